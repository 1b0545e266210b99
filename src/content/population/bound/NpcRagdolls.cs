namespace Sarvo.Content;

/// <summary>
/// The city people's ragdolls and the wake-up logic a knocked-down person gets, one pair per cast member: the
/// member's skeleton, skin and bodies from the cast kit, a switched-off animator with the shape's get-up clips, every
/// part on "SmallDynamic", where the camera passes through it.
/// </summary>
public static class NpcRagdolls
{
    public const string RagdollPrefix = "NpcRagdoll.";
    public const string WakeUpPrefix = "NpcWakeUp.";

    private static readonly Dictionary<CastMember, Template> ragdolls = [];
    private static readonly Dictionary<CastMember, Template> wakeUps = [];

    public static Template RagdollFor(CastMember member)
    {
        if (!ragdolls.TryGetValue(member, out var template))
            ragdolls[member] = template = new Template(
                RagdollPrefix + member.Name.Replace(" ", ""),
                root => BuildRagdoll(root, member)
            );
        return template;
    }

    public static Template WakeUpFor(CastMember member)
    {
        if (!wakeUps.TryGetValue(member, out var template))
            wakeUps[member] = template = new Template(
                WakeUpPrefix + member.Name.Replace(" ", ""),
                root => BuildWakeUp(root, member.Shape)
            );
        return template;
    }

    private static void BuildRagdoll(SceneObject root, CastMember member)
    {
        CastBuilder.BuildRagdoll(member, root, NpcTemplates.Mass);
        // Off until the wake-up logic starts a get-up; until then the bodies alone move the bones.
        var animator = root.AddComponent<Animator>();
        animator.Controller = GetUpClips.For(member.Shape).Controller;
        animator.Enabled = false;
        Mark(root);
    }

    private static void BuildWakeUp(SceneObject root, BodyShape shape)
    {
        root.Layer = Layers.IgnoreRaycast;
        var getUp = GetUpClips.For(shape);
        root.Add(
            new RagdollWakeUper
            {
                BlendTime = RagdollTemplates.BlendSeconds,
                RayLayerMask = RagdollTemplates.GroundRayMask,
                WakeUpAnimController = getUp.Controller,
                WakeUpFromBackAnimationLength = getUp.FromBack.Length,
                WakeUpFromChestAnimLength = getUp.FromChest.Length,
            }
        );
        root.Add(new SphereCollider { Radius = RagdollTemplates.WaterSensorRadius, IsTrigger = true });
        var sensor = root.AddComponent<CharacterWaterSensor>();
        root.Add(new RagdollStatus { BoneSource = RagdollTemplates.BoneSensor, WaterSensor = sensor });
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
