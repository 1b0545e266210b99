namespace Sarvo.Engine;

/// <summary>Where the listener is for one mixed block: position and right vector in world space.</summary>
internal readonly record struct AudioEars(Vector3 Position, Vector3 Right)
{
    public static readonly AudioEars Origin = new(Vector3.Zero, Vec.Right);
}
