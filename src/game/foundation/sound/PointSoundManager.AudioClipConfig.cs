namespace SarvoGame.GlobalComponent;

public sealed partial class PointSoundManager
{
    /// <summary>One configured sound, found by kind or by name.</summary>
    public sealed class AudioClipConfig
    {
        /// <summary>Name for the lookup by name ("Hit" and "QwestFailed" are asked for by vehicles and quests).</summary>
        public string name = "";

        /// <summary>Pooled player template for this sound; none plays through the manager's default.</summary>
        public Template? specificPointSound;

        public AudioClip? clip;

        /// <summary>Share of the manager's current volume this sound plays at.</summary>
        public float volume = 1f;

        public TypeOfSound type = TypeOfSound.None;
    }
}
