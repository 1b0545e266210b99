/*
 * Checks two helpers against small hand-built data. The first test builds a source and a target
 * tree, has the source's local poses copied onto the target, and reads the result from the
 * target's nodes. The second checks the speed conversion factors.
 */
namespace Sarvo.Tests.Game;

public sealed class UtilsTests : EngineTest
{
    private static SceneObject Door(string name, Vector3 at, SceneObject parent)
    {
        var door = new SceneObject(name, parent) { LocalPosition = at };
        // The handle sits at half the door's offset, so the right door at (1, 0, 0) has its handle
        // at (0.5, 0, 0).
        new SceneObject("Handle", door) { LocalPosition = at * 0.5f };
        return door;
    }

    [Fact]
    public void Local_poses_are_copied_down_the_tree_matching_children_by_index_then_by_name()
    {
        var source = new SceneObject("Car") { LocalScale = new Vector3(2f) };
        Door("Left", new Vector3(-1, 0, 0), source);
        Door("Right", new Vector3(1, 0, 0), source);
        new SceneObject("Boot", source) { LocalRotation = Quat.Euler(40, 0, 0) };

        var target = new SceneObject("Car(Clone)");
        // Right and Left swapped: found by name. "Spoiler" stands where "Boot" should be: skipped.
        var right = Door("Right", new Vector3(5, 5, 5), target);
        var left = Door("Left", new Vector3(5, 5, 5), target);
        var spoiler = new SceneObject("Spoiler", target) { LocalPosition = new Vector3(0, 3, 0) };
        // Turned beforehand, so the identity rotation expected below shows that the copy reaches
        // grandchildren and overwrites rotation.
        right.GetChild(0).LocalRotation = Quat.Euler(0, 90, 0);

        Utils.CopyTransforms(source, target);

        Assert.Equal(new Vector3(2f), target.LocalScale);
        Assert.Equal(new Vector3(-1, 0, 0), left.LocalPosition);
        Assert.Equal(new Vector3(1, 0, 0), right.LocalPosition);
        Assert.Equal(new Vector3(0.5f, 0, 0), right.GetChild(0).LocalPosition);
        Assert.Equal(Quaternion.Identity, right.GetChild(0).LocalRotation);
        Assert.Equal(new Vector3(0, 3, 0), spoiler.LocalPosition);
        Assert.Equal(Quaternion.Identity, spoiler.LocalRotation);
    }

    [Fact]
    public void The_unit_factors_are_inverse()
    {
        // 10 m/s is 36 km/h, which fixes the factor at 3.6 and not merely as some inverse pair.
        Assert.Equal(36f, 10f * Utils.MsecToKmh);
        Assert.Equal(1f, Utils.MsecToKmh * Utils.KmhToMsec, 6);
    }
}
