namespace SarvoGame.GlobalComponent;

public sealed partial class MetroPanel
{
    /// <summary>How the chosen station's mark pulses.</summary>
    public sealed class AnimationSetup
    {
        /// <summary>Icon scale at the top of a pulse, times the normal scale.</summary>
        public float Scale = 2f;

        /// <summary>Colour of the first half of a pulse.</summary>
        public Color StartColor = Color.White;

        /// <summary>Colour of the second half of a pulse.</summary>
        public Color EndColor = Color.White;

        /// <summary>Seconds of one pulse.</summary>
        public float timePerFrame = 2f;
    }
}
