namespace SarvoGame.Character.CollisionSystem;

public sealed partial class TransparencyManager
{
    public sealed class TransObject
    {
        /// <summary>The opacity before any fade of its material.</summary>
        public float originalAlpha;
        public bool fadeIn;

        /// <summary>Seconds since the last refresh.</summary>
        public float fadeoutTimer;
    }
}
