/*
 * Fills the shared record array each time InputManager.GameUpdate runs this preset. Writes go
 * through the base SetInput, which skips disabled records. Pan, Zoom, Die and WaypointPos are not
 * written here, so the manager's clear leaves them invalid.
 */
using SarvoGame.Character.Utils;

namespace SarvoGame.Character.Input;

/// <summary>The third-person preset: sticks, the pointer while the cursor is locked, and the buttons.</summary>
public sealed class ThirdPersonInput : GameInput
{
    public override InputPreset PresetType => InputPreset.ThirdPerson;

    // Boxed once: writing a bool record allocates nothing per frame.
    private static readonly object True = true;
    private static readonly object False = false;

    public override void UpdateInput(Input[] inputs)
    {
        var look = new Vector2(Controls.GetAxis("Horizontal_R"), Controls.GetAxis("Vertical_R"));
        SetInput(inputs, InputType.Rotate, look);
        // The mouse replaces the stick value only when the stick reads zero in effect, since
        // float.Epsilon is the smallest positive float.
        if (look.LengthSquared() < float.Epsilon && CursorLocking.IsLocked)
            SetInput(
                inputs,
                InputType.Rotate,
                new Vector2(Controls.GetAxis("Mouse X"), Controls.GetAxis("Mouse Y"))
            );
        SetButton(inputs, InputType.Reset, "Reset");
        // Sampled even while Move is disabled, so the average is current once the record is
        // enabled again.
        padFilter.AddSample(new Vector2(Controls.GetAxis("Horizontal"), Controls.GetAxis("Vertical")));
        SetInput(inputs, InputType.Move, padFilter.GetValue());
        SetButton(inputs, InputType.Aim, "Aim");
        SetButton(inputs, InputType.Fire, "Fire");
        SetButton(inputs, InputType.Crouch, "Crouch");
        SetButton(inputs, InputType.Walk, "Walk");
        SetButton(inputs, InputType.Jump, "Jump");
        SetButton(inputs, InputType.Sprint, "Sprint");
        SetButton(inputs, InputType.MeleeArm, "Jab");
        SetButton(inputs, InputType.MeleeFoot, "Cross");
        SetButton(inputs, InputType.ShootRope, "ShootRope");
        SetButton(inputs, InputType.Fly, "Fly");
    }

    /// <summary>
    /// A released button still writes a valid False, so a reader's default applies only when the
    /// record is invalid.
    /// </summary>
    private void SetButton(Input[] inputs, InputType type, string button) =>
        SetInput(inputs, type, Controls.GetButton(button) ? True : False);
}
