namespace SarvoGame.GlobalComponent.Training;

/// <summary>
/// A tutorial step that explains one element of the game screen and waits for a tap anywhere, with the game
/// paused meanwhile. Its object is inactive except while the step is shown.
/// </summary>
public partial class TrainingBase : Component
{
    public const string TapMessage = "Tap anywhere to continue.";

    /// <summary>The step's name, stored in the list of finished steps.</summary>
    public string TrainingName = "";

    /// <summary>The game-screen element the step explains and frames.</summary>
    public RectTransform? ObjectForActive;

    /// <summary>The text shown in the panel's message.</summary>
    public string ObjectDescription = "";

    /// <summary>The frames are (this + 1) times the element's size.</summary>
    public float AdditionalPointerScalling;

    /// <summary>Set while this step holds the game paused.</summary>
    private bool paused;

    /// <summary>True while this step holds the game paused.</summary>
    public bool PausedByStep => paused;

    /// <summary>The line telling the player how to go on.</summary>
    public virtual string GetContinueMessage() => TapMessage;

    /// <summary>Pauses the game, unless something else has paused it already.</summary>
    public virtual void StartTraining()
    {
        if (GameplayUtils.OnPause)
            return;
        GameplayUtils.PauseGame();
        paused = true;
    }

    /// <summary>Resumes the game when this step paused it, and reports the step finished.</summary>
    public virtual void EndTraining()
    {
        if (paused)
        {
            paused = false;
            GameplayUtils.ResumeGame();
        }
        TrainingManager.Instance?.TrainingEnd();
    }

    /// <summary>A tap on the blocking panel ends the step.</summary>
    public virtual void ClickOnPanel() => EndTraining();
}
