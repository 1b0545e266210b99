namespace SarvoGame.GlobalComponent;

/// <summary>
/// Plays one cutscene: its frames in order, the steps of a frame together. A frame ends when its steps have
/// ended, or when its main step ends if it says so; a frame that outlives its time limit, or the player's death,
/// stops the whole cutscene with the forced-stop callback instead of the end callback.
/// </summary>
public sealed partial class CutsceneManager : Component
{
    public delegate void Callback();

    public Frame[] Scenes = [];

    /// <summary>Kept for the author; nothing reads it.</summary>
    public bool ForcedStop;

    private Callback? callback;
    private Callback? fCallback;
    private int sceneIndex;
    private bool init;

    /// <summary>Kept for the author; the panel manager remembers what to go back to.</summary>
    private Animator? prevPanel = null;
    private Player? player;

    /// <summary>Seconds of game time left in the current frame.</summary>
    private float timer;

    /// <summary>The cutscene is running.</summary>
    public bool Inited => init;

    public int CurrentIndex() => sceneIndex;

    public Animator? PrevPanel => prevPanel;

    /// <summary>
    /// Starts the cutscene from its first frame. <paramref name="cb"/> runs when the last frame has ended;
    /// <paramref name="forcedCallback"/> when it is stopped, and on every later death of the player as well.
    /// </summary>
    public void Init(Callback? cb, Callback? forcedCallback)
    {
        player = PlayerInteractionsManager.Instance?.Player;
        CutscenePanel.Instance?.Open();
        sceneIndex = 0;
        callback = cb;
        fCallback = forcedCallback;
        init = true;
        StartMove();
        // The registration outlives the cutscene: a later death runs the forced stop again.
        if (player != null)
            player.DiedEvent += StopAllFrame;
    }

    /// <summary>Starts every step of the current frame and its time limit.</summary>
    public void StartMove()
    {
        if (sceneIndex >= Scenes.Length)
            return;
        var frame = Scenes[sceneIndex];
        foreach (var step in frame.Scenes)
        {
            step.Init(this);
            step.StartScene();
        }
        timer = frame.Time;
    }

    protected override void OnFrame()
    {
        if (!init)
            return;
        timer -= Clock.DeltaTime;
        if (timer <= 0f)
            StopAllFrame();
    }

    /// <summary>
    /// A step ended itself: its frame ends with a main step that ends it, or when no step plays on. The second test
    /// looks at the frame current after the first, so an empty frame that follows a main step's end is passed too.
    /// </summary>
    public void CheckFrame(Cutscene scene)
    {
        if (!init || sceneIndex >= Scenes.Length)
            return;
        if (scene.IsMainAction && Scenes[sceneIndex].EndMainAction)
            StopFrame();
        if (!init)
            return;
        foreach (var step in Scenes[sceneIndex].Scenes)
            if (step.IsPlaying)
                return;
        StopFrame();
    }

    /// <summary>Ends what still plays in this frame, then starts the next one or ends the cutscene.</summary>
    public void StopFrame()
    {
        if (sceneIndex >= Scenes.Length)
            return;
        foreach (var step in Scenes[sceneIndex].Scenes)
            if (step.IsPlaying)
                step.EndScene(false);
        if (sceneIndex + 1 < Scenes.Length)
        {
            sceneIndex++;
            StartMove();
            return;
        }
        StopScene();
    }

    /// <summary>The normal end: the panel closes and the end callback runs.</summary>
    public void StopScene()
    {
        if (init)
        {
            CutscenePanel.Instance?.Close();
            callback?.Invoke();
        }
        init = false;
    }

    /// <summary>
    /// The forced stop: the panel closes, the forced-stop callback runs (also when nothing is running), and every
    /// step still playing ends.
    /// </summary>
    public void StopAllFrame()
    {
        if (init)
            CutscenePanel.Instance?.Close();
        init = false;
        fCallback?.Invoke();
        foreach (var frame in Scenes)
        foreach (var step in frame.Scenes)
            if (step.IsPlaying)
                step.EndScene(false);
    }
}
