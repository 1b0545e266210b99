namespace SarvoGame.GlobalComponent;

public sealed partial class CutsceneManager
{
    /// <summary>A set of steps that run together.</summary>
    public sealed class Frame
    {
        /// <summary>Seconds a frame may run before the whole cutscene is stopped.</summary>
        public const float DefaultTime = 10f;

        /// <summary>Label for the author; the game never reads it.</summary>
        public string Name = "";

        public Cutscene[] Scenes = [];

        /// <summary>Time limit of the frame, seconds of game time.</summary>
        public float Time = DefaultTime;

        /// <summary>The frame ends as soon as its main step ends.</summary>
        public bool EndMainAction;
    }
}
