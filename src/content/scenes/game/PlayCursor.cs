namespace Sarvo.Content;

/// <summary>
/// Asks for the captured cursor while the game plays, and frees it while it is paused (the pause and win panels, a
/// dialog) and when the scene ends. Tab frees it in play; the host keeps that until play asks again.
/// </summary>
public sealed class PlayCursor : Component
{
    protected override void OnFrame() => CursorLock.Wanted = Clock.EffectiveTimeScale > 0f;

    protected override void OnDisable() => CursorLock.Wanted = false;
}
