namespace Sarvo.Content;

/// <summary>On foot: walking (sub-layout 0, shown first) and super flight (1).</summary>
public static partial class ControlLayouts
{
    private static readonly Vector2 Corner = ControlPieces.BottomRight;

    private static SceneObject Character(SceneObject root)
    {
        var layout = Layout(root, "Character");
        var walk = Walk(layout);
        var fly = Fly(layout);
        fly.SetActive(false);
        layout.Add(
            new SubPanelsController { ControlsType = ControlsType.Character, ControlPanels = [walk, fly] }
        );
        return layout;
    }

    /// <summary>Stick, look pad and aim area on; the aim stick off until a finger holds the aim area.</summary>
    private static SceneObject Walk(SceneObject layout)
    {
        var walk = Theme.Node(layout, "Walk");
        Theme.Fill(walk);
        var look = ControlPieces.LookPad(walk);
        var move = ControlPieces.MoveStick(walk);
        var aim = ControlPieces.AimArea(walk, look, new Vector2(560f, 230f));
        ControlPieces.Action(walk, Icon.Jump, Key.Space, "Jump", Corner, new Vector2(140f, 150f), 150f);
        ControlPieces.Action(walk, Icon.Crouch, Key.C, "Crouch", Corner, new Vector2(330f, 100f), 116f);
        ControlPieces.Action(
            walk,
            Icon.Sprint,
            Key.LeftShift,
            "Sprint",
            Corner,
            new Vector2(140f, 340f),
            116f
        );
        ControlPieces.Action(walk, Icon.Kick, Key.X, "SuperKick", Corner, new Vector2(305f, 290f), 108f);
        ControlPieces.Action(walk, Icon.Fly, Key.G, "Fly", Corner, new Vector2(290f, 465f), 100f);
        ControlPieces.Action(walk, Icon.Rope, Key.Q, "ShootRope", Corner, new Vector2(140f, 525f), 100f);
        WalkToggle(walk);
        WeaponSwitch(walk);
        walk.Add(
            new SubCharacterPanel
            {
                AimJoystick = aim,
                RotatePad = look,
                MoveJoystick = move,
            }
        );
        return walk;
    }

    /// <summary>Super flight: the same sticks and pads, with sprint, landing, rope and kick.</summary>
    private static SceneObject Fly(SceneObject layout)
    {
        var fly = Theme.Node(layout, "Fly");
        Theme.Fill(fly);
        var look = ControlPieces.LookPad(fly);
        var move = ControlPieces.MoveStick(fly);
        var aim = ControlPieces.AimArea(fly, look, new Vector2(560f, 230f));
        ControlPieces.Action(
            fly,
            Icon.Sprint,
            Key.LeftShift,
            "Sprint",
            Corner,
            new Vector2(140f, 150f),
            150f
        );
        ControlPieces.Action(fly, Icon.Fly, Key.G, "Fly", Corner, new Vector2(330f, 100f), 116f);
        ControlPieces.Action(fly, Icon.Kick, Key.X, "SuperKick", Corner, new Vector2(140f, 340f), 116f);
        ControlPieces.Action(fly, Icon.Rope, Key.Q, "ShootRope", Corner, new Vector2(305f, 290f), 108f);
        WeaponSwitch(fly);
        fly.Add(
            new SubCharacterPanel
            {
                AimJoystick = aim,
                RotatePad = look,
                MoveJoystick = move,
            }
        );
        return fly;
    }

    /// <summary>
    /// A slim "Walk" button beside the move stick, at the bottom edge where the thumb reaches it and clear of the
    /// HUD's buttons on the left: walking pace while held.
    /// </summary>
    private static void WalkToggle(SceneObject parent)
    {
        var button = Theme.Button(parent, "Walk", key: Key.LeftAlt);
        Theme.PlaceAt(
            button.Object,
            ControlPieces.BottomLeft,
            new Vector2(670f, 70f),
            new Vector2(200f, 72f)
        );
        button.Object.Add(new ButtonHandler { ButtonName = "Walk" });
    }

    /// <summary>
    /// The weapon switch: two arrows writing "SwitchWeapon" while held (the game acts on the return to 0); the
    /// mouse wheel pulses the same axis.
    /// </summary>
    private static void WeaponSwitch(SceneObject parent)
    {
        var holder = Theme.Node(parent, "WeaponSwitch");
        Theme.PlaceAt(holder, ControlPieces.BottomRight, new Vector2(-560f, 470f), new Vector2(260f, 90f));
        var axis = ControlPieces.AxisOwner(holder, "SwitchWeapon");
        var middle = new Vector2(0.5f, 0.5f);
        ControlPieces.AxisAction(
            holder,
            Icon.ArrowLeft,
            Key.None,
            axis,
            -1f,
            middle,
            new Vector2(-85f, 0f),
            84f
        );
        ControlPieces.AxisAction(
            holder,
            Icon.ArrowRight,
            Key.None,
            axis,
            1f,
            middle,
            new Vector2(85f, 0f),
            84f
        );
        ControlPieces.Plate(holder, "Wheel", middle, Vector2.Zero);
    }
}
