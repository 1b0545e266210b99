namespace SarvoGame.Enemy;

/// <summary>Keeps a ragdoll's hips floating at a water height, drifting slowly.</summary>
public class RagdollDrowning : Component
{
    /// <summary>Upward force per metre below the float height, N.</summary>
    public const float FloatingForсe = 200f;

    /// <summary>Metres above the water height at which the force balances.</summary>
    public const float Yofset = 0.5f;

    /// <summary>Largest horizontal drift, m/s.</summary>
    public const float ClampVelocity = 0.5f;

    public float waterHight;
    public Rigidbody? hips;
    public bool isInit;

    /// <summary>Stops the hips and holds them at <paramref name="hight"/>.</summary>
    public void Init(SceneObject hipsObject, float hight)
    {
        isInit = true;
        waterHight = hight;
        hips = hipsObject.GetComponent<Rigidbody>();
        if (hips != null)
            hips.Velocity = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        if (!isInit || hips == null)
            return;
        var at = hips.Object.Position;
        hips.AddForce(Vec.Up * FloatingForсe * (waterHight - at.Y + Yofset));
        var v = hips.Velocity;
        hips.Velocity = new Vector3(
            Mathx.Clamp(v.X, -ClampVelocity, ClampVelocity),
            v.Y,
            Mathx.Clamp(v.Z, -ClampVelocity, ClampVelocity)
        );
        var w = hips.AngularVelocity;
        hips.AngularVelocity = new Vector3(w.X, 0f, w.Z);
        var k = Mathx.Clamp(Clock.DeltaTime, 0f, 1f);
        hips.Object.Position = new Vector3(at.X, at.Y + (waterHight - at.Y) * k, at.Z);
    }

    protected override void OnDisable() => isInit = false;
}
