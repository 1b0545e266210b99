/*
 * Checks that a view blends the last two logic poses by the fraction given to View, for objects
 * and for the camera, and that jumps in pose are shown without a blend. Each test builds a
 * GraphicsFixture, changes the scene, calls Frame to take the new pose and then reads the result
 * of View. A move shows as a blend only between two Frame calls, so the order of those calls is
 * part of each case.
 */
namespace Sarvo.Tests.Engine.Graphics;

public sealed class InterpolationTests
{
    [Fact]
    public void Poses_blend_between_the_last_two_logic_frames_and_a_teleport_or_activation_does_not()
    {
        var f = new GraphicsFixture();
        var box = f.Box(new Vector3(0f, 0f, 10f));
        f.Frame();
        box.Object.Position = new Vector3(2f, 0f, 10f);
        f.Frame();
        // X went from 0 to 2, so a fraction of 0.5 gives 1, while 0 and 1 give the older and the
        // newer pose unmixed.
        Assert.Equal(1f, f.View(0.5f).Instances[0].Translation.X, 4);
        Assert.Equal(0f, f.View(0f).Instances[0].Translation.X, 4);
        Assert.Equal(2f, f.View(1f).Instances[0].Translation.X, 4);

        box.Object.Teleport(new Vector3(-3f, 0f, 10f), Quaternion.Identity);
        f.Frame();
        // A blend from 2 to -3 at 0.25 would read 0.75, so -3 shows that the old pose was dropped.
        Assert.Equal(-3f, f.View(0.25f).Instances[0].Translation.X, 4);

        // A teleport between frames counts too, and so does turning the object on again somewhere else.
        f.Frame();
        box.Object.Teleport(new Vector3(3f, 0f, 10f), Quaternion.Identity);
        f.Frame();
        Assert.Equal(3f, f.View(0.25f).Instances[0].Translation.X, 4);
        box.Object.SetActive(false);
        box.Object.Position = new Vector3(-1f, 0f, 10f);
        box.Object.SetActive(true);
        f.Frame();
        Assert.Equal(-1f, f.View(0.5f).Instances[0].Translation.X, 4);

        // A resting object keeps its pose without blending towards an old one.
        f.Frame();
        Assert.Equal(-1f, f.View(0.5f).Instances[0].Translation.X, 4);
    }

    [Fact]
    public void The_camera_is_blended_too()
    {
        var f = new GraphicsFixture();
        f.Frame();
        f.Camera.Object.Position = new Vector3(0f, 4f, 0f);
        f.Frame();
        // The eye rose from 0 to 4, so halfway is 2.
        Assert.Equal(2f, f.View(0.5f).Eye.Position.Y, 4);
    }

    [Fact]
    public void A_skin_follows_its_bones_wherever_they_are_reparented_and_hides_with_its_model()
    {
        var f = new GraphicsFixture();
        var model = SceneObject.Create("Model");
        model.Position = new Vector3(0f, 0f, 10f);
        var bone = new SceneObject("Bone", model);
        var mesh = Mesh.Box(Vector3.One);
        mesh.BoneIndices = new int[mesh.VertexCount * 4];
        mesh.BoneWeights = new float[mesh.VertexCount * 4];
        // Each vertex has four bone slots. Only the first gets weight, and its index stays 0, so
        // the whole box follows Bones[0].
        for (var i = 0; i < mesh.VertexCount; i++)
            mesh.BoneWeights[i * 4] = 1f;
        var skin = model.AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = mesh;
        skin.Material = GraphicsFixture.Grey;
        skin.Bones = [bone];
        // The bind pose is taken before the bone moves, so the bounds centre later lands on the
        // bone and not on the model.
        skin.BindToCurrentPose();

        var elsewhere = SceneObject.Create("Ragdoll root");
        bone.SetParent(elsewhere);
        bone.Position = new Vector3(5f, 1f, 12f);
        // The second frame makes both stored poses equal, so no older bone position can leak into
        // the view.
        f.Frame();
        f.Frame();
        f.View();
        Assert.Equal(new Vector3(5f, 1f, 12f), skin.SkinnedMesh!.Bounds.Center);

        model.SetActive(false);
        f.Frame();
        Assert.Equal(0, f.View().OpaqueCount);
    }
}
