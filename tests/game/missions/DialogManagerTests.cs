/*
 * Runs the dialog manager in a small scene with a HUD and a dialog panel. Starting a dialog puts
 * it in a queue, stops the clock and opens the panel, and from then on each frame types one more
 * character. Continue completes a line that is still being typed, or moves on from a finished one,
 * and takes effect in the frames that follow, so the tests run frames after it. When the queue is
 * empty, the clock runs again and the HUD is back.
 */
using SarvoGame.DialogSystem;

namespace Sarvo.Tests.Game.Missions;

public sealed class DialogManagerTests : EngineTest
{
    /// <summary>
    /// Its length is 40, and the frame counts in the tests rest on that.
    /// </summary>
    private const string Forty = "Forty characters of robot talk, exactly.";

    private readonly DialogManager manager;
    private readonly MenuPanelManager panels;
    private readonly Animator hud;
    private readonly Animator dialogPanel;
    private readonly Text line;
    private readonly Text actor;

    /// <summary>
    /// Builds the scene inside the callback, so its objects exist only once it is loaded. That is
    /// why the fields are looked up afterwards, after frames in which the components can start and
    /// the HUD can open.
    /// </summary>
    public DialogManagerTests()
    {
        World.DefineScene(
            "Game",
            s =>
            {
                var screen = s.Add("Screen");
                var menu = screen.AddComponent<MenuPanelManager>();
                var hudPanel = new SceneObject("Hud", screen).AddComponent<Animator>();
                var panel = new SceneObject("DialogPanel", screen);
                panel.AddComponent<Animator>();
                // Starts closed, so an open panel in a test can only come from the manager.
                panel.SetActive(false);
                menu.FirstOpen = hudPanel;
                s.Add("Dialogs")
                    .Add(
                        new DialogManager
                        {
                            DialogPanel = panel,
                            MenuManager = menu,
                            DialogText = new SceneObject("Line", panel).AddComponent<Text>(),
                            ActorText = new SceneObject("Actor", panel).AddComponent<Text>(),
                        }
                    );
            }
        );
        World.LoadSceneNow("Game");
        Frames();
        manager = DialogManager.Instance;
        panels = World.FindObjectOfType<MenuPanelManager>()!;
        hud = panels.FirstOpen!;
        dialogPanel = manager.DialogPanel!.GetComponent<Animator>()!;
        line = manager.DialogText!;
        actor = manager.ActorText!;
    }

    /// <summary>
    /// Pairs each speaker with a line, in order. Empty lines are kept as they are, since some tests
    /// need them.
    /// </summary>
    private static Dialog Make(string name, params (string Actor, string Line)[] replicas)
    {
        var dialog = new Dialog { DialogName = name, Replics = new Dialog.DialogReplica[replicas.Length] };
        for (var i = 0; i < replicas.Length; i++)
            dialog.Replics[i] = new Dialog.DialogReplica
            {
                Actor = replicas[i].Actor,
                Replica = replicas[i].Line,
            };
        return dialog;
    }

    /// <summary>Frames until the line on screen is typed in full; fails past <paramref name="limit"/>.</summary>
    private int FramesToFinish(int limit = 200)
    {
        // Returns 0 when the line is already complete. With the limit of 200, the check fails
        // instead of running frames a 201st time.
        var frames = 0;
        while (!manager.ReplicaFinished)
        {
            Assert.True(frames++ < limit, "the line never finished");
            Frames();
        }
        return frames;
    }

    [Fact]
    public void A_line_types_one_character_a_frame_with_the_world_stopped_and_the_panel_open()
    {
        manager.StartDialog(Make("Intro", ("Bolt", Forty)));

        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal(dialogPanel, panels.CurrentPanel);
        Assert.False(hud.Object.ActiveSelf);
        Assert.Equal("Bolt", actor.Value);
        Assert.Equal("F", line.Value);
        // One character came with the start and ten more with these frames, so 11 are shown. The
        // clock is at 0 all the while, so typing must go by frames and not by scaled time.
        Frames(10);
        Assert.Equal(Forty[..11], line.Value);
        // The first character came with the start, the other 39 one a frame.
        Assert.Equal(40 - 11, FramesToFinish());
        Assert.Equal(Forty, line.Value);
        Frames(5);
        Assert.Equal(Forty, line.Value);
        Assert.Equal(0f, Clock.TimeScale);
    }

    [Fact]
    public void Continue_completes_the_line_then_advances_then_closes_and_gives_the_time_back()
    {
        manager.StartDialog(Make("Talk", ("Bolt", Forty), ("Nix", "Short one.")));
        Frames(3);

        // Only 4 of the 40 characters are out, so this call completes the line and does not leave
        // it.
        manager.Continue();
        Frames();
        Assert.Equal(Forty, line.Value);
        Assert.True(manager.ReplicaFinished);

        // The line is finished now, so the same call moves on. The index changes in the first
        // frame and the new speaker shows after the second.
        manager.Continue();
        Frames();
        Assert.Equal(1, manager.ReplicaIndex);
        Frames();
        // The speaker changes as the replica starts, before its first character has gone.
        Assert.Equal("Nix", actor.Value);
        Assert.Equal("S", line.Value);

        // The second line has only its first letter on screen, so it takes two calls: one to
        // complete it and one to close the dialog.
        manager.Continue();
        Frames();
        manager.Continue();
        Frames();
        Assert.Null(manager.CurrentDialog);
        Assert.Empty(manager.Queue);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(hud, panels.CurrentPanel);
        Assert.False(dialogPanel.Object.ActiveSelf);
    }

    [Fact]
    public void A_name_is_queued_once_and_a_second_dialog_follows_the_first()
    {
        var first = Make("Boss", ("Boss", "Go."));
        var second = Make("Gang", ("Gang", "Run."));
        manager.StartDialog(first);
        manager.StartDialog(Make("Boss", ("Other", "Ignored, the name is on screen.")));
        manager.StartDialog(second);
        manager.StartDialog(Make("Gang", ("Other", "Ignored, the name is queued.")));
        // The dialog on screen stays at the head of the queue until it ends, so one name check
        // covers both the running dialog and the waiting one. The rejected dialogs differ in
        // content, which shows that only the name counts.
        Assert.Equal([first, second], manager.Queue);

        // Three frames are enough to finish the 3 characters of "Go.", so a single Continue ends
        // this dialog.
        Frames(3);
        manager.Continue();
        Frames();
        Assert.Equal(second, manager.CurrentDialog);
        // The handover must not let the game run or show the HUD for a moment, so the clock stays
        // at 0 and the panel stays open.
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal(dialogPanel, panels.CurrentPanel);
        Assert.Equal("Gang", actor.Value);

        Frames(5);
        manager.Continue();
        Frames();
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(hud, panels.CurrentPanel);
    }

    /// <summary>
    /// Covers text of the wrong shape, a dialog with no lines, one whose lines are empty or
    /// missing, and text that cannot be parsed.
    /// </summary>
    public static TheoryData<string> Unshowable =>
        new()
        {
            // The shape of something else: the typed read gives none.
            "[1, 2, 3]",
            "{\"DialogName\":\"Empty\",\"SaveDialog\":false,\"Replics\":[]}",
            "{\"DialogName\":\"Blank\",\"Replics\":[{\"Actor\":\"A\",\"Replica\":\"\"},{\"Actor\":\"B\"}]}",
            "not json at all",
            "",
        };

    [Theory]
    [MemberData(nameof(Unshowable))]
    public void A_dialog_with_nothing_to_show_is_passed_over_and_never_stops_the_game(string text)
    {
        // Must neither throw nor leave anything queued, as a dialog with no line to finish would
        // hold the clock at 0 with nothing to continue from.
        manager.StartDialog(text);
        Frames(3);

        Assert.Null(manager.CurrentDialog);
        Assert.Empty(manager.Queue);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(hud, panels.CurrentPanel);
    }

    [Fact]
    public void An_empty_line_inside_a_dialog_is_passed_over()
    {
        manager.StartDialog(Make("Gap", ("A", "One."), ("B", ""), ("C", "Three.")));
        FramesToFinish();
        manager.Continue();
        // Gives the manager time to step over index 1, which has nothing to type, and to start the
        // line at index 2.
        Frames(3);
        Assert.Equal(2, manager.ReplicaIndex);
        Assert.Equal("C", actor.Value);
        FramesToFinish();
        manager.Continue();
        Frames();
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_null_replica_in_dialog_text_is_passed_over_like_an_empty_line()
    {
        // One null lies between two lines and one comes last. The first must lead on to index 2,
        // and the last must let the dialog close instead of waiting for a line that never comes.
        manager.StartDialog(
            "{\"DialogName\":\"Holes\",\"Replics\":[{\"Actor\":\"A\",\"Replica\":\"One.\"},null,"
                + "{\"Actor\":\"C\",\"Replica\":\"Three.\"},null]}"
        );
        FramesToFinish();
        manager.Continue();
        Frames(3);
        Assert.Equal(2, manager.ReplicaIndex);
        Assert.Equal("C", actor.Value);
        FramesToFinish();
        manager.Continue();
        Frames(3);

        Assert.Null(manager.CurrentDialog);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(hud, panels.CurrentPanel);
    }

    [Fact]
    public void Dialog_text_reads_as_written_by_the_serializer_and_as_written_by_hand()
    {
        var written = SarvoSerializier.JSONSerialize(Make("Baked", ("Bolt", "Hi.")));
        manager.StartDialog(written);
        Assert.Equal("Baked", manager.CurrentDialog?.DialogName);
        // Completes the line and then closes the dialog. Otherwise the next one would only be
        // queued, and the current dialog would still be "Baked".
        manager.Continue();
        Frames();
        manager.Continue();
        Frames();

        manager.StartDialog(
            "{\"DialogName\":\"Hand\",\"SaveDialog\":true,\"Replics\":[{\"Actor\":\"Nix\",\"Replica\":\"Yo.\"}]}"
        );
        Assert.Equal("Hand", manager.CurrentDialog?.DialogName);
        Assert.Equal("Nix", actor.Value);
    }

    [Fact]
    public void The_authoring_helpers_add_a_pasted_dialog_once_and_take_checked_ones_off_the_list()
    {
        // The two pasted texts share a name but not their lines, so the second must not be added.
        // The text field is emptied even then.
        manager.ExportedDialog = SarvoSerializier.JSONSerialize(Make("Pasted", ("A", "a")));
        manager.ExportDialog();
        manager.ExportedDialog = SarvoSerializier.JSONSerialize(Make("Pasted", ("B", "b")));
        manager.ExportDialog();
        Assert.Single(manager.Dialogs);
        Assert.Equal("", manager.ExportedDialog);

        manager.Dialogs.Add(Make("Kept", ("K", "k")));
        // Marks the pasted dialog at index 0. Saving takes the marked ones off the list, so "Kept"
        // moves from index 1 to 0, and StartDialog(0) then finds it there.
        manager.Dialogs[0].SaveDialog = true;
        manager.SaveCheckedDialogsAsJson();
        Assert.Equal("Kept", Assert.Single(manager.Dialogs).DialogName);

        manager.StartDialog(0);
        Assert.Equal("Kept", manager.CurrentDialog?.DialogName);
    }
}
