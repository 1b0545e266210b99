namespace Sarvo.Content;

/// <summary>Walks its object straight ahead at a steady pace for a set distance, then stands.</summary>
public sealed class CameraFollowWalker : Component
{
    /// <summary>Metres per second along the object's forward.</summary>
    public float Speed = 0.6f;

    /// <summary>Metres walked before standing still.</summary>
    public float Distance = 1.2f;

    private float walked;

    protected override void OnPhysicsStep()
    {
        if (walked >= Distance)
            return;
        var step = MathF.Min(Speed * Clock.DeltaTime, Distance - walked);
        walked += step;
        Object.Position += Object.Forward * step;
    }
}
