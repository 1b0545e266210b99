namespace Game.UI;

// What the metro panel uses of the level screen.
public partial class UIGame
{
    /// <summary>The level screen of the scene; set when it is created.</summary>
    public static UIGame? Instance;

    public void Pause() => GameplayUtils.PauseGame();

    public void Resume() => GameplayUtils.ResumeGame();
}
