namespace Sarvo.Tests.Game.Progression;

/// <summary>The credits list the music, rise and fade line by line, and start again after a pause.</summary>
public sealed class CreditsManagerTests : EngineTest
{
    /// <summary>Canvas units a line rises per frame.</summary>
    private const float Speed = 2f;

    /// <summary>From start to end: 50 frames at <see cref="Speed"/>, one second.</summary>
    private const float Rise = 100f;

    /// <summary>Height of a line: the next one follows once the newest is more than this above the start, 7 frames later.</summary>
    private const float LineHeight = 10f;

    private static readonly Template Line = new(
        "CreditsTestLine",
        r =>
        {
            r.AddComponent<RectTransform>().SizeDelta = new Vector2(200f, LineHeight);
            new SceneObject("Label", r).AddComponent<Text>();
        }
    );

    private static readonly AudioClip Playing = Clip("Harbour Evening");
    private static readonly AudioClip Other = Clip("Sunny Circuit");

    private CreditsManager credits = null!;
    private SceneObject panel = null!;
    private SceneObject window = null!;

    private static AudioClip Clip(string name) => new(name, new float[441]);

    /// <summary>A menu with the music player on <see cref="Playing"/>, and the credits panel, shut.</summary>
    private void Build(params string[] lines) => Build(Rise, lines);

    private void Build(float rise, params string[] lines)
    {
        World.DefineScene(
            "Menu",
            s =>
            {
                var player = s.Add("Music");
                player.AddComponent<AudioSource>().Clip = Playing;
                player.Add(new BackgroundMusic { Clips = [Other, Playing] });
                panel = s.Add("Credits");
                window = new SceneObject("Roll", panel);
                var start = new SceneObject("Start", window).AddComponent<RectTransform>();
                var end = new SceneObject("End", window).AddComponent<RectTransform>();
                start.AnchoredPosition = new Vector2(0f, 20f);
                end.AnchoredPosition = new Vector2(0f, 20f + rise);
                var radio = new RadioManager
                {
                    RadioStations =
                    [
                        new RadioManager.RadioStation
                        {
                            AudioClips = [Clip("Night Drive"), Clip(Playing.Name)],
                        },
                        new RadioManager.RadioStation { AudioClips = [Clip("Late Bus")] },
                    ],
                };
                credits = window.Add(
                    new CreditsManager
                    {
                        CreditsLines = [.. lines],
                        ScrollSpeed = Speed,
                        TextSample = Line,
                        StartTextPosition = start,
                        EndTextPosition = end,
                        CreditsPanel = window,
                        RadioManagerPrefub = radio,
                    }
                );
                panel.SetActive(false);
            }
        );
        World.LoadSceneNow("Menu");
    }

    private List<string> Shown()
    {
        var texts = new List<string>();
        foreach (var text in window.GetComponentsInChildren<Text>())
            texts.Add(text.Value);
        return texts;
    }

    private Text Newest() => credits.LastInitedText!.Object.GetComponentInChildren<Text>()!;

    [Fact]
    public void The_music_follows_the_lines_with_the_playing_song_once_and_the_life_uses_the_nominal_frame()
    {
        Build("Made by us");
        // Opened in the scene's first frame, when the frame time is still 0.
        panel.SetActive(true);

        Assert.Equal(
            [
                "Made by us",
                CreditsManager.BlankLine,
                CreditsManager.UsedMusicLine,
                "Harbour Evening",
                "Sunny Circuit",
                "Night Drive",
                "Late Bus",
                CreditsManager.BlankLine,
            ],
            credits.CreditsLines
        );
        Assert.Equal(Rise / Speed * Clock.FixedDeltaTime, credits.TextLifeTime, 1e-5f);
        Assert.Equal(["Made by us"], Shown());
    }

    [Fact]
    public void Lines_rise_each_frame_fade_with_age_follow_one_line_apart_and_go_once_nearly_clear()
    {
        Build("A", "B");
        Frames(1);
        panel.SetActive(true);
        var first = credits.LastInitedText!;
        var label = Newest();

        Frames(5);
        Assert.Equal(20f + 5 * Speed, first.AnchoredPosition.Y, 1e-3f);
        Assert.Equal(1f - 5 * Clock.FixedDeltaTime / credits.TextLifeTime, label.Color.A, 1e-3f);
        Assert.Equal(["A"], Shown());

        // Past one line's height above the start, the next line comes.
        Frames(1);
        Assert.Equal(["A"], Shown());
        Frames(1);
        Assert.Equal(["A", "B"], Shown());

        // Below 0.1 alpha, 90 % of the way up (45 frames), the first line goes.
        Frames(37);
        Assert.True(first != null);
        Assert.Equal("A", Shown()[0]);
        Frames(2);
        Assert.True(first == null);
        Assert.Equal("B", Shown()[0]);
    }

    [Fact]
    public void After_the_last_line_the_list_starts_again_three_seconds_later_though_every_line_has_gone()
    {
        Build("A");
        Frames(1);
        panel.SetActive(true);
        // A, then the music block of 7: the last line comes 7 line spacings after the first.
        Frames(7 * 7);
        Assert.Equal(CreditsManager.BlankLine, Newest().Value);

        // The lines live a second; the pause is three, so the newest is gone before it ends.
        Seconds(CreditsManager.WaitTimeAfterFinishedLines - 0.1f);
        Assert.Equal(0, credits.LiveLineCount);
        Seconds(0.2f);
        Assert.Equal("A", Shown()[0]);
    }

    [Fact]
    public void A_line_that_fades_out_before_it_has_risen_a_line_height_is_still_followed()
    {
        // Half a line height from start to end: each line is gone 3 frames after it came.
        Build(LineHeight * 0.5f, "A", "B");
        Frames(1);
        panel.SetActive(true);
        Frames(3);
        Assert.Equal(0, credits.LiveLineCount);
        Frames(1);
        Assert.Equal(["B"], Shown());
    }

    [Fact]
    public void Closing_the_credits_removes_every_line_and_opening_starts_from_the_first()
    {
        Build("A", "B", "C");
        Frames(1);
        panel.SetActive(true);
        Frames(13);
        Assert.Equal(["A", "B", "C"], Shown());

        panel.SetActive(false);
        Frames(1);
        Assert.Equal(0, credits.LiveLineCount);
        Assert.DoesNotContain(window.Children, c => c.Name.StartsWith(Line.Name, StringComparison.Ordinal));

        panel.SetActive(true);
        Frames(1);
        Assert.Equal(["A"], Shown());
    }
}
