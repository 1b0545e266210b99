namespace Sarvo.Content;

public static partial class CastBuilder
{
    /// <summary>
    /// The ragdoll of <paramref name="member"/> on <paramref name="root"/>, dressed in the member's own skin: the same
    /// skeleton names as its model (so a pose copies across bone by bone), a body, collider and joint on each part.
    /// </summary>
    public static void BuildRagdoll(CastMember member, SceneObject root, float mass = 75f)
    {
        Ragdoll.Fill(root, member.Shape, mass, BulkOf(member));
        var bones = new SceneObject[Rig.BoneCount];
        for (var slot = 0; slot < bones.Length; slot++)
            bones[slot] = root.Find(Rig.Paths[slot])!;
        var (body, glow) = MeshesOf(member);
        Skin(root, body, member.IsRobot ? Plates : Cloth, bones, member.Shape);
        if (glow is not null)
            Skin(new SceneObject(GlowName, root), glow, GlowOf(GlowColour(member)), bones, member.Shape);
    }

    /// <summary>How much wider than a person of its shape the member is built: chunky and brute robots carry more plate.</summary>
    public static float BulkOf(CastMember member) =>
        member.Robot?.Style switch
        {
            RobotStyle.Brute => 1.25f,
            RobotStyle.Chunky => 1.12f,
            _ => 1f,
        };
}
