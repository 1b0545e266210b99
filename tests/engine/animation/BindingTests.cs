/*
 * Checks which bones an animator drives and when it writes them. The shared clip moves
 * metarig/hips along x by one metre in one second, so the x position reads as the seconds played.
 * The first update after a start or a rebind shows time 0, and each later frame adds 0.02.
 * Skeletons with equal bone names are moved between parents, handed over through an avatar or
 * written by hand to see which one follows the clip.
 */
using static Sarvo.Tests.Engine.Animation.AnimationKit;

namespace Sarvo.Tests.Engine.Animation;

public class BindingTests : EngineTest
{
    private static AnimatorController HipsSlide()
    {
        var c = new AnimatorController("Hips");
        var clip = new AnimationClip("Sway", 1f) { Interpolation = ClipInterpolation.Linear }
            .Key(0f, "metarig/hips", position: new Vector3(0f, 1f, 0f))
            .Key(1f, "metarig/hips", position: new Vector3(1f, 1f, 0f));
        c.AddLayer("Base").Machine.AddState("Sway", clip);
        return c;
    }

    private static SceneObject Skeleton(string tag, SceneObject parent)
    {
        // Each skeleton has the same names, so the clip's path fits all of them and only their
        // place in the tree decides.
        var metarig = new SceneObject("metarig", parent) { Tag = tag };
        _ = new SceneObject("hips", metarig) { Tag = tag };
        return metarig;
    }

    [Fact]
    public void Rebind_resolves_by_name_path_first_sibling_first_resets_the_state_and_moves_nothing()
    {
        var bike = SceneObject.Create("Bike");
        var rig = Skeleton("bike", bike);
        var animator = bike.AddComponent<Animator>();
        animator.Controller = HipsSlide();
        World.Advance(Frame);
        Seconds(0.5f);
        // The rider's skeleton joins the rig's parent and the rig goes to the back of the sibling list.
        var hero = SceneObject.Create("Hero");
        var riderRig = Skeleton("hero", hero);
        // This height differs from the clip's 1, so a write by Rebind would show.
        riderRig.Find("hips")!.LocalPosition = new Vector3(0f, 0.9f, 0f);
        riderRig.SetParent(bike, keepWorldPose: false);
        // Leaving and rejoining puts the bike's own rig behind the rider's, so the path now finds
        // the rider's first.
        rig.SetParent(null);
        rig.SetParent(bike, keepWorldPose: false);
        var bikeHips = rig.Find("hips")!.LocalPosition;

        animator.Rebind();
        Assert.Equal(new Vector3(0f, 0.9f, 0f), riderRig.Find("hips")!.LocalPosition);
        Assert.Equal(0f, animator.GetCurrentState(0).NormalizedTime);
        Assert.Same(riderRig.Find("hips"), animator.GetBoundBone("metarig/hips"));
        Seconds(0.3f);
        // 15 frames, of which the first shows time 0: 14 times 0.02 is 0.28.
        Assert.Equal(0.28f, riderRig.Find("hips")!.LocalPosition.X, 3);
        // The earlier skeleton is let go and keeps the pose it had before the rebind.
        Assert.Equal(bikeHips, rig.Find("hips")!.LocalPosition);
    }

    [Fact]
    public void An_avatar_handed_to_another_animator_lets_it_drive_that_skeleton()
    {
        var body = SceneObject.Create("Body");
        var model = new SceneObject("Model", body);
        Skeleton("hero", model);
        var modelAnimator = model.AddComponent<Animator>();
        var main = body.AddComponent<Animator>();
        // Taken before the model's animator is destroyed, since it is read from that component.
        main.Avatar = modelAnimator.Avatar;
        modelAnimator.DestroyImmediate();
        main.Controller = HipsSlide();
        World.Advance(Frame);
        Seconds(0.5f);
        // Paths start at the avatar's object. From Body the path metarig/hips would not fit,
        // because Model lies between.
        Assert.Same(model, main.BindRoot);
        Assert.Equal(0.5f, model.Find("metarig/hips")!.LocalPosition.X, 3);
        Assert.Same(model.Find("metarig/hips"), main.GetBone(HumanBone.Hips));
    }

    [Fact]
    public void A_disabled_animator_freezes_its_pose_and_state_and_an_enabled_one_overrides_bone_writes()
    {
        var holder = SceneObject.Create("Rig");
        Skeleton("x", holder);
        var animator = holder.AddComponent<Animator>();
        animator.Controller = HipsSlide();
        var hips = holder.Find("metarig/hips")!;
        World.Advance(Frame);
        Seconds(0.3f);
        // A body pushing the bone between updates does not win while the animator runs.
        hips.LocalPosition = new Vector3(0f, -5f, 0f);
        World.Advance(Frame);
        // 0.3 s played plus this frame gives 0.32, and the clip's height replaces the written -5.
        Assert.Equal(new Vector3(0.32f, 1f, 0f), hips.LocalPosition, new Vector3Near(1e-3f));

        animator.Enabled = false;
        var frozen = animator.GetCurrentState(0).NormalizedTime;
        hips.LocalPosition = new Vector3(0f, -5f, 0f);
        Seconds(0.3f);
        Assert.Equal(new Vector3(0f, -5f, 0f), hips.LocalPosition);
        Assert.Equal(frozen, animator.GetCurrentState(0).NormalizedTime);

        animator.Enabled = true;
        World.Advance(Frame);
        // Time continues from where it stopped, one frame further; the 0.3 s spent disabled are
        // not made up.
        Assert.Equal(frozen + Frame, animator.GetCurrentState(0).NormalizedTime, 4);
    }

    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so need equal hashes; a constant is the
        /// simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
