namespace SarvoGame.Character.CollisionSystem;

public abstract partial class ViewCollision
{
    public enum CollisionClass
    {
        /// <summary>Blocks the camera.</summary>
        Collision = 0,
        Trigger = 1,
        Ignore = 2,

        /// <summary>Passed through and faded.</summary>
        IgnoreTransparent = 3,
    }
}
