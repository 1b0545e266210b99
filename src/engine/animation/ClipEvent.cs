namespace Sarvo.Engine;

/// <summary>A call a clip makes when its playback passes <paramref name="Time"/> seconds; it receives the animated object.</summary>
public readonly record struct ClipEvent(float Time, Action<SceneObject> Call);
