namespace Sarvo.Content;

/// <summary>Walks its object straight ahead at a steady pace, for the camera's follow scene.</summary>
public sealed class CameraFollowWalker : Component
{
    /// <summary>Metres per second along the object's forward.</summary>
    public float Speed = 0.6f;

    protected override void OnPhysicsStep() => Object.Position += Object.Forward * (Speed * Clock.DeltaTime);
}
