/// <summary>
/// Drives the flare on its object by the camera's distance and, optionally, its angle off the object's forward: a
/// street lamp's glow fades with distance, a sun glint with the angle. Without a flare it drives a light.
/// </summary>
public partial class LensFlareSensor : Component
{
    /// <summary>The viewing camera; the main camera when empty.</summary>
    public Camera? cam;

    /// <summary>Distance (m) that the distance curve's time 1 stands for.</summary>
    public float maxDistance;

    /// <summary>Brightness factor by distance / <see cref="maxDistance"/>.</summary>
    public Curve decayDistance = new(new CurveKey(0f, 1f), new CurveKey(1f, 0f));

    public bool angleValid;

    /// <summary>Angle (degrees) that the angle curve's time 1 stands for.</summary>
    public float maxAngle = 90f;

    public Curve decayAngle = new(new CurveKey(0f, 1f), new CurveKey(1f, 0f));

    public float maxBrightness = 3f;

    private LensFlare? flare;
    private Light? lamp;
    private bool looked;

    /// <summary>The brightness set at the latest step.</summary>
    public float Brightness { get; private set; }

    public void SetMaxBrightness(float bright) => maxBrightness = bright;

    protected override void OnPhysicsStep()
    {
        if (cam == null)
            cam = Camera.Main;
        if (cam == null)
            return;
        if (!looked)
        {
            flare = GetComponent<LensFlare>();
            lamp = GetComponent<Light>();
            looked = true;
        }
        var toCamera = cam.Object.Position - Object.Position;
        var kd = decayDistance.Evaluate(toCamera.Length() / maxDistance);
        var ka = angleValid ? decayAngle.Evaluate(AngleToCamera(toCamera) / maxAngle) : 1f;
        Brightness = kd * ka * maxBrightness;
        if (flare != null)
            flare.Brightness = Brightness;
        else if (lamp != null)
            lamp.Intensity = Brightness;
    }

    /// <summary>Degrees between the object's forward and the way to the camera; 0 when either is zero.</summary>
    private float AngleToCamera(Vector3 toCamera)
    {
        var forward = Object.Forward;
        if (toCamera.LengthSquared() == 0f || forward.LengthSquared() == 0f)
            return 0f;
        return Vec.Angle(forward, toCamera);
    }
}
