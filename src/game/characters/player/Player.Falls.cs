using SarvoGame.Character.CameraEffects;
using SarvoGame.Effects;

namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    /// <summary>Mass, kg, at which a fall deals the plain squared excess speed as damage.</summary>
    private const float ReferenceMass = 75f;

    /// <summary>Seconds after the level loads before landings shake the camera.</summary>
    private const float FallEffectDelay = 5f;

    /// <summary>Seconds after the level loads before superhero landings act.</summary>
    private const float SuperheroLandingDelay = 2f;

    /// <summary>The landing explosion sits this far above the ground, metres.</summary>
    private const float ExplosionLift = 0.001f;

    private const string SmallDynamicLayerName = "SmallDynamic";
    private const string BigDynamicName = "BigDynamic";

    /// <summary>
    /// A landing: above 10 m/s and out of water the excess speed hurts (squared, scaled by mass) and a living hero
    /// is knocked down; every landing after the first seconds shakes the camera.
    /// </summary>
    public void OnFallImpact(Vector3 velocity)
    {
        var v = MathF.Abs(velocity.Y);
        if (v > FallVelocityTreshhold && !IsInWater)
        {
            var mass = rigidbody?.Mass ?? ReferenceMass;
            var excess = v - FallVelocityTreshhold;
            OnHit(
                DamageType.Collision,
                null,
                excess * excess * mass / ReferenceMass,
                Object.Position,
                Object.Up,
                0f
            );
            // A lethal fall has already made the corpse; only the living fall down to get up again.
            if (!RDCollInvul && !Dead)
                ReplaceOnRagdoll(true, false);
        }
        if (Clock.TimeSinceSceneLoad > FallEffectDelay)
            PlayFallEffect(v);
    }

    /// <summary>A superhero landing: no damage; fast enough and out of water, a camera shake and the explosion.</summary>
    public void OnFallImpactSuperhero(Vector3 velocity)
    {
        if (Clock.TimeSinceSceneLoad <= SuperheroLandingDelay)
            return;
        var m = TriggerSpeedMults;
        var s = new Vector3(velocity.X * m.X, velocity.Y * m.Y, velocity.Z * m.Z).Length();
        if (s < TriggerSpeed || IsInWater)
            return;
        PlayFallEffect(s);
        LandingExplosion();
    }

    private static void PlayFallEffect(float impactVelocity)
    {
        var effects = EffectManager.Instance;
        if (effects == null)
            return;
        var fall = effects.Create<Fall>();
        fall.ImpactVelocity = impactVelocity;
        fall.Play();
    }

    /// <summary>The landing explosion from the pool, just above the ground under the hero.</summary>
    public void LandingExplosion()
    {
        if (LandingExplosionPrefab == null)
            return;
        var p = Object.Position;
        var ground = SurfaceSensor?.CurrGroundSurfaceHeight ?? p.Y;
        var at = new Vector3(p.X, ground + ExplosionLift, p.Z);
        var blast = PoolManager.Instance.GetFromPool(LandingExplosionPrefab, at, Quaternion.Identity);
        blast?.GetComponent<Explosion>()?.Init(this, [Object]);
    }

    /// <summary>
    /// Small props never hurt the hero, nor does anything while it swims; with superhero landings only big dynamic
    /// objects do.
    /// </summary>
    protected override void OnCollisionStart(Collision collision)
    {
        var layer = collision.Collider.Object.Layer;
        if (Layers.LayerToName(layer) == SmallDynamicLayerName || IsSwiming)
            return;
        if (
            animationController != null
            && animationController.useSuperheroLandings
            && Layers.LayerToName(layer) != BigDynamicName
        )
            return;
        base.OnCollisionStart(collision);
    }

    /// <summary>After a damaging contact: knocked down unless protected, with the camera on the ragdoll's hips.</summary>
    public override void OnCollisionSpecific(Collision collision)
    {
        if (
            IsTransformer
            || (animationController != null && !animationController.NeedCollisionCheckInCurrentState)
        )
            return;
        if (!Dead && !RDCollInvul)
            ReplaceOnRagdoll(true, false);
        if (!RDCollInvul)
            CameraManager.Instance?.SetCameraTarget(GetRagdollHips());
    }

    /// <summary>
    /// The speed check runs only where the locomotion asks for it; a skipped check still moves the reference
    /// position, so a later check measures only its own second.
    /// </summary>
    public override void VelocityCheck()
    {
        if (animationController != null && animationController.NeedSpeedCheckInCurrentState)
            base.VelocityCheck();
        else
            lastPosition = Object.Position;
    }

    /// <summary>The sprint shake stops and, unless flight survives a fall, the hero is back on foot.</summary>
    public override void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? ragdoll, bool isDrowning)
    {
        StopSprintShake();
        if (animationController == null || !animationController.KeepFlyingAfterRagdoll)
            defMoveState = MoveState.Default;
        base.ReplaceOnRagdoll(canWakeUp, out ragdoll, isDrowning);
    }
}
