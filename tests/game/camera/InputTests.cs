/*
 * Checks the input manager's records and the sample filters behind smoothed input. The filter
 * tests use plain objects, while the manager tests call Rig, whose InputPass runs GameUpdate each
 * frame. They change virtual buttons or axes, step a frame so that the records are refreshed, and
 * then read GetInput. Without a default, GetInput returns the record with its Valid flag; with
 * one, it returns the value, or the default if the record is invalid.
 */
using SarvoGame.Character.Input;
using SarvoGame.Character.Utils;

namespace Sarvo.Tests.Game.CameraRules;

public sealed class InputTests : EngineTest
{
    /// <summary>Runs the manager's per-frame step, as the camera manager does under an active mode.</summary>
    private sealed class InputPass : Component
    {
        protected override void OnFrame() => InputManager.Instance.GameUpdate();
    }

    /// <summary>
    /// InputPass drives InputManager.Instance while tests read the returned manager, so both must
    /// be the same object.
    /// </summary>
    private static InputManager Rig()
    {
        var root = SceneObject.Create(CameraInstance.RootName);
        var obj = SceneObject.Create(InputManager.ObjectName, root);
        obj.AddComponent<ThirdPersonInput>();
        var manager = obj.AddComponent<InputManager>();
        obj.AddComponent<InputPass>();
        return manager;
    }

    [Fact]
    public void A_ten_sample_plain_mean_averages_the_nine_newest()
    {
        var filter = new InputFilter(10, 1f);
        filter.AddSample(new Vector2(9f, 0f));
        // The sum is divided by nine even when fewer samples have come in: a single 9 gives 9 / 9
        // = 1.
        Assert.Equal(new Vector2(1f, 0f), filter.GetValue());
        for (var k = 2; k <= 12; k++)
        {
            filter.AddSample(new Vector2(9f, 0f));
            // The mean climbs by 1 a sample until nine are in, then stays at 9.
            Assert.Equal(9f * MathF.Min(k, 9) / 9f, filter.GetValue().X, 4);
        }
        filter.Reset(Vector2.Zero);
        // Reset leaves the last result readable; only the next sample recomputes it, over cleared
        // slots, which gives 1 again.
        Assert.Equal(9f, filter.GetValue().X, 4);
        filter.AddSample(new Vector2(9f, 0f));
        Assert.Equal(1f, filter.GetValue().X, 4);
    }

    [Fact]
    public void A_weighted_position_filter_favours_the_newest_sample()
    {
        var filter = new PositionFilter(3, 0.5f);
        filter.AddSample(new Vector3(0f, 0f, 3f));
        filter.AddSample(new Vector3(0f, 0f, 6f));
        // Weights 1 and 0.5 over the two newest: (6 + 1.5) / 1.5.
        Assert.Equal(5f, filter.GetValue().Z, 4);
    }

    [Fact]
    public void A_held_button_is_valid_true_and_then_valid_false()
    {
        var manager = Rig();
        World.System<UiSystem>(); // its physics-step hook tells the input layer a press was seen
        VirtualInput.SetButtonDown("Jump");
        Frames(1);
        Assert.True(manager.GetInput(InputType.Jump).Valid);
        // The default is the opposite of the expected value, here and after the release, so a pass
        // proves that the record answered.
        Assert.True(manager.GetInput(InputType.Jump, false));
        VirtualInput.SetButtonUp("Jump");
        Frames(2);
        Assert.True(manager.GetInput(InputType.Jump).Valid);
        Assert.False(manager.GetInput(InputType.Jump, true));
        Assert.False(manager.GetInput(InputType.InputLast).Valid);
    }

    [Fact]
    public void A_disabled_record_stays_invalid_and_reads_the_default()
    {
        var manager = Rig();
        manager.EnableInputGroup(InputGroup.CameraMove, false);
        Frames(1);
        Assert.False(manager.GetInput(InputType.Rotate).Valid);
        // Move belongs to the disabled group too, and (7, 7) is a value the untouched axes would
        // not give.
        Assert.Equal(new Vector2(7f, 7f), manager.GetInput(InputType.Move, new Vector2(7f, 7f)));
        Assert.True(manager.GetInput(InputType.Fire).Valid);
    }

    [Fact]
    public void The_right_stick_wins_over_the_pointer_and_the_pointer_needs_the_lock()
    {
        var manager = Rig();
        var stick = VirtualInput.RegisterAxis("Horizontal_R")!;
        var mouse = VirtualInput.RegisterAxis("Mouse X")!;
        mouse.Update(0.3f);
        CursorLocking.IsLocked = true;
        Frames(1);
        Assert.Equal(0.3f, manager.GetInput(InputType.Rotate, Vector2.Zero).X);
        // The stick's 0.01 beats the pointer's 0.3, so the choice goes by source and not by size.
        stick.Update(0.01f);
        Frames(1);
        Assert.Equal(0.01f, manager.GetInput(InputType.Rotate, Vector2.Zero).X);
        stick.Update(0f);
        CursorLocking.IsLocked = false;
        Frames(1);
        // The default is one, so reading zero shows a valid record: the pointer still holds 0.3
        // but is ignored without the lock.
        Assert.Equal(0f, manager.GetInput(InputType.Rotate, Vector2.One).X);
    }

    [Fact]
    public void A_preset_without_an_input_changes_nothing_and_a_made_manager_has_no_input()
    {
        var manager = Rig();
        // The rig carries only a ThirdPersonInput, so there is nothing to switch to and the old
        // preset must stay.
        manager.SetInputPreset(InputPreset.RTS);
        Assert.Equal(InputPreset.ThirdPerson, manager.InputPreset);
        Assert.IsType<ThirdPersonInput>(manager.GetInputPresetCurrent());

        // Drops the first rig, so that Instance has to build its own object under its own root.
        Statics.Reset();
        _ = new World();
        var made = InputManager.Instance;
        Assert.Equal(InputManager.ObjectName, made.Object.Name);
        Assert.Equal(CameraInstance.RootName, made.Object.Parent!.Name);
        made.GameUpdate();
        Assert.False(made.GetInput(InputType.Move).Valid);
        // An existing instance is returned even when another name is asked for.
        Assert.Same(made, CameraInstance.CreateInstance<InputManager>("Other"));
    }
}
