namespace Sarvo.Content;

/// <summary>
/// The heroes' ragdolls and the wake-up logic a knocked-down hero gets. A ragdoll has the model's skeleton and names,
/// bodies on the hips, chest, head, upper and lower arms, thighs, shins and feet (toes ride on the feet), the hero's
/// skin, and a switched-off animator on its root for getting up. Every part lies on "SmallDynamic", and the camera
/// passes through it.
/// <code>human.Ragdoll = RagdollTemplates.DriverRagdoll; human.RagdollWakeUper = RagdollTemplates.HeroWakeUp;</code>
/// </summary>
public static class RagdollTemplates
{
    public const string DriverRagdollName = "DriverRagdoll";
    public const string ShifterRagdollName = "ShifterRagdoll";
    public const string HeroWakeUpName = "HeroWakeUp";
    public const string BoneSensorName = "RagdollBoneSensor";

    /// <summary>Kilograms of a hero's ragdoll, as its living body.</summary>
    public const float HeroMass = 75f;

    /// <summary>Seconds from the resting ragdoll to the get-up animation.</summary>
    public const float BlendSeconds = 0.5f;

    /// <summary>Radius of the wake-up object's water sensor at the hips, metres.</summary>
    public const float WaterSensorRadius = 0.25f;

    /// <summary>The ground ray sees everything but water, ragdolls and what ignores rays.</summary>
    public static readonly int GroundRayMask =
        Layers.AllMask & ~((1 << Layers.IgnoreRaycast) | (1 << WaterLayer) | (1 << Layers.SmallDynamic));

    private const int WaterLayer = GameLayers.Water;

    /// <summary>The push (N·s, in the hero's own axes) given to the ragdoll's chest to topple it onto its back.</summary>
    public static readonly Vector3 BackPush = new(0f, 0f, -40f);

    /// <summary>The push (N·s, in the hero's own axes) given to the ragdoll's chest to topple it onto its chest.</summary>
    public static readonly Vector3 ChestPush = new(0f, 0f, 40f);

    public static Template DriverRagdoll { get; } = new(DriverRagdollName, root => Build(root, Cast.Driver));

    public static Template ShifterRagdoll { get; } =
        new(ShifterRagdollName, root => Build(root, Cast.Shifter));

    /// <summary>The empty anchor put on each bone that takes hits.</summary>
    public static Template BoneSensor { get; } =
        new(BoneSensorName, root => root.Layer = Layers.IgnoreRaycast);

    /// <summary>The wake-up logic of a hero's ragdoll: its status with the water sensor, and the get-up animations.</summary>
    public static Template HeroWakeUp { get; } =
        new(
            HeroWakeUpName,
            root =>
            {
                root.Layer = Layers.IgnoreRaycast;
                var getUp = GetUpClips.For(BodyShape.Hero);
                root.Add(
                    new RagdollWakeUper
                    {
                        BlendTime = BlendSeconds,
                        RayLayerMask = GroundRayMask,
                        WakeUpAnimController = getUp.Controller,
                        WakeUpFromBackAnimationLength = getUp.FromBack.Length,
                        WakeUpFromChestAnimLength = getUp.FromChest.Length,
                    }
                );
                root.Add(new SphereCollider { Radius = WaterSensorRadius, IsTrigger = true });
                var sensor = root.AddComponent<CharacterWaterSensor>();
                root.Add(new RagdollStatus { BoneSource = BoneSensor, WaterSensor = sensor });
            }
        );

    /// <summary>
    /// Knocks a standing hero down, toppled at the chest onto its back or its chest; it gets up again once it lies
    /// still.
    /// </summary>
    public static void KnockDown(Human hero, bool ontoBack)
    {
        hero.ReplaceOnRagdoll(true, out var ragdoll, false);
        var chest = ragdoll?.Find(Rig.Chest)?.GetComponent<Rigidbody>();
        chest?.AddForce(hero.Object.Rotation.Rotate(ontoBack ? BackPush : ChestPush), ForceMode.Impulse);
    }

    private static void Build(SceneObject root, CastMember member)
    {
        CastBuilder.BuildRagdoll(member, root, HeroMass);
        // Off until the wake-up logic starts a get-up; until then the bodies alone move the bones.
        var animator = root.AddComponent<Animator>();
        animator.Controller = GetUpClips.For(BodyShape.Hero).Controller;
        animator.Enabled = false;
        Mark(root);
    }

    private static void Mark(SceneObject o)
    {
        o.Layer = Layers.SmallDynamic;
        if (o.GetComponent<Collider>() != null)
            o.AddComponent<IgnoreCollision>();
        foreach (var child in o.Children)
            Mark(child);
    }
}
