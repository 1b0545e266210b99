/*
 * Plays the talk and tutorial features in a headless game, driving it by keys and clicks and
 * reading the managers' state between frames. One test starts a two-line dialog and follows it
 * from typing to closing, checking the time scale and the current panel on the way. The other runs
 * two games in turn on one data folder: the first learns the tutorial, the second must stay quiet
 * until the pause menu's switch is turned off and on and the level restarted. WaitForStep is the
 * link between tutorial steps, since a hint appears only after a delay.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Shell;
using SarvoGame.GlobalComponent.Training;

namespace Sarvo.Tests.Play.Missions;

public sealed class TalkPlayTests
{
    /// <summary>
    /// Must stay well over ten characters: the dialog test types ten more and still needs an
    /// unfinished line for the first Enter to complete.
    /// </summary>
    private const string LongLine =
        "Listen, tin can: the harbour crew owes me money, and you owe me a favour. See the link?";

    /// <summary>
    /// Builds the JSON that StartDialog takes. The two replicas have different actors, so a change
    /// of ActorText shows that the dialog advanced.
    /// </summary>
    private static string DialogText(string name) =>
        SarvoSerializier.JSONSerialize(
            new Dialog
            {
                DialogName = name,
                Replics =
                [
                    new Dialog.DialogReplica { Actor = "Boss", Replica = LongLine },
                    new Dialog.DialogReplica { Actor = "You", Replica = "Loud and clear." },
                ],
            }
        );

    private static int Typed(DialogManager dialogs) => dialogs.DialogText!.Value.Length;

    [Fact]
    public void A_dialog_types_a_character_a_frame_with_the_world_stopped_and_Enter_completes_advances_and_closes()
    {
        using var game = Playtest.Start(level: 1);
        game.RunSeconds(1f);
        var dialogs = DialogManager.Instance;
        var hero = game.World.FindObjectOfType<Player>()!.Object;
        dialogs.StartDialog(DialogText("Favour"));

        Assert.Equal(0f, Clock.TimeScale);
        var at = hero.Position;
        // The count is taken as a baseline because StartDialog may already have typed something;
        // only the growth over ten frames matters.
        var typed = Typed(dialogs);
        game.Frames(10);
        Assert.Equal(typed + 10, Typed(dialogs));
        Assert.Equal("Boss", dialogs.ActorText!.Value);
        Assert.Equal(at, hero.Position);
        Assert.Equal(DialogScreen.PanelName, ShellPlay.CurrentPanel(game));

        // Each press is let go for a frame before the next, as a finger does.
        game.Tap(Key.Enter).Frames(1);
        Assert.Equal(LongLine, dialogs.DialogText!.Value);
        game.Tap(Key.Enter).Frames(2);
        Assert.Equal("You", dialogs.ActorText!.Value);
        Assert.Equal(0f, Clock.TimeScale);
        // The second line is 15 characters and still being typed, so the first press completes it
        // and the second closes the dialog.
        game.Tap(Key.Enter).Frames(1).Tap(Key.Enter).Frames(1);

        Assert.Null(dialogs.CurrentDialog);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(GameScreen.HudPanelName, ShellPlay.CurrentPanel(game));
        // The HUD is current at once, but the dialog's own panel object is given half a second to
        // go inactive.
        game.RunSeconds(0.5f);
        Assert.False(dialogs.DialogPanel!.ActiveSelf);
    }

    [Fact]
    public void The_first_start_teaches_the_hud_and_the_stick_once_until_the_toggle_is_switched_off_and_on()
    {
        // A fresh folder makes the first game a true first start, and sharing it lets the second
        // game see what the first one saved.
        var folder = Path.Combine(Path.GetTempPath(), "sarvo-play-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = Playtest.Start(level: 1, dataFolder: folder, tutorial: true))
            {
                var training = WaitForStep(first);
                var tap = training.CurrentTraining!;
                Assert.IsNotType<TrainingInput>(tap);
                Assert.Equal(0f, Clock.TimeScale);
                first.Frames(1);
                var element = tap.ObjectForActive!.ScreenRect;
                // Pointers[1] is the ring drawn round the element; one frame has run so that it is
                // in place before its rectangle is read.
                var ring = training.Pointers[1].ScreenRect;
                Assert.True(ring.Contains(element.Center), "the ring frames the element");
                Assert.True(ring.Width >= element.Width && ring.Height >= element.Height);

                // Tap through every hint of the HUD up to the stick.
                while (training.CurrentTraining is not TrainingInput)
                {
                    first.Click(TutorialScreen.BlockerName);
                    // Between hints CurrentTraining is null, which also passes the loop's test, so
                    // without this wait the next click would come with no hint on screen.
                    WaitForStep(first);
                }
                Assert.Equal(TutorialSteps.MoveName, training.CurrentTraining.TrainingName);
                // Tap hints stop time, but the stick hint needs a running world for the hero to
                // move in.
                Assert.Equal(1f, Clock.TimeScale);
                first.Hold(Key.W, 1.1f);
                // Moving one way is not enough: the step stays after W and ends only once D has
                // been held too.
                Assert.Equal(TutorialSteps.MoveName, training.CurrentTraining?.TrainingName);
                first.Hold(Key.D, 1.1f);
                Assert.NotEqual(TutorialSteps.MoveName, training.CurrentTraining?.TrainingName);
                WaitForStep(first);
                Assert.Equal(TutorialSteps.JumpName, training.CurrentTraining!.TrainingName);
                first.Tap(Key.Space).Frames(1);
                Assert.Null(training.CurrentTraining);
            }

            using (var again = Playtest.Start(level: 1, dataFolder: folder, tutorial: true))
            {
                // Waits long enough for a first hint to have appeared; the empty queue then shows
                // that none is still pending.
                again.RunSeconds(TutorialScreen.StartDelay + TutorialScreen.Spacing * 2f);
                var training = TrainingManager.Existing!;
                Assert.Null(training.CurrentTraining);
                Assert.Empty(training.Queue);

                again.Click("Button.Pause");
                ClickSwitch(again);
                Assert.True(BaseProfile.SkipTraining);
                ClickSwitch(again);
                Assert.False(BaseProfile.SkipTraining);
                again.Click("Restart");
                // Restart builds a new TrainingManager, so the wait compares with the old
                // reference; otherwise WaitForStep could pick up the manager being replaced.
                again.Until(
                    () => TrainingManager.Existing is { } fresh && fresh != training,
                    1f,
                    "the game scene again"
                );
                // Seeing the health hint again shows that switching off and on forgot the learned
                // steps, not just the skip flag.
                Assert.Equal(
                    StatDisplays.HealthName,
                    WaitForStep(again).CurrentTraining!.ObjectForActive!.Object.Name
                );
            }
        }
        finally
        {
            // Runs after both games are disposed, and also when an assertion fails.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Clicks the tutorial's switch on the panel shown, as a finger does.</summary>
    private static void ClickSwitch(Playtest game)
    {
        // The world may hold toggles on hidden panels too, so only an active and enabled one is
        // taken.
        TrainingToggle? shown = null;
        foreach (var toggle in game.World.FindObjectsOfType<TrainingToggle>())
            if (toggle.IsActiveAndEnabled)
                shown = toggle;
        Assert.NotNull(shown);
        var centre = shown.Object.GetComponent<RectTransform>()!.ScreenRect.Center;
        game.Host.Click(ScreenPoint.ToWindow(centre));
        game.Frames(2, "click the tutorial switch");
    }

    /// <summary>
    /// Waits for the next hint and returns the manager showing it. The manager is read once, so it
    /// must already exist and belong to the current scene. The limit is the start delay plus one
    /// spacing, with a second to spare.
    /// </summary>
    private static TrainingManager WaitForStep(Playtest game)
    {
        var training = TrainingManager.Existing!;
        game.Until(
            () => training.CurrentTraining is not null,
            TutorialScreen.StartDelay + TutorialScreen.Spacing + 1f,
            "a hint"
        );
        return training;
    }
}
