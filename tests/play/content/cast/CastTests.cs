/*
 * Builds the cast's figures and checks them against their own shape data: one skinned mesh per
 * member on the shared skeleton, body proportions, looks that don't repeat, and the two staged
 * scenes. The per-member theory passes only names, and Named turns each name back into its
 * CastMember inside the test. Tests start with CastWorld.Fresh, since the scenes are counted
 * through World.Current.
 */
namespace Sarvo.Tests.Play.CastKit;

using CastTable = Sarvo.Content.Cast;

public sealed class CastTests
{
    public static TheoryData<string> Members()
    {
        var data = new TheoryData<string>();
        foreach (var m in CastTable.All)
            data.Add(m.Name);
        return data;
    }

    /// <summary>
    /// The names come from the same table, so a match exists and the null-forgiving mark holds.
    /// Find returns the first match, so names must be unique for every member to be tested.
    /// </summary>
    private static CastMember Named(string name) =>
        new List<CastMember>(CastTable.All).Find(m => m.Name == name)!;

    [Theory]
    [MemberData(nameof(Members))]
    public void Each_member_is_one_skinned_body_of_its_own_height_on_the_shared_skeleton(string name)
    {
        CastWorld.Fresh();
        var member = Named(name);
        var model = CastBuilder.Build(member);
        Assert.NotNull(model.Find(Rig.Hips));
        var skin = model.GetComponent<SkinnedMeshRenderer>()!;
        var mesh = skin.Mesh!;
        Assert.True(mesh.HasBones);
        Assert.Equal(Rig.BoneCount, skin.Bones.Length);
        Assert.InRange(mesh.VertexCount, 300, 20000);
        // The figure stands on its soles and reaches its height, give or take hair and helmets.
        var b = mesh.Bounds;
        Assert.InRange(b.Min.Y, -0.01f, 0.02f);
        // A figure 1.8 m tall must have its top between 1.692 m and 1.944 m.
        Assert.InRange(b.Max.Y, member.Shape.Height * 0.94f, member.Shape.Height * 1.08f);
        // A NaN or an infinity in any coordinate makes the sum non-finite, so one test covers all
        // three.
        foreach (var p in mesh.Positions)
            Assert.True(float.IsFinite(p.X + p.Y + p.Z));

        // Skinned at rest, the bent mesh is the mesh itself.
        skin.Skin(1f);
        Assert.True(Vector3.Distance(skin.SkinnedMesh!.Positions[0], mesh.Positions[0]) < 1e-4f);
        Assert.Equal(member.IsRobot, model.Find(CastBuilder.GlowName) is not null);
    }

    [Fact]
    public void Robots_have_broad_shoulders_over_a_narrow_waist_and_people_do_not_share_a_look()
    {
        CastWorld.Fresh();
        foreach (var robot in new[] { CastTable.Driver, CastTable.Shifter, CastTable.Brute, CastTable.Rogue })
        {
            var mesh = CastBuilder.MeshesOf(robot).Body;
            var chest = WidthOf(mesh, Rig.ChestSlot, robot.Shape.ShoulderY - 0.02f * robot.Shape.Height);
            var waist = WidthOf(mesh, Rig.SpineSlot, (robot.Shape.SpineY + robot.Shape.ChestY) * 0.5f);
            Assert.True(chest > 2.2f * waist, $"{robot.Name}: chest {chest:F2} m over waist {waist:F2} m");
        }
        Assert.True(CastTable.Civilians.Length >= 6);
        // Walks the enum itself, so a faction added without members fails here.
        foreach (CastFaction side in Enum.GetValues<CastFaction>())
            Assert.NotEmpty(CastTable.Of(side));
        var looks = new HashSet<HumanLook>();
        var heights = new HashSet<float>();
        foreach (var m in CastTable.All)
            if (m.Person is { } look)
            {
                Assert.True(looks.Add(look), m.Name + " repeats another look");
                heights.Add(m.Shape.Height);
            }
        Assert.True(heights.Count >= 6, "people come in many heights");
    }

    [Fact]
    public void The_shot_scenes_hold_the_whole_cast_and_a_strip_of_frames()
    {
        CastWorld.Fresh();
        var cam = CastShots.Row();
        var models = World.Current.FindObjectsOfType<Animator>();
        Assert.Equal(new List<CastMember>(CastTable.All).Count, models.Count);
        Assert.True(cam.Object.Forward.Z > 0.9f);

        CastWorld.Fresh();
        CastShots.Strip(CastTable.Shifter, "Run", 6);
        var runners = World.Current.FindObjectsOfType<Animator>();
        Assert.Equal(6, runners.Count);
        // The frames differ: the strip shows the clip moving.
        var a = runners[0].Object.Find(Rig.FootL)!.Position - runners[0].Object.Position;
        var b = runners[3].Object.Find(Rig.FootL)!.Position - runners[3].Object.Position;
        Assert.True(Vector3.Distance(a, b) > 0.2f);
    }

    /// <summary>Width across x of the mesh's parts on one bone, taken in a band round <paramref name="y"/>.</summary>
    private static float WidthOf(Mesh mesh, int slot, float y)
    {
        // The limits start reversed so that the first matching vertex sets both. With no vertex in
        // the band the result is negative infinity, not zero.
        float min = float.MaxValue,
            max = float.MinValue;
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            // BoneIndices holds four entries per vertex, and only the first is compared with the
            // slot. The band reaches 6 cm to either side of y.
            if (mesh.BoneIndices[v * 4] != slot || MathF.Abs(mesh.Positions[v].Y - y) > 0.06f)
                continue;
            min = MathF.Min(min, mesh.Positions[v].X);
            max = MathF.Max(max, mesh.Positions[v].X);
        }
        return max - min;
    }
}
