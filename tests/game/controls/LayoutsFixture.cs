/*
 * Builds the small set of layouts that the controls manager tests switch between. Build puts the
 * whole tree together under an inactive root, adds the menu and the manager last, then activates
 * the root and runs a frame, so everything starts together. Layout, Stick and Sub make the
 * repeated pieces. Many controls share axis names, so only those of the walking sub-layout start
 * enabled and the rest wait for their layout to open.
 */
namespace Sarvo.Tests.Game.OnScreen;

/// <summary>A layout that counts its openings and closings.</summary>
public sealed class CountingPanel : ControlPanel
{
    public int Opened;
    public int Closed;

    /// <summary>
    /// The base methods are not called, so opening and closing this panel only change the counts.
    /// </summary>
    public override void OnOpen() => Opened++;

    public override void OnClose() => Closed++;
}

/// <summary>
/// "UI/Canvas/Game/Controls" with a walking and a flying sub-layout on foot (shared move axis names), a car with a
/// stick and a look pad, a bicycle with a pedal axis and a late get-out button, and a counting helicopter layout.
/// </summary>
public abstract class LayoutsTest : ControlsTest
{
    protected SubPanelsController Character = null!;
    protected SceneObject Walk = null!;
    protected SceneObject Fly = null!;
    protected CarControlPanel Car = null!;
    protected BikeControlPanel Bike = null!;
    protected CountingPanel Copter = null!;
    protected ButtonHandler JumpButton = null!;
    protected ControlsPanelManager Manager = null!;

    /// <summary>
    /// Fills the fields above, so a test must call it before using them. The callback gets the
    /// "Controls" object after the standard layouts and before the manager exists, which lets a
    /// test add layouts that the manager will find at start.
    /// </summary>
    protected void Build(Action<SceneObject>? more = null)
    {
        var ui = SceneObject.Create("UI");
        // While the root is inactive nothing below it goes live, so parts can be added in any
        // state and linked before they start.
        ui.SetActive(false);
        var canvas = SceneObject.Create("Canvas", ui);
        canvas.AddComponent<Canvas>();
        var game = Part(canvas, "Game", 100f);
        game.GetComponent<RectTransform>()!.Stretch();
        var controls = Part(game, "Controls", 100f);
        controls.GetComponent<RectTransform>()!.Stretch();

        var onFoot = Layout(controls, "Character");
        Walk = Part(onFoot, "Walk", 100f);
        Walk.Add(Sub(Walk, "Horizontal", "Vertical", enabled: true));
        var jump = Area(Walk, "Jump", new Vector2(1700f, 200f), new Vector2(120f, 120f));
        JumpButton = jump.Add(new ButtonHandler { ButtonName = "Jump" });
        Fly = Part(onFoot, "Fly", 100f);
        Fly.Add(Sub(Fly, "Horizontal", "Vertical", enabled: false));
        Fly.SetActive(false);
        // The list order sets the sub-layout indexes: 0 is Walk, 1 is Fly.
        Character = onFoot.Add(
            new SubPanelsController { ControlsType = ControlsType.Character, ControlPanels = [Walk, Fly] }
        );

        var car = Layout(controls, "Car");
        // The stick and the look pad are not handed to the car panel, unlike the bicycle's parts
        // below, yet opening the car is expected to enable them.
        Stick(car, "Horizontal", "Vertical", enabled: false);
        var look = Area(car, "Look", new Vector2(1500f, 500f), new Vector2(600f, 600f));
        look.Add(
            new JoyPad
            {
                Enabled = false,
                Base = Part(look, "Base", 200f),
                HorizontalAxisName = "Horizontal_R",
                VerticalAxisName = "Vertical_R",
            }
        );
        Car = car.Add(new CarControlPanel { ControlsType = ControlsType.Car });
        car.SetActive(false);

        var bike = Layout(controls, "Bike");
        var steer = Stick(bike, "Horizontal", "Unused", enabled: false);
        // The option is set after the stick was added. That works because the stick is disabled
        // under an inactive root and has registered no axis yet.
        steer.axesToUse = AxisOption.OnlyHorizontal;
        var pedal = bike.Add(new ControlButtonManager { Enabled = false });
        var getOut = Area(bike, "GetOut", new Vector2(1800f, 1000f), new Vector2(100f, 100f));
        getOut.SetActive(false);
        Bike = bike.Add(
            new BikeControlPanel
            {
                ControlsType = ControlsType.Bike,
                Joysticks = [steer],
                ButtonManager = pedal,
                GetOutButton = getOut,
                GetInAnimationLength = 1f,
            }
        );
        bike.SetActive(false);

        var copter = Layout(controls, "Copter");
        Copter = copter.Add(new CountingPanel { ControlsType = ControlsType.Copter });
        copter.SetActive(false);

        more?.Invoke(controls);
        // The menu names its first layout by Animator, which is why Layout adds one to each object
        // it makes.
        controls.Add(new MenuPanelManager { FirstOpen = onFoot.GetComponent<Animator>() });
        Manager = controls.Add(new ControlsPanelManager());
        ui.SetActive(true);
        Frames();
    }

    protected static SceneObject Layout(SceneObject parent, string name)
    {
        var obj = Part(parent, name, 100f);
        obj.GetComponent<RectTransform>()!.Stretch();
        obj.AddComponent<Animator>();
        return obj;
    }

    /// <summary>
    /// Enabled is set before the stick is added, so a stick meant to be off does not take its axis
    /// names even for a moment.
    /// </summary>
    protected static Joystick Stick(SceneObject parent, string x, string y, bool enabled)
    {
        var area = Area(parent, "Move", new Vector2(300f, 300f), new Vector2(400f, 400f));
        var b = Part(area, "Base", 200f);
        return area.Add(
            new Joystick
            {
                Enabled = enabled,
                Base = b,
                Thumb = Part(b, "Thumb", 80f),
                horizontalAxisName = x,
                verticalAxisName = y,
            }
        );
    }

    /// <summary>
    /// The stick and the pad are placed under the parent here, but the panel linking them is
    /// returned unattached; the caller must add it.
    /// </summary>
    private static SubCharacterPanel Sub(SceneObject parent, string x, string y, bool enabled)
    {
        var look = Area(parent, "Look", new Vector2(1400f, 600f), new Vector2(800f, 600f));
        return new SubCharacterPanel
        {
            MoveJoystick = Stick(parent, x, y, enabled),
            RotatePad = look.Add(
                new TouchPad
                {
                    Enabled = enabled,
                    HorizontalAxisName = "Horizontal_R",
                    VerticalAxisName = "Vertical_R",
                }
            ),
        };
    }

    protected static bool Registered(string name) => VirtualInput.IsAxisRegistered(name);
}
