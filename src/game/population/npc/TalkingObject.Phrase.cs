namespace SarvoGame.Enemy;

public partial class TalkingObject
{
    /// <summary>The clips an NPC may say for one kind of phrase, and the chance, in [0, 1], that it does.</summary>
    public sealed class Phrase
    {
        public PhraseType Type;
        public AudioClip?[] Clips = [];
        public float ChanceToProc = 1f;
    }
}
