namespace SarvoGame.GlobalComponent;

/// <summary>
/// One step of a cutscene frame. Its manager starts every step of a frame together; a step ends itself (and asks
/// the manager to look at the frame) or is ended by the manager when its frame ends.
/// </summary>
public abstract class Cutscene : Component
{
    /// <summary>Label for the author; the game never reads it.</summary>
    public new string Name = "";

    /// <summary>With the frame's <see cref="CutsceneManager.Frame.EndMainAction"/>, this step's end ends the frame.</summary>
    public bool IsMainAction;

    public bool IsPlaying;

    /// <summary>The cutscene that runs this step.</summary>
    protected CutsceneManager? mainManager;

    public virtual void Init(CutsceneManager manager) => mainManager = manager;

    public virtual void StartScene() => IsPlaying = true;

    /// <summary>Stops the step; <paramref name="isCheck"/> is true when the step ended itself.</summary>
    public virtual void EndScene(bool isCheck)
    {
        IsPlaying = false;
        if (isCheck && mainManager != null)
            mainManager.CheckFrame(this);
    }
}
