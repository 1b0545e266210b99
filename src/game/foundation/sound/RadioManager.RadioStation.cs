namespace SarvoGame.GlobalComponent;

public sealed partial class RadioManager
{
    /// <summary>One station: its songs, and where it was when last tuned away from, so it can resume as if it had played on.</summary>
    public sealed class RadioStation
    {
        public string Name = "";

        public Texture? LogoSprite;

        public AudioClip[] AudioClips = [];

        public int CurrentClipIndex;

        /// <summary>False until the station is first tuned.</summary>
        public bool StationEnabled;

        /// <summary>Physics-clock time in seconds when the station was last tuned away from.</summary>
        public float LastTime;

        /// <summary>Play position in seconds of the song at that moment.</summary>
        public float LastClipTime;
    }
}
