/*
 * Drives the tutorial manager through the scene that TrainingWorld builds. A test calls Load,
 * moves time on with Seconds, Frames or WaitForStep, and checks the step on screen, the queue and
 * the finished names kept in the profile. A tap step is ended by TapThrough, while the input step
 * needs its controls held or a direct CompleteThisTraining. Because the profile outlives a scene
 * load, calling Load twice in one test stands for a restart.
 */
using SarvoGame.GlobalComponent.Training;

namespace Sarvo.Tests.Game.Missions;

public sealed class TrainingManagerTests : TrainingWorld
{
    /// <summary>
    /// Calls the handler that the scene wires to the blocker's button, so no pointer input has to
    /// be simulated.
    /// </summary>
    private void TapThrough() => Manager.ClickOnBlockerPanel();

    [Fact]
    public void A_tap_step_pauses_frames_its_element_and_ends_on_a_tap_recorded_by_name()
    {
        Load();
        // Half of the 1 s start delay, too early for any step.
        Seconds(StartDelay * 0.5f);
        Assert.Null(Manager.CurrentTraining);

        var shown = WaitForStep();
        Frames();
        Assert.Same(Tap, shown);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(Manager.TrainingPanel!.ActiveSelf);
        Assert.True(Tap.Object.ActiveSelf);
        Assert.Equal("This pauses the game.", Manager.MessageText!.Value);
        Assert.Equal(TrainingBase.TapMessage, Manager.ToContinueMessageText!.Value);
        Assert.False(BackButton.BackButtonsActive);
        // Pointers share the element's centre and grow by the scaling: with 0.5, an element 80
        // wide gets a frame 120 wide.
        var element = PauseButton.ScreenRect;
        foreach (var pointer in Manager.Pointers)
        {
            Assert.True(pointer.Object.ActiveSelf);
            var framed = pointer.ScreenRect;
            Assert.Equal(element.Center.X, framed.Center.X, 2);
            Assert.Equal(element.Center.Y, framed.Center.Y, 2);
            Assert.Equal(element.Width * (1f + Scaling), framed.Width, 2);
            Assert.Equal(element.Height * (1f + Scaling), framed.Height, 2);
        }
        // Only the first pointer carries an Image, so only it can take on the element's texture.
        var glow = Manager.Pointers[0].GetComponent<Image>()!;
        Assert.Same(PauseButton.GetComponent<Image>()!.Texture, glow.Texture);

        TapThrough();
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Null(Manager.CurrentTraining);
        Assert.False(Manager.TrainingPanel.ActiveSelf);
        Assert.False(Tap.Object.ActiveSelf);
        Assert.False(Manager.Pointers[1].Object.ActiveSelf);
        Assert.True(BackButton.BackButtonsActive);
        Assert.Equal(["Pause"], Stored());

        // The next step waits the spacing in real time.
        Seconds(Spacing - 0.1f);
        Assert.Null(Manager.CurrentTraining);
        // 1.9 s and 0.2 s make 2.1 s, just past the spacing of 2 s.
        Seconds(0.2f);
        Assert.Same(Move, Manager.CurrentTraining);
    }

    [Fact]
    public void An_input_step_runs_the_game_ignores_taps_and_ends_when_each_control_has_had_its_time()
    {
        Load();
        WaitForStep();
        TapThrough();
        Assert.Same(Move, WaitForStep());
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(TrainingInput.TryMessage, Manager.ToContinueMessageText!.Value);
        // The same tap that ends a tap step must do nothing here.
        TapThrough();
        Assert.Same(Move, Manager.CurrentTraining);

        var vertical = VirtualInput.RegisterAxis("Vertical")!;
        // Backwards counts, and the time adds up over two pushes.
        vertical.Update(-1f);
        Seconds(1.1f);
        vertical.Update(0f);
        Seconds(1f);
        // The two pushes last 1.1 s and 1 s, 2.1 s together.
        vertical.Update(1f);
        Seconds(1f);
        Assert.True(Move.TestableAxis[0].TestComplete);
        // One finished control is not enough; the step stays until Jump has had its time too.
        Assert.Same(Move, Manager.CurrentTraining);

        VirtualInput.SetButtonDown("Jump");
        Seconds(1.9f);
        Assert.Same(Move, Manager.CurrentTraining);
        // Still shown after 1.9 s and gone after 2.1 s, which brackets the hold time the button
        // needs.
        Seconds(0.2f);
        VirtualInput.SetButtonUp("Jump");
        Assert.Null(Manager.CurrentTraining);
        Assert.Equal(["Pause", "Move"], Stored());
        // Reset for a later showing.
        Assert.All(Move.TestableAxis, t => Assert.False(t.TestComplete));
    }

    [Fact]
    public void Finished_steps_are_dropped_after_a_restart_and_a_skipped_tutorial_shows_nothing()
    {
        Load();
        WaitForStep();
        TapThrough();

        // The new manager reads "Pause" from the profile, so the input step comes first this time.
        Load();
        Assert.Same(Move, WaitForStep());
        // Skipping while a step is on screen records that step as finished as well, hence "Move"
        // in the list below.
        Manager.SkipTraining();
        Assert.True(BaseProfile.SkipTraining);
        Assert.Equal(["Pause", "Move"], Stored());
        Assert.Empty(Manager.Queue);

        // Clears only the finished names. The skip flag stays set, so the next load queues both
        // steps but shows neither.
        BaseProfile.ClearArray(TrainingManager.CompletedTrainingsArrayName);
        Load();
        Seconds(StartDelay + 0.1f);
        // Still queued while off, but neither shown nor recorded, and a shown element queues nothing.
        Assert.Equal([Tap, Move], Manager.Queue);
        ShopButton.SetActive(true);
        Seconds(Spacing * 2f);
        Assert.Null(Manager.CurrentTraining);
        Assert.Equal([Tap, Move], Manager.Queue);
        Assert.Empty(Stored());
    }

    [Fact]
    public void Switching_the_tutorial_on_forgets_finished_steps_and_shows_those_queued_while_off()
    {
        // Set before Load, so the manager starts with the tutorial off and the first step already
        // finished.
        BaseProfile.StoreArray(["Pause"], TrainingManager.CompletedTrainingsArrayName);
        BaseProfile.SkipTraining = true;
        Load();
        Seconds(StartDelay + Spacing);
        Assert.Null(Manager.CurrentTraining);

        var toggleObject = SceneObject.Create("Toggle");
        toggleObject.AddComponent<Toggle>();
        var toggle = toggleObject.AddComponent<TrainingToggle>();
        // The toggle shows the opposite of the skip flag: skipping is on, so it reads off.
        Assert.False(toggle.Toggle!.IsOn);

        toggle.ToggleAction(true);
        Assert.False(BaseProfile.SkipTraining);
        Assert.Empty(Stored());
        // The tap step was stored as finished before loading, so it can return only because
        // switching on cleared the list.
        Assert.Same(Tap, WaitForStep());

        toggle.ToggleAction(false);
        Assert.True(BaseProfile.SkipTraining);
        Assert.True(Manager.TrainingSkipped);
    }

    [Fact]
    public void A_hidden_element_drops_its_step_until_it_shows_again_and_a_shown_element_queues_its_step()
    {
        Load();
        // Hidden within the start delay, before any step is chosen, so the tap step drops out and
        // the input step leads.
        PauseButton.Object.SetActive(false);
        Assert.Same(Move, WaitForStep());
        Assert.DoesNotContain(Tap, Manager.Queue);
        Manager.CompleteThisTraining();

        PauseButton.Object.SetActive(true);
        ShopButton.SetActive(true);
        // Steps queue in the order their elements appeared, though one is a start step and the
        // other waits for its element.
        Assert.Equal([Tap, Shop], Manager.Queue);
        // An activation counts as the last moment for the spacing.
        Seconds(Spacing - 0.1f);
        Assert.Null(Manager.CurrentTraining);
        Assert.Same(Tap, WaitForStep());
        TapThrough();
        Assert.Same(Shop, WaitForStep());
    }

    [Fact]
    public void A_tap_step_shown_while_paused_leaves_the_game_paused()
    {
        Load();
        PauseButton.Object.SetActive(false);
        Assert.Same(Move, WaitForStep());
        Manager.CompleteThisTraining();
        PauseButton.Object.SetActive(true);
        // Pausing sets the time scale to 0, yet the step below still arrives, since the spacing
        // runs on real time.
        GameplayUtils.PauseGame();

        Assert.Same(Tap, WaitForStep());
        // The step did not cause the pause, so ending it must not lift it; the time scale stays at
        // 0 below.
        Assert.False(Tap.PausedByStep);
        TapThrough();
        Assert.Null(Manager.CurrentTraining);
        Assert.Equal(0f, Clock.TimeScale);
    }

    [Fact]
    public void An_element_already_shown_when_watched_queues_its_step_only_at_its_next_showing()
    {
        Load();
        // The button goes on before the first step is shown, and that showing queues nothing. Only
        // going off and on again afterwards does.
        ShopButton.SetActive(true);
        WaitForStep();
        Assert.DoesNotContain(Shop, Manager.Queue);

        ShopButton.SetActive(false);
        ShopButton.SetActive(true);
        Assert.Contains(Shop, Manager.Queue);
    }

    [Fact]
    public void A_dialog_on_screen_holds_the_next_step_until_it_closes()
    {
        Load();
        // Gets the input step out of the way, then brings the pause button back, so exactly one
        // tap step is waiting when the dialog opens.
        PauseButton.Object.SetActive(false);
        Assert.Same(Move, WaitForStep());
        Manager.CompleteThisTraining();
        PauseButton.Object.SetActive(true);
        var dialogs = SceneObject.Create("Dialogs").AddComponent<SarvoGame.DialogSystem.DialogManager>();
        dialogs.StartDialog(
            new SarvoGame.DialogSystem.Dialog
            {
                DialogName = "Talk",
                Replics = [new SarvoGame.DialogSystem.Dialog.DialogReplica { Actor = "A", Replica = "Hi." }],
            }
        );

        // Twice the spacing, so the wait alone would have let the step through; only the dialog
        // holds it.
        Seconds(Spacing * 2f);
        Assert.Null(Manager.CurrentTraining);
        // The dialog has a single line, and it is gone from the screen after two continues with
        // frames run after each.
        dialogs.Continue();
        Frames();
        dialogs.Continue();
        Frames();
        Assert.Same(Tap, WaitForStep());
    }

    [Fact]
    public void The_big_map_on_screen_holds_the_next_step_until_it_closes()
    {
        Load();
        PauseButton.Object.SetActive(false);
        Assert.Same(Move, WaitForStep());
        Manager.CompleteThisTraining();
        PauseButton.Object.SetActive(true);
        var map = SceneObject.Create("Map").AddComponent<SarvoGame.MiniMap.MiniMap>();
        // Setting the flag is enough to count as a map on screen; no map has to be drawn.
        map.IsFullScreen = true;

        Seconds(Spacing * 2f);
        Assert.Null(Manager.CurrentTraining);
        map.IsFullScreen = false;
        Assert.Same(Tap, WaitForStep());
    }

    [Fact]
    public void The_mission_complete_panel_on_screen_holds_the_next_step_until_it_closes()
    {
        Load();
        PauseButton.Object.SetActive(false);
        Assert.Same(Move, WaitForStep());
        Manager.CompleteThisTraining();
        PauseButton.Object.SetActive(true);
        // An element shown while the panel lists a quest's rewards, as the level-up button is after a paid quest.
        var host = SceneObject.Create("Complete");
        var shown = new SceneObject("Shown", host);
        // The panel component sits on the host, but what counts is whether the child object is
        // active: hiding that child alone releases the step.
        host.Add(new SarvoGame.GlobalComponent.Qwest.QwestCompletePanel { MissionCompletePanel = shown });

        Seconds(Spacing * 2f);
        Assert.Null(Manager.CurrentTraining);
        shown.SetActive(false);
        Assert.Same(Tap, WaitForStep());
    }
}
