/*
 * Runs the game's control layouts in a headless host and checks what each one shows and which
 * inputs it answers. Start builds and loads the scene; tests then switch layouts through Controls,
 * feed keys and pointer moves to the host, and read buttons and axes back by name. Input takes
 * effect when the host steps, so each change is followed by a step before it is checked. Window
 * points count from the top left, while interface rectangles count from the bottom left, so
 * positions are converted before the pointer uses them.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.OnScreen;

/// <summary>The shipped control layouts on the game canvas, driven by the mouse as a finger and by keys.</summary>
public sealed class ControlLayoutsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own host, and Dispose ends it.
    /// </summary>
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Looked up on each use, and only meaningful once Start has loaded the scene.
    /// </summary>
    private ControlsPanelManager Manager => ControlsPanelManager.Instance;

    private void Start(
        int width = 1920,
        int height = 1080,
        ControlsType type = ControlsType.Character,
        bool developer = false
    )
    {
        // The size is set before the scene is built, so the layouts are made for this screen.
        host.Resize(width, height);
        host.DefineScene(
            "Controls",
            scene =>
            {
                var controls = ControlsShowcase.Build(scene, type);
                if (developer)
                    ControlKeys.Install(developer: true);
                _ = controls;
            }
        );
        // Must be the name under which the scene was defined above.
        host.Load("Controls");
        // Two steps let the panels come up and take their places before a test reads them.
        host.Step(2);
    }

    public void Dispose() => host.Dispose();

    /// <summary>The window point (top left) of an object's centre.</summary>
    private static Vector2 WindowPoint(SceneObject obj) =>
        ScreenPoint.ToWindow(obj.GetComponent<RectTransform>()!.ScreenRect.Center);

    /// <summary>
    /// Relies on the canvas lying under the scene's second root, so a new root placed before it
    /// breaks this lookup. A wrong path gives null, which fails where the result is used.
    /// </summary>
    private SceneObject Shown(string path) =>
        host.World.ActiveScene.Roots[1].Find("Canvas/Game/Controls/" + path)!;

    [Fact]
    public void Seven_layouts_of_distinct_types_each_with_an_open_flag_switch_round_without_an_error()
    {
        Start();
        var root = Manager.Object;
        var types = new HashSet<ControlsType>();
        // Only one layout is shown at a time, so the hidden ones must be included.
        foreach (var panel in root.GetComponentsInChildren<ControlPanel>(includeInactive: true))
        {
            // Sub-panels are parts of a layout and would upset the count of whole layouts.
            if (panel is SubPanel)
                continue;
            Assert.True(types.Add(panel.ControlsType));
            Assert.NotNull(
                panel.GetPanelAnimator()!.Controller!.Parameters.FirstOrDefault(p => p.Name == "Open")
            );
        }
        // The types are distinct by now, so their number is also the number of layouts found.
        Assert.Equal(ControlsShowcase.Shown.Length, types.Count);
        foreach (var type in ControlsShowcase.Shown)
        {
            Controls.SetControlsByType(type);
            host.Step();
            Assert.Equal(type, Manager.ActivePanel!.ControlsType);
            Assert.True(VirtualInput.IsAxisRegistered("Horizontal_R"), type + " has a look pad");
            Assert.True(VirtualInput.IsAxisRegistered("Horizontal"), type + " steers");
            // Asks for the on-foot sub-panel whichever layout is showing. Doing so from another
            // layout must log no error, which the count at the end verifies.
            Controls.SetControlsSubPanel(ControlsType.Character, 1);
            host.Step();
            Controls.SetControlsSubPanel(ControlsType.Character, 0);
            host.Step();
        }
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void Every_button_of_every_layout_shows_its_key()
    {
        Start();
        // A key may be shown in three ways: on the button itself, in a child named Keys, or in a
        // Keys object beside the button under the same parent.
        foreach (var button in Manager.Object.GetComponentsInChildren<Button>(includeInactive: true))
            Assert.True(
                button.Key != Key.None
                    || button.Object.Find("Keys") is not null
                    || button.Object.Parent!.Find("Keys") is not null,
                button.Object.Path + " shows no key"
            );
    }

    /// <summary>
    /// Covers small and large screens as well as shapes from 4:3 (1024 by 768) through 16:9 to
    /// about 21:9 (2560 by 1080), as a layout can fit one shape and collide in another.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Nothing_overlaps_or_leaves_the_screen(int width, int height)
    {
        Start(width, height);
        foreach (var type in ControlsShowcase.Shown)
        {
            Controls.SetControlsByType(type);
            // Brings up the side rotation buttons, so that their places are checked too.
            if (type == ControlsType.Mech)
                MechControlPanel.Instance.EnableToSideRotationButtons();
            // Waits out the entry movement and a little more, so the pieces are measured where
            // they come to rest.
            host.RunSeconds(ControlLayouts.GetInSeconds + 0.1f);
            // Only the on-foot layout is checked with both sub-panels; the others pass once and
            // skip the second round.
            foreach (var sub in new[] { 0, 1 })
            {
                if (type == ControlsType.Character)
                    Controls.SetControlsSubPanel(ControlsType.Character, sub);
                else if (sub == 1)
                    continue;
                host.Step(2);
                var pieces = Pieces(Manager.ActivePanel!.Object);
                for (var i = 0; i < pieces.Count; i++)
                {
                    var (name, r) = pieces[i];
                    Assert.True(
                        r.X >= 0f
                            && r.Y >= 0f
                            && r.X + r.Width <= width + 0.5f
                            && r.Y + r.Height <= height + 0.5f,
                        name + " leaves the screen at " + width + "x" + height
                    );
                    // Paths are compared both ways, because the list is ordered by type of piece
                    // and either one may be the container of the other.
                    for (var j = i + 1; j < pieces.Count; j++)
                        // A key plate sits on the corner of its own piece.
                        if (
                            !pieces[j].name.StartsWith(name, StringComparison.Ordinal)
                            && !name.StartsWith(pieces[j].name, StringComparison.Ordinal)
                        )
                            Assert.False(
                                Overlap(r, pieces[j].rect),
                                name + " overlaps " + pieces[j].name + " in " + type
                            );
                }
            }
        }
    }

    /// <summary>What is drawn and must stand apart: buttons, key plates, stick bases, the wheel and the aim area.</summary>
    private static List<(string name, UiRect rect)> Pieces(SceneObject layout)
    {
        var list = new List<(string, UiRect)>();
        // The closing slash keeps the prefix test honest: "A/Jump/" starts "A/Jump/Keys/", but not
        // "A/JumpHigh/".
        void Add(SceneObject o) => list.Add((o.Path + "/", o.GetComponent<RectTransform>()!.ScreenRect));
        foreach (var button in layout.GetComponentsInChildren<Button>())
            Add(button.Object);
        // Takes in inactive sticks and then filters by whether the object is shown. The base is
        // what gets measured, not the stick's own object.
        foreach (var stick in layout.GetComponentsInChildren<Joystick>(includeInactive: true))
            if (stick.Object.ActiveInHierarchy)
                Add(stick.Base!);
        foreach (var wheel in layout.GetComponentsInChildren<Wheel>())
            Add(wheel.WheelImage!);
        foreach (var aim in layout.GetComponentsInChildren<LookControlsSwitcher>())
            Add(aim.Object);
        // The plate is the text's parent. One with two texts is listed twice, but both entries
        // have the same path, so they are not compared with each other.
        foreach (var t in layout.GetComponentsInChildren<Text>())
            if (t.Object.Parent!.Name == "Keys")
                Add(t.Object.Parent);
        return list;
    }

    /// <summary>Rectangles that share more than a hair; a key plate may sit on its own button's corner.</summary>
    private static bool Overlap(UiRect a, UiRect b)
    {
        // Sharing up to one pixel is allowed. If a spans 0 to 100, a b that starts at 99 is clear
        // of it, and one at 98 overlaps. Both directions must overlap to count.
        const float hair = 1f;
        return a.X + hair < b.X + b.Width
            && b.X + hair < a.X + a.Width
            && a.Y + hair < b.Y + b.Height
            && b.Y + hair < a.Y + a.Height;
    }

    [Fact]
    public void Keys_act_only_through_the_layout_shown()
    {
        Start();
        // Space and X also have a meaning in other layouts, which is why the other layouts' names
        // are checked for silence below.
        host.Press(Key.Space).Press(Key.W).Press(Key.X).Step();
        Assert.True(Controls.GetButton("Jump"));
        Assert.True(Controls.GetButton("SuperKick"));
        Assert.False(Controls.GetButton("TurnRight"));
        Assert.Equal(1f, Controls.GetAxis("Vertical"));
        Assert.Equal(0f, Controls.GetAxis("Vertical_Heli"));
        host.Release(Key.Space).Release(Key.W).Release(Key.X).Step();

        // The same Space key must now drive the climb and no longer the jump; left Control is the
        // opposite end of that axis.
        Controls.SetControlsByType(ControlsType.Copter);
        host.Press(Key.Space).Step();
        Assert.False(Controls.GetButton("Jump"));
        Assert.Equal(1f, Controls.GetAxis("Vertical_Heli"));
        host.Release(Key.Space).Press(Key.LeftControl).Step();
        Assert.Equal(-1f, Controls.GetAxis("Vertical_Heli"));
        host.Release(Key.LeftControl);

        Controls.SetControlsByType(ControlsType.Mech);
        host.Press(Key.X).Step();
        // X belongs to the side rotation buttons here, and does nothing until they are enabled.
        Assert.False(Controls.GetButton("TurnRight"));
        // Lets go and steps before pressing again, so the second press is a new one for the
        // buttons just enabled.
        host.Release(Key.X).Step();
        MechControlPanel.Instance.EnableToSideRotationButtons();
        host.Press(Key.X).Step();
        Assert.True(Controls.GetButton("TurnRight"));
        Assert.False(Controls.GetButton("SuperKick"));
        // The scene was started without developer keys, so the reset key must have no effect.
        host.Press(ControlKeys.ResetKey).Step();
        Assert.False(Controls.GetButton(ControlKeys.ResetButton));
    }

    [Theory]
    [InlineData(Key.Space, "Jump")]
    [InlineData(Key.LeftShift, "Sprint")]
    [InlineData(Key.C, "Crouch")]
    [InlineData(Key.LeftAlt, "Walk")]
    [InlineData(Key.Q, "ShootRope")]
    [InlineData(Key.G, "Fly")]
    [InlineData(Key.X, "SuperKick")]
    public void On_foot_each_key_holds_its_button_and_lets_go(Key key, string name)
    {
        Start();
        host.Press(key).Step();
        Assert.True(Controls.GetButton(name));
        // Letting go gets two steps, one more than the press, before the button is read.
        host.Release(key).Step(2);
        Assert.False(Controls.GetButton(name));
    }

    [Fact]
    public void The_captured_mouse_looks_aims_and_fires_on_foot_and_fires_both_guns_in_a_helicopter()
    {
        Start(1280, 720);
        // With the cursor captured, plain mouse movement turns the view without a button held.
        DeviceInput.CursorCaptured = true;
        host.MovePointerBy(new Vector2(64f, 0f)).Step();
        // The look axis is the movement as a share of the screen's width: 64 / 1280 = 0.05.
        Assert.Equal(64f / 1280f, Controls.GetAxis("Horizontal_R"), 4);
        // The axis holds the movement of one step, not a position, so a step without movement must
        // bring it back to 0.
        host.MovePointerBy(Vector2.Zero).Step();
        Assert.Equal(0f, Controls.GetAxis("Horizontal_R"));
        host.PointerDown(PointerButton.Left).PointerDown(PointerButton.Right).Step();
        Assert.True(Controls.GetButton("Fire") && Controls.GetButton("Aim"));
        Assert.False(Controls.GetButton("Fire2"));
        // Both buttons are let go before the layout changes, so neither is carried over into the
        // helicopter.
        host.PointerUp(PointerButton.Left).PointerUp(PointerButton.Right).Step(2);

        Controls.SetControlsByType(ControlsType.Copter);
        // The right button changes its meaning with the layout: it aims on foot and fires the
        // second gun here.
        host.PointerDown(PointerButton.Right).Step();
        Assert.True(Controls.GetButton("Fire2"));
        Assert.False(Controls.GetButton("Aim"));
    }

    [Fact]
    public void Reset_is_bound_only_for_developers()
    {
        // Reads the key tables directly, so no scene has to be started.
        Assert.DoesNotContain(
            ControlKeys.Table(developer: false).Rows,
            r => r.Name == ControlKeys.ResetButton
        );
        Assert.Contains(
            ControlKeys.Table(developer: true).Rows,
            r => r.Name == ControlKeys.ResetButton && r.Key == ControlKeys.ResetKey
        );
    }

    [Fact]
    public void On_foot_every_move_works_with_the_mouse_as_a_finger()
    {
        Start(1280, 720);
        var walk = "Character/Walk/";
        // Move: press on the stick and drag up.
        var stick = WindowPoint(Shown(walk + "Move"));
        host.MovePointer(stick).PointerDown().Step();
        // Window Y grows downwards, so -80 drags the stick up and gives a positive axis.
        host.MovePointer(stick + new Vector2(0f, -80f)).Step();
        Assert.True(Controls.GetAxis("Vertical") > 0.5f);
        host.PointerUp().Step();
        Assert.Equal(0f, Controls.GetAxis("Vertical"));

        // Look: drag on the open right half of the screen.
        host.MovePointer(new Vector2(900f, 200f)).PointerDown().Step();
        // The drag starts at 900, right of the middle at 640, and moves 20 pixels, so the axis
        // reads 20 / 1280, about 0.0156.
        host.MovePointer(new Vector2(920f, 200f)).Step();
        Assert.Equal(20f / 1280f, Controls.GetAxis("Horizontal_R"), 4);
        host.PointerUp().Step();

        // Aim and fire: the aim area holds both and turns the view.
        var aim = WindowPoint(Shown(walk + "Aim"));
        host.MovePointer(aim).PointerDown().Step();
        Assert.True(Controls.GetButton("Aim") && Controls.GetButton("Fire"));
        // One finger does both: while it holds aim and fire, moving it by 12.8 pixels turns the
        // view by 12.8 / 1280 = 0.01.
        host.MovePointer(aim + new Vector2(12.8f, 0f)).Step();
        Assert.Equal(0.01f, Controls.GetAxis("Horizontal_R"), 4);
        host.PointerUp().Step(2);
        Assert.False(Controls.GetButton("Aim"));

        // The picture's name finds the object and the second name is the button it must hold. They
        // differ for two of them: Kick gives SuperKick and Rope gives ShootRope.
        foreach (
            var (icon, name) in new[]
            {
                ("Jump", "Jump"),
                ("Crouch", "Crouch"),
                ("Sprint", "Sprint"),
                ("Kick", "SuperKick"),
                ("Fly", "Fly"),
                ("Rope", "ShootRope"),
            }
        )
        {
            host.MovePointer(WindowPoint(Shown(walk + "Action." + icon))).PointerDown().Step();
            Assert.True(Controls.GetButton(name), name);
            // Each button must be free again before the next is tried, so a stuck one is reported
            // under its own name.
            host.PointerUp().Step(2);
            Assert.False(Controls.GetButton(name), name);
        }
        Assert.Equal(0, Log.ErrorCount);
    }
}
