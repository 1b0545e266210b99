namespace Sarvo.Content;

/// <summary>Every visit to the game scene starts unpaused, with the game sounds on.</summary>
public sealed class GameStart : Component
{
    protected override void OnCreate() => GameplayUtils.ResumeGame();
}
