using SarvoGame.Character;

namespace SarvoGame.Enemy;

/// <summary>
/// The hit receiver of one named ragdoll bone: it passes hits to the ragdoll's status with the bone's multiplier,
/// pushes the whole ragdoll, and turns hard impacts of the bone into collision damage.
/// </summary>
public class RagdollDamageReciever : HitEntity
{
    /// <summary>Smallest impact speed, m/s along the contact normal, that hurts.</summary>
    public const float ImpactThreshold = 6f;

    /// <summary>Largest damage that counts towards the push.</summary>
    public const float MaxVelocityCounter = 15f;

    /// <summary>Divides the capped damage into the push, m/s.</summary>
    public static float AppliedForceReducer = 5f;

    public static int terrainLayerNumber = -1;
    public static int staticObjectLayerNumber = -1;
    public static int complexStaticObjectLayerNumber = -1;
    public static int WaterLayerNumber = -1;

    static RagdollDamageReciever() =>
        Statics.Resetting += () =>
        {
            terrainLayerNumber =
                staticObjectLayerNumber =
                complexStaticObjectLayerNumber =
                WaterLayerNumber =
                    -1;
            AppliedForceReducer = 5f;
        };

    public RagdollStatus? RdStatus;

    /// <summary>The pooled hit sensor on the bone, or none.</summary>
    public SceneObject? RecieverSensor;

    public Rigidbody? rigidBody;

    /// <summary>The ragdoll's root: contacts with its own parts are ignored.</summary>
    public SceneObject? rootParent;

    public float DamageMultiplier = 1f;

    /// <summary>The bone body's speed, m/s.</summary>
    public float Magnitude
    {
        get
        {
            var body = BodyPartRigidbody;
            return body != null ? body.Velocity.Length() : 0f;
        }
    }

    public Rigidbody? BodyPartRigidbody
    {
        get
        {
            if (rigidBody == null)
                rigidBody = Object.GetComponent<Rigidbody>();
            return rigidBody;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (terrainLayerNumber < 0)
            terrainLayerNumber = Layers.NameToLayer("Terrain");
        if (complexStaticObjectLayerNumber < 0)
            complexStaticObjectLayerNumber = Layers.NameToLayer("ComplexStaticObject");
        if (staticObjectLayerNumber < 0)
            staticObjectLayerNumber = Layers.NameToLayer("SimpleStaticObject");
        if (WaterLayerNumber < 0)
            WaterLayerNumber = Layers.NameToLayer("Water");
    }

    protected override void OnFirstFrame()
    {
        rigidBody = Object.GetComponent<Rigidbody>();
        Health.Setup();
        Dead = false;
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (RdStatus == null)
            return;
        RdStatus.OnHit(damageType, owner, damage * DamageMultiplier, hitPos, hitVector, defenceReduction);
        var body = BodyPartRigidbody;
        if (body != null)
            RdStatus.ApplyForce(
                body,
                hitVector.Normalized() * MathF.Min(damage, MaxVelocityCounter) / AppliedForceReducer
            );
    }

    public override void OnDie() { }

    protected override void OnCollisionStart(Collision collision)
    {
        if (collision.ContactCount == 0)
            return;
        var contact = collision.GetContact(0);
        OnImpact(collision.Collider.Object, collision.RelativeVelocity, contact.Point, contact.Normal);
    }

    /// <summary>
    /// A hard impact of the bone against <paramref name="other"/> hurts the status by its magnitude; the ragdoll's
    /// own parts never count, and the ground only while the body lies (not while it gets up).
    /// </summary>
    public void OnImpact(SceneObject other, Vector3 relativeVelocity, Vector3 point, Vector3 normal)
    {
        if (RdStatus == null)
            return;
        if (rootParent != null && IsBelow(other, rootParent))
            return;
        var layer = other.Layer;
        var ground =
            (layer == terrainLayerNumber && layer >= 0)
            || (layer == staticObjectLayerNumber && layer >= 0)
            || (layer == complexStaticObjectLayerNumber && layer >= 0);
        var wakeUper = RdStatus.wakeUper;
        if (ground && (wakeUper == null || wakeUper.CurrentState != RagdollState.Ragdolled))
            return;
        var impact = MathF.Abs(Vector3.Dot(relativeVelocity, normal));
        if (impact < ImpactThreshold)
            return;
        RdStatus.OnHit(DamageType.Collision, null, impact, point, normal.Normalized(), 0f);
    }

    /// <summary>Sends the bone's sensor back to the pool.</summary>
    public void DeInit()
    {
        if (RecieverSensor == null)
            return;
        PoolManager.Instance.ReturnToPool(RecieverSensor);
        RecieverSensor = null;
    }

    private static bool IsBelow(SceneObject o, SceneObject root)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == root)
                return true;
        return false;
    }
}
