namespace SarvoGame.GlobalComponent;

/// <summary>
/// The in-vehicle radio: stations of songs played on the background-music source while the player drives a vehicle
/// that has one. The "Radio" axis switches stations on release. Each station keeps its own clock while tuned away.
/// </summary>
public sealed partial class RadioManager : Component
{
    public const string RadioAxis = "Radio";

    /// <summary>Seconds before a song's end that a chosen start place or a continuation keeps.</summary>
    public const float ClipOffset = 1.5f;

    private static RadioManager? instance;

    static RadioManager() => Statics.Resetting += () => instance = null;

    public SceneObject? RadioPanel;

    public Image? RadioLogoImage;

    public Text? RadioNameText;

    public RadioStation[] RadioStations = [];

    /// <summary>Set while the timed-quest music plays: the radio cannot be switched on.</summary>
    public bool BlockRadio;

    private int currentRadioIndex;
    private AudioSource? audioSource;
    private bool isPlay;
    private float prevRadioInput;

    /// <summary>The last manager created, or none.</summary>
    public static RadioManager? Instance => instance;

    public bool IsPlay => isPlay;

    public int CurrentRadioIndex => currentRadioIndex;

    protected override void OnCreate() => instance = this;

    /// <summary>Switches the radio on at a random station; nothing while blocked, with no stations or no music source.</summary>
    public void EnableRadio()
    {
        if (BlockRadio || RadioStations.Length == 0)
            return;
        var music = BackgroundMusic.Instance;
        var source = music != null ? music.GetAudioSource() : null;
        if (source == null)
            return;
        if (RadioPanel != null)
            RadioPanel.SetActive(true);
        isPlay = true;
        audioSource = source;
        currentRadioIndex = Rng.Shared.Range(0, RadioStations.Length);
        EnableStation();
    }

    /// <summary>Switches the radio off; the station's place is not recorded.</summary>
    public void DisableRadio()
    {
        if (!isPlay)
            return;
        if (RadioPanel != null)
            RadioPanel.SetActive(false);
        isPlay = false;
        if (audioSource != null && audioSource.IsPlaying)
            audioSource.Stop();
    }

    protected override void OnPhysicsStep()
    {
        if (isPlay)
            NextClip();
    }

    /// <summary>A push of the radio axis switches once, on release, in the direction it was pushed.</summary>
    protected override void OnFrame()
    {
        if (!isPlay)
            return;
        var input = Controls.GetAxis(RadioAxis);
        if (input == 0f)
        {
            if (prevRadioInput > 0f)
                NextStation();
            else if (prevRadioInput < 0f)
                PrevStation();
        }
        prevRadioInput = input;
    }
}
