namespace Sarvo.Engine;

/// <summary>
/// One key of a clip's root motion: where the animated object stands at <paramref name="Time"/> seconds, in the
/// frame it had when the clip started (metres), and how far it has turned (yaw in degrees, positive to the right).
/// </summary>
public readonly record struct RootKey(float Time, Vector3 Position, float Yaw);
