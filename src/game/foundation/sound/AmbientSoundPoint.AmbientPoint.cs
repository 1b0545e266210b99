namespace SarvoGame.GlobalComponent;

public sealed partial class AmbientSoundPoint
{
    /// <summary>One looping sound of a zone. Its source plays at the zone's volume × <see cref="CurrentVolume"/>.</summary>
    public sealed class AmbientPoint
    {
        /// <summary>A label.</summary>
        public string Name = "";

        /// <summary>The pooled sound object's source, set at initialisation.</summary>
        public AudioSource? AudioSource;

        /// <summary>The sound's own fade level, between its two bounds.</summary>
        public float CurrentVolume;

        public AudioClip? AmbientSound;

        public float MaxVolume = 1f;

        public float MinVolume;
    }
}
