/*
 * Builds the control layouts for the car, motorcycle, bicycle, tank, helicopter and mech. Build in
 * the other half of the class calls one builder per vehicle and then deactivates the layout it
 * returns. Each builder makes a named layout, lays the look pad, puts steering and action pieces
 * on top, and adds the vehicle's panel component last, because the panel's initializer takes
 * references to pieces that must already exist. SteeringWheel, Pedals and ReloadRing are shared
 * helpers for pieces that ControlPieces does not offer.
 */
namespace Sarvo.Content;

/// <summary>The vehicle layouts. Each has a look pad; the get-out button shows once the get-in clip has played.</summary>
public static partial class ControlLayouts
{
    /// <summary>
    /// Steers with a wheel instead of a stick. The wheel and pedals are left enabled from the
    /// start, so the panel is given only its type, where the other vehicles create their steering
    /// disabled.
    /// </summary>
    private static SceneObject Car(SceneObject root)
    {
        var layout = Layout(root, "Car");
        // Laid before the wheel and pedals so that it stays under them; it covers much of the
        // screen and would otherwise compete for their touches.
        ControlPieces.LookPad(layout);
        SteeringWheel(layout);
        Pedals(layout);
        layout.Add(new CarControlPanel { ControlsType = ControlsType.Car });
        return layout;
    }

    /// <summary>The motorcycle: steering stick, throttle and brake, lean; the bicycle's layout class.</summary>
    private static SceneObject Moto(SceneObject root) =>
        TwoWheeler(root, "Moto", ControlsType.Moto, jump: false);

    /// <summary>
    /// The motorcycle's layout plus a jump button on Space.
    /// </summary>
    private static SceneObject Bike(SceneObject root) =>
        TwoWheeler(root, "Bike", ControlsType.Bike, jump: true);

    /// <summary>
    /// Shared by both two-wheelers; only the name, the type given to the panel and the jump button
    /// differ. Stick and pedals start disabled and are handed to the panel, while the lean axis
    /// stays enabled.
    /// </summary>
    private static SceneObject TwoWheeler(SceneObject root, string name, ControlsType type, bool jump)
    {
        var layout = Layout(root, name);
        ControlPieces.LookPad(layout);
        var steer = ControlPieces.MoveStick(layout, "A  D", AxisOption.OnlyHorizontal, enabled: false);
        var pedals = Pedals(layout, enabled: false);
        // A second axis owner on the same layout object, so lean and pedals keep separate values.
        // Its single button writes 1 while held and 0 on release; nothing here writes a negative
        // lean.
        var lean = ControlPieces.AxisOwner(layout, "Lean");
        ControlPieces.AxisAction(
            layout,
            Icon.ArrowUp,
            Key.LeftShift,
            lean,
            1f,
            Corner,
            new Vector2(480f, 130f),
            116f
        );
        // Sits straight above the lean button: centres 190 units apart at size 116 leave a gap of
        // 74.
        if (jump)
            ControlPieces.Action(layout, Icon.Jump, Key.Space, "Jump", Corner, new Vector2(480f, 320f), 116f);
        // GetOut runs while the initializer is evaluated, so the hidden button exists before the
        // panel joins the layout.
        layout.Add(
            new BikeControlPanel
            {
                ControlsType = type,
                Joysticks = [steer],
                ButtonManager = pedals,
                GetOutButton = ControlPieces.GetOut(layout).Object,
                GetInAnimationLength = GetInSeconds,
            }
        );
        return layout;
    }

    /// <summary>
    /// One stick covers both driving and turning, so there are no pedals. The fire button is kept
    /// in a variable because the reload bar hangs on it.
    /// </summary>
    private static SceneObject Tank(SceneObject root)
    {
        var layout = Layout(root, "Tank");
        ControlPieces.LookPad(layout);
        var move = ControlPieces.MoveStick(layout, enabled: false);
        var fire = ControlPieces.MouseAction(
            layout,
            Icon.Fire,
            "LMB",
            "Fire",
            Corner,
            new Vector2(170f, 180f),
            170f
        );
        layout.Add(
            new TankControlPanel
            {
                ControlsType = ControlsType.Tank,
                Joysticks = [move],
                ReloadIndicator = ReloadRing(fire.Object),
                GetOutButton = ControlPieces.GetOut(layout).Object,
                GetInAnimationLength = GetInSeconds,
            }
        );
        return layout;
    }

    /// <summary>The helicopter: move stick, climb and descend, two guns.</summary>
    private static SceneObject Copter(SceneObject root)
    {
        var layout = Layout(root, "Copter");
        ControlPieces.LookPad(layout);
        ControlPieces.MoveStick(layout, enabled: false);
        // Both buttons below share this one axis: climb writes 1, descend writes -1, and releasing
        // either writes 0.
        var climb = ControlPieces.AxisOwner(layout, "Vertical_Heli", enabled: false);
        ControlPieces.AxisAction(
            layout,
            Icon.ArrowUp,
            Key.Space,
            climb,
            1f,
            Corner,
            new Vector2(500f, 300f),
            116f
        );
        ControlPieces.AxisAction(
            layout,
            Icon.ArrowDown,
            ControlKeys.DescendKey,
            climb,
            -1f,
            Corner,
            new Vector2(500f, 130f),
            116f
        );
        ControlPieces.MouseAction(layout, Icon.Fire, "LMB", "Fire", Corner, new Vector2(160f, 170f), 150f);
        ControlPieces.MouseAction(
            layout,
            Icon.Launcher,
            "RMB",
            "Fire2",
            Corner,
            new Vector2(320f, 330f),
            116f
        );
        layout.Add(
            new HelicopterControlPanel
            {
                ControlsType = ControlsType.Copter,
                GetOutButton = ControlPieces.GetOut(layout).Object,
                GetInAnimationLength = GetInSeconds,
            }
        );
        return layout;
    }

    /// <summary>The mech: walking stick and look pad, two guns, side turns for the big-foot kind.</summary>
    private static SceneObject Mech(SceneObject root)
    {
        var layout = Layout(root, "Mech");
        // Disabled here, unlike in the other layouts, and passed to the panel as its RotatePad
        // along with the move stick.
        var look = ControlPieces.LookPad(layout, enabled: false);
        var move = ControlPieces.MoveStick(layout, enabled: false);
        var fire = ControlPieces.MouseAction(
            layout,
            Icon.Fire,
            "LMB",
            "Fire",
            Corner,
            new Vector2(170f, 180f),
            170f
        );
        ControlPieces.MouseAction(
            layout,
            Icon.Launcher,
            "RMB",
            "Fire2",
            Corner,
            new Vector2(360f, 120f),
            116f
        );
        var left = ControlPieces.Action(
            layout,
            Icon.TurnLeft,
            Key.Z,
            "TurnLeft",
            Corner,
            new Vector2(560f, 120f),
            100f
        );
        var right = ControlPieces.Action(
            layout,
            Icon.TurnRight,
            Key.X,
            "TurnRight",
            Corner,
            new Vector2(330f, 310f),
            100f
        );
        // Side turns start hidden and the panel keeps both objects; ShowLayoutAtStart reveals them
        // through EnableToSideRotationButtons.
        left.Object.SetActive(false);
        right.Object.SetActive(false);
        layout.Add(
            new MechControlPanel
            {
                ControlsType = ControlsType.Mech,
                MoveJoystick = move,
                RotatePad = look,
                ReloadIndicator = ReloadRing(fire.Object),
                GetOutButton = ControlPieces.GetOut(layout).Object,
                RotateLeft = left.Object,
                RotateRight = right.Object,
                GetInAnimationLength = GetInSeconds,
            }
        );
        return layout;
    }

    /// <summary>The car's wheel in the bottom-left corner; turning it clockwise steers right.</summary>
    private static void SteeringWheel(SceneObject layout)
    {
        // The touch area is 520 units square around a 300 unit wheel, leaving 110 units on each
        // side where a finger still steers. It takes the same spot as the move stick of other
        // layouts.
        var area = ControlPieces.TouchArea(
            layout,
            "Steer",
            ControlPieces.BottomLeft,
            new Vector2(300f, 290f),
            new Vector2(ControlPieces.MoveAreaSide, ControlPieces.MoveAreaSide)
        );
        var picture = Theme.Wheel(area, 300f);
        // The picture's parent is what gets placed, labelled and handed to Wheel, so keep using
        // the parent rather than the picture itself.
        Theme.PlaceAt(picture.Object.Parent!, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 300f));
        ControlPieces.Plate(picture.Object.Parent!, "A  D", new Vector2(0.5f, 1f), new Vector2(0f, 26f));
        area.Add(
            new Wheel
            {
                WheelImage = picture.Object.Parent,
                MaxMinRotationAngle = 180f,
                WheelMoveSmoothness = 6f,
            }
        );
    }

    /// <summary>Gas and brake in the bottom-right corner, writing "Vertical" while held (W and S too).</summary>
    private static ControlButtonManager Pedals(SceneObject layout, bool enabled = true)
    {
        // The flag reaches only the axis owner; both buttons are created the same way either way.
        // The owner is returned so that a panel can hold it, as the two-wheelers' does.
        var axis = ControlPieces.AxisOwner(layout, VirtualInput.Vertical, enabled);
        ControlPieces.AxisAction(
            layout,
            Icon.ArrowUp,
            Key.W,
            axis,
            1f,
            Corner,
            new Vector2(150f, 200f),
            150f
        );
        // Shares the gas pedal's axis with the opposite sign, so the last one pressed wins and
        // letting go of either returns the axis to 0.
        ControlPieces.AxisAction(
            layout,
            Icon.ArrowDown,
            Key.S,
            axis,
            -1f,
            Corner,
            new Vector2(320f, 110f),
            116f
        );
        return axis;
    }

    /// <summary>A slim bar under a gun button, filled by the gun while it reloads.</summary>
    private static Image ReloadRing(SceneObject button)
    {
        var track = Theme.Node(button, "Reload");
        // Anchored to the button's bottom edge and centred 18 units below it. For a 170 unit
        // button centred at height 180, the edge is at 95 and the bar's centre at 77.
        Theme.PlaceAt(track, new Vector2(0.5f, 0f), new Vector2(0f, -18f), new Vector2(120f, 12f));
        Theme.Rounded(track, "Track", Theme.SmallRadius / 2, Palette.Track);
        var fill = Theme.Rounded(track, "Fill", Theme.SmallRadius / 2, Palette.Accent);
        // FillAmount crops the picture only in Filled mode; at 0.5, half of the 120 unit bar
        // shows. It starts at 0, so the bar looks empty until its owner writes to the returned
        // image.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        return fill;
    }
}
