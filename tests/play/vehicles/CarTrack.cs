using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Vehicles;

/// <summary>
/// The shipped game with a car taken from the pool on a city street and driven through the car controller's own
/// input: W, S, A and D on the car layout, which write the "Vertical" and "Horizontal" axes (a share of a pedal is
/// that share of the frames pressed). A game without its on-screen controls yet gets the two axes written
/// directly. The main camera rides along, so the sectors around the car stay active.
/// </summary>
public sealed class CarTrack : IDisposable
{
    /// <summary>Height and distance of the riding camera behind the car, metres.</summary>
    private static readonly Vector3 CameraOffset = new(0f, 6f, -9f);

    private readonly VirtualAxis? throttleAxis;
    private readonly VirtualAxis? steerAxis;
    private readonly List<string> warnings = [];
    private float throttleShare;
    private float steerShare;

    public CarTrack(VehicleList model, out DrivableVehicle car)
    {
        Game = Playtest.Start(StartHero.Driver, level: 1);
        Game.Until(() => Game.Scene == "Game" && PoolManagerReady(), 30f, "the game scene");
        Log.Sink += Collect;
        EnsureControls();
        throttleAxis = VirtualInput.IsAxisRegistered(CarController.ThrottleAxeName)
            ? null
            : VirtualInput.RegisterAxis(CarController.ThrottleAxeName);
        steerAxis = VirtualInput.IsAxisRegistered(CarController.SteerAxeName)
            ? null
            : VirtualInput.RegisterAxis(CarController.SteerAxeName);
        Street = PickStreet();
        var start = Street.PointAt(Street.From + StartIn) + RightLane(Street, 1f);
        // The sectors around the start wake before the car arrives, or its housekeeping would pool it at once: the
        // hero waits on the sidewalk beside it, and the camera with him.
        PlaceHero(Street.PointAt(Street.From + StartIn) + RightLane(Street, 1f) * 2.6f);
        PlaceCamera(start, Heading(Street));
        Game.RunSeconds(SectorWakeSeconds);
        car = Spawn(model, start, Heading(Street));
        Car = car;
        Game.Frames(5, "car parked");
    }

    /// <summary>Metres from the street's start where the car is placed.</summary>
    public const float StartIn = 40f;

    /// <summary>Seconds the sector grid needs to follow a moved camera.</summary>
    private const float SectorWakeSeconds = 3f;

    public Playtest Game { get; }

    public CityStreet Street { get; }

    public DrivableVehicle Car { get; }

    public IReadOnlyList<string> Warnings => warnings;

    public float SpeedKmh => Car.Speed();

    public static Quaternion Heading(CityStreet street) =>
        Quat.LookRotation(street.AlongX ? Vector3.UnitX : Vector3.UnitZ);

    /// <summary>Sideways offset to the middle of the right-hand lane of a street, facing its increasing axis.</summary>
    public static Vector3 RightLane(CityStreet street, float share)
    {
        var half = street.Profile.CarriagewayHalfWidth * 0.5f * share;
        return street.AlongX ? new Vector3(0f, 0f, -half) : new Vector3(half, 0f, 0f);
    }

    /// <summary>A car of the model from the pool, standing at the point.</summary>
    public DrivableVehicle Spawn(VehicleList model, Vector3 at, Quaternion rotation)
    {
        var obj = PoolManager.Instance.GetFromPool(CarTemplates.Body(model), at, rotation);
        return obj!.GetComponent<DrivableVehicle>()!;
    }

    /// <summary>The longest street of the plan that lies inside the city.</summary>
    private static CityStreet PickStreet()
    {
        CityStreet? best = null;
        foreach (var street in CityPlan.Shipped.Streets)
            if (best == null || street.To - street.From > best.To - best.From)
                best = street;
        return best!;
    }

    /// <summary>Holds the pedals for up to the time, until the condition holds; true when it did.</summary>
    public bool Drive(float throttle, float steer, float seconds, Func<bool>? until = null)
    {
        var frames = (int)MathF.Ceiling(seconds / Clock.FixedDeltaTime);
        for (var i = 0; i < frames; i++)
        {
            if (until != null && until())
                return true;
            Pedal(throttleAxis, throttle, ref throttleShare, Key.W, Key.S);
            Pedal(steerAxis, steer, ref steerShare, Key.D, Key.A);
            FollowCamera();
            Game.Frames(1, "driving");
        }
        Release();
        return until == null || until();
    }

    private void Pedal(VirtualAxis? axis, float value, ref float share, Key plus, Key minus)
    {
        if (axis != null)
        {
            axis.Update(value);
            return;
        }
        share += MathF.Abs(value);
        var press = share >= 1f;
        if (press)
            share -= 1f;
        Game.Host.Release(plus).Release(minus);
        if (press)
            Game.Host.Press(value > 0f ? plus : minus);
    }

    private void Release()
    {
        if (throttleAxis == null)
            Game.Host.Release(Key.W).Release(Key.S);
        if (steerAxis == null)
            Game.Host.Release(Key.A).Release(Key.D);
    }

    public float Upright => Car.Object.Up.Y;

    /// <summary>
    /// The main camera is carried along behind the car, unless the game's rig follows it on foot: the sector grid
    /// stays around the car either way.
    /// </summary>
    private void FollowCamera()
    {
        if (Car != null && !HeroCameraLeads)
            PlaceCamera(
                Car.Object.Position,
                Quat.LookRotation(Vec.Normalized(Car.Object.Forward with { Y = 0f }))
            );
    }

    private void PlaceHero(Vector3 at)
    {
        var hero = Game.World.FindObjectOfType<Player>();
        if (hero == null)
            return;
        hero.Object.SetPositionAndRotation(at + Vec.Up * 0.2f, Quaternion.Identity);
        hero.Object.MarkTeleported();
        var body = hero.GetComponent<Rigidbody>();
        if (body != null)
            body.Velocity = Vector3.Zero;
        // He waits there while the car is driven, as he would sit in it: the pedals must not walk him.
        hero.Enabled = false;
    }

    /// <summary>The rig's on-foot mode places the camera itself.</summary>
    private static bool HeroCameraLeads
    {
        get
        {
            var manager = CameraManager.Instance;
            return manager != null && manager.GetCameraMode() == manager.ActivateModeOnStart;
        }
    }

    private static void PlaceCamera(Vector3 target, Quaternion heading)
    {
        if (HeroCameraLeads)
            return;
        var camera = SceneObject.FindWithTag(Tags.MainCamera);
        if (camera == null)
            return;
        camera.Position = target + Vector3.Transform(CameraOffset, heading);
        camera.LookAt(target);
    }

    private static bool PoolManagerReady()
    {
        try
        {
            return PoolManager.Instance != null;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The game scene gets a bare controls manager when it has none of its own yet.</summary>
    private static void EnsureControls()
    {
        try
        {
            _ = ControlsPanelManager.Instance;
        }
        catch (InvalidOperationException)
        {
            var root = SceneObject.FindByName("UI") ?? SceneObject.Create("UI");
            var canvas = root.Find("Canvas") ?? SceneObject.Create("Canvas", root);
            var game = canvas.Find("Game") ?? SceneObject.Create("Game", canvas);
            SceneObject.Create("Controls", game).AddComponent<ControlsPanelManager>();
        }
    }

    private void Collect(LogLevel level, string text)
    {
        if (level == LogLevel.Warning)
            warnings.Add(text);
    }

    public void Dispose()
    {
        Log.Sink -= Collect;
        VirtualInput.Unregister(throttleAxis);
        VirtualInput.Unregister(steerAxis);
        Game.Dispose();
    }
}
