/*
 * Builds the bare skeleton for each test shape and checks its rest pose, its bone paths and the
 * avatar made from it. Build's array, Rig.Paths and RestPosition share one slot numbering, and the
 * loops over slots fail if one of them falls out of order.
 */
namespace Sarvo.Tests.Play.CastKit;

public sealed class SkeletonTests
{
    /// <summary>
    /// Indices into CastWorld.Shapes; a shape added there is tested only once its index is listed
    /// here.
    /// </summary>
    public static TheoryData<int> ShapeIndices => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(ShapeIndices))]
    public void Bones_lie_where_the_body_does_and_are_found_by_their_paths(int index)
    {
        CastWorld.Fresh();
        var shape = CastWorld.Shapes[index];
        var model = new SceneObject("Model");
        var bones = HumanSkeleton.Build(model, shape);
        for (var slot = 0; slot < bones.Length; slot++)
            Assert.Same(bones[slot], model.Find(Rig.Paths[slot]));
        foreach (
            var name in new[] { "hips", "head", "chest", "shoulder.L", "shoulder.R", "shin.L", "shin.R" }
        )
            Assert.NotNull(model.FindDeep(name));

        var hips = model.Find(Rig.Hips)!;
        Assert.Equal(Vec.Forward, hips.Forward);
        // For a height of 1.8 m the head bone must lie between 1.44 m and 1.71 m.
        Assert.InRange(model.Find(Rig.Head)!.Position.Y, shape.Height * 0.8f, shape.Height * 0.95f);
        foreach (var toe in new[] { Rig.ToeL, Rig.ToeR })
        {
            var at = model.Find(toe)!.Position;
            Assert.InRange(at.Y, 0f, 0.05f * shape.Height);
            Assert.True(at.Z > 0f, "toes point forward");
        }
        // Left is -x, hands hang at the sides below the hips, and the rest pose matches the builder's own sums.
        Assert.True(model.Find(Rig.HandL)!.Position.X < 0f && model.Find(Rig.HandR)!.Position.X > 0f);
        Assert.True(model.Find(Rig.HandL)!.Position.Y < shape.HipY);
        for (var slot = 0; slot < bones.Length; slot++)
            Assert.True(
                Vector3.Distance(bones[slot].Position, HumanSkeleton.RestPosition(shape, slot)) < 1e-4f
            );

        // The avatar is made from the built model, so these paths show that the humanoid bones
        // were matched to the right objects.
        var avatar = Avatar.FromSkeleton(model);
        Assert.Equal(Rig.Hips, avatar.PathOf(HumanBone.Hips));
        Assert.Equal(Rig.ToeL, avatar.PathOf(HumanBone.LeftToes));
        Assert.Equal(Rig.ShoulderR, avatar.PathOf(HumanBone.RightUpperArm));
    }
}
