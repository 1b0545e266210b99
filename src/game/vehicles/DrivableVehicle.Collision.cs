/*
 * Turns the physics contacts of a vehicle into sounds, sparks and damage. OnCollisionStart passes
 * each collision to HandleCollision, which runs Effects first and then deals damage if the impact
 * is hard enough. Both judge an impact by its first contact point and choose what to do by the
 * other object's layer. The layer numbers are static, shared by all vehicles, and must be filled
 * by ResolveLayers before a collision can be sorted correctly.
 */
namespace SarvoGame.Vehicle;

public partial class DrivableVehicle
{
    /// <summary>Impact speed above which people and vehicles make a hit sound, m/s.</summary>
    private const float SoundSpeedForBig = 7f;

    /// <summary>Impact speed above which small loose things make a hit sound, m/s.</summary>
    private const float SoundSpeedForSmall = 2f;

    /// <summary>Small bodies lighter than this sound soft, kg.</summary>
    private const float LightBodyMass = 5f;

    /// <summary>
    /// -1 marks a number not looked up yet; Resolve fills only those.
    /// </summary>
    protected static int CharacterLayerNumber = -1;
    protected static int SmallDynamicLayerNumber = -1;
    protected static int TerrainLayerNumber = -1;
    protected static int ComplexStaticObjectLayerNumber = -1;
    protected static int SimpleStaticObjectLayerNumber = -1;
    protected static int BigDynamicLayerNumber = -1;
    protected static int DefaultLayerNumber = -1;
    protected static int WaterLayerNumber = -1;

    /// <summary>
    /// A static constructor runs once per type, so ForgetLayers is subscribed once however many
    /// vehicles exist.
    /// </summary>
    static DrivableVehicle() => Statics.Resetting += ForgetLayers;

    private static void ForgetLayers()
    {
        CharacterLayerNumber = -1;
        SmallDynamicLayerNumber = -1;
        TerrainLayerNumber = -1;
        ComplexStaticObjectLayerNumber = -1;
        SimpleStaticObjectLayerNumber = -1;
        BigDynamicLayerNumber = -1;
        DefaultLayerNumber = -1;
        WaterLayerNumber = -1;
    }

    private static void ResolveLayers()
    {
        Resolve(ref CharacterLayerNumber, "Character");
        Resolve(ref SmallDynamicLayerNumber, "SmallDynamic");
        Resolve(ref TerrainLayerNumber, "Terrain");
        Resolve(ref ComplexStaticObjectLayerNumber, "ComplexStaticObject");
        Resolve(ref SimpleStaticObjectLayerNumber, "SimpleStaticObject");
        Resolve(ref BigDynamicLayerNumber, "BigDynamic");
        Resolve(ref DefaultLayerNumber, "Default");
        Resolve(ref WaterLayerNumber, "Water");
    }

    /// <summary>
    /// Looks the name up only while the number is -1, so repeated calls keep what is already
    /// resolved.
    /// </summary>
    private static void Resolve(ref int layer, string name)
    {
        if (layer == -1)
            layer = Layers.NameToLayer(name);
    }

    protected override void OnCollisionStart(Collision collision) => HandleCollision(collision);

    /// <summary>
    /// Sound and sparks, then damage: to another vehicle it hits, and to itself against scenery.
    /// </summary>
    public virtual void HandleCollision(Collision collision)
    {
        // Runs before the SpeedForImpact test, so an impact too weak to do damage can still be
        // heard.
        Effects(collision);
        if (collision.ContactCount == 0)
            return;
        var contact = collision.GetContact(0);
        // Only the speed along the contact normal counts: 10 m/s at 60 degrees from the normal
        // gives 5, and a pure sideways scrape gives about 0.
        var v = Vector3.Dot(collision.RelativeVelocity, contact.Normal);
        if (MathF.Abs(v) < SpeedForImpact)
            return;
        var otherLayer = collision.Object.Layer;
        if (otherLayer == BigDynamicLayerNumber)
        {
            // The status may sit below or above the object that was struck, so children are
            // searched first, then parents.
            var other = collision.Object.GetComponentInChildren<VehicleStatus>(true);
            if (other == null)
                other = collision.Object.GetComponentInParent<VehicleStatus>(true);
            // Comparing with the vehicle's own status keeps it from damaging itself here.
            if (other != null && other != GetVehicleStatus())
                other.OnHit(
                    DamageType.Collision,
                    CurrentDriver,
                    v * DamagePerSpeed,
                    contact.Point,
                    Vec.Normalized(contact.Point - Object.Position),
                    0f
                );
        }
        // DamagingFromCollision gates only the damage this vehicle takes from scenery; what it
        // deals to other vehicles above ignores the flag.
        if (
            DamagingFromCollision
            && (
                otherLayer == ComplexStaticObjectLayerNumber
                || otherLayer == SimpleStaticObjectLayerNumber
                || otherLayer == TerrainLayerNumber
            )
        )
            GetVehicleStatus()
                ?.OnHit(
                    DamageType.Collision,
                    CurrentDriver,
                    v * DamagePerSpeed,
                    contact.Point,
                    Vec.Normalized(contact.Normal),
                    0f
                );
        // Reached on any layer, but only with a contact and an impact of at least SpeedForImpact.
        OnCollisionSpecific(collision);
    }

    /// <summary>The impact sound by the other object's layer, and the controller's scratch sparks.</summary>
    private void Effects(Collision collision)
    {
        if (collision.ContactCount == 0)
            return;
        var otherLayer = collision.Object.Layer;
        // Terrain gives neither sound nor sparks, though it can still cause damage in
        // HandleCollision.
        if (otherLayer == TerrainLayerNumber)
            return;
        var contact = collision.GetContact(0);
        var s = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, contact.Normal));
        var strong = s >= relativeSpeedForStrongHit;
        var sound = TypeOfSound.None;
        var scratch = false;
        if (otherLayer == CharacterLayerNumber && s > SoundSpeedForBig)
            sound = TypeOfSound.CarHitHuman;
        else if (otherLayer == SimpleStaticObjectLayerNumber || otherLayer == ComplexStaticObjectLayerNumber)
        {
            // Static scenery has no minimum speed, unlike people and vehicles: a touch at 1 m/s
            // already picks a sound.
            sound = strong ? TypeOfSound.StrongCarHit : TypeOfSound.CarHit;
            scratch = true;
        }
        else if (otherLayer == BigDynamicLayerNumber && s > SoundSpeedForBig)
        {
            sound = strong ? TypeOfSound.StrongCarHit : TypeOfSound.CarHitCar;
            scratch = true;
        }
        else if (otherLayer == DefaultLayerNumber)
        {
            sound = strong ? TypeOfSound.StrongCarHit : TypeOfSound.CarHitCar;
            scratch = true;
        }
        else if (otherLayer == SmallDynamicLayerNumber)
        {
            // At 4 m/s, an object without a rigidbody sounds like scenery and sparks, a 3 kg body
            // makes the soft sound, and an 8 kg body stays silent.
            var body = collision.Rigidbody;
            if (body == null && s > SoundSpeedForSmall)
            {
                sound = strong ? TypeOfSound.StrongCarHit : TypeOfSound.CarHit;
                scratch = true;
            }
            else if (body != null && body.Mass < LightBodyMass && s > SoundSpeedForSmall && hitTimer < 0f)
            {
                sound = TypeOfSound.CarHitHuman;
                // Blocks further soft hits until hitTimer is below zero again, so a pile of light
                // objects doesn't sound all at once.
                hitTimer = 1f;
            }
        }
        if (sound != TypeOfSound.None)
            PointSoundManager.Instance?.PlaySoundAtPoint(contact.Point, sound);
        // Sparks need an attached controller, so a vehicle without one only makes the sound.
        if (scratch && controller != null)
            controller.Particles(collision);
    }
}
