/*
 * Checks how poses are mixed, first inside a blend tree and then across layers. Each clip puts a
 * bone at a known x, so the blended position shows directly which weights were used. The 1D and
 * layer tests run a whole animator for some frames, while the 2D test asks the tree for its
 * weights and needs no animator.
 */
using static Sarvo.Tests.Engine.Animation.AnimationKit;

namespace Sarvo.Tests.Engine.Animation;

public class PoseTests : EngineTest
{
    /// <summary>
    /// A single key gives the same pose at whatever time the clip is sampled.
    /// </summary>
    private static AnimationClip Hold(string name, string path, float x) =>
        new AnimationClip(name, 1f).Key(0f, path, position: new Vector3(x, 0f, 0f));

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.5f, 2f)]
    [InlineData(1.25f, 6f)]
    [InlineData(9f, 10f)]
    public void A_1D_blend_tree_mixes_neighbouring_clips_by_threshold(float speed, float expectedX)
    {
        var c = new AnimatorController("Blend").AddFloat("Speed");
        // The children are given out of threshold order on purpose. Speed 1.25 lies halfway
        // between 0.5 and 2, so x is halfway between 2 and 10, which is 6; speeds outside 0 to 2
        // take the nearest end clip.
        var tree = BlendTree.Simple1D(
            "Speed",
            (2f, Hold("Run", "bone", 10f)),
            (0f, Hold("Idle", "bone", 0f)),
            (0.5f, Hold("Walk", "bone", 2f))
        );
        c.AddLayer("Base").Machine.AddState("Move", tree);
        var animator = Animated(c);
        animator.SetFloat("Speed", speed);
        World.Advance(Frame);
        Assert.Equal(expectedX, BoneX(animator), 4);
    }

    [Fact]
    public void Freeform_2D_weights_are_whole_at_each_point_and_always_sum_to_one()
    {
        var clip = Hold("Any", "bone", 0f);
        var tree = BlendTree.Freeform2D(
            "X",
            "Y",
            (Vector2.Zero, clip),
            (new Vector2(0f, 1f), clip),
            (new Vector2(1f, 0f), clip),
            (new Vector2(-1f, 0f), clip),
            (new Vector2(0f, -1f), clip)
        );
        // Weights fills one slot per child, in the order the children were given.
        Span<float> w = stackalloc float[5];
        for (var i = 0; i < tree.Children.Count; i++)
        {
            tree.Weights(tree.Children[i].Position, w);
            Assert.Equal(1f, w[i], 5);
        }
        // The fixed seed repeats the same points on each run, and the range reaches beyond the
        // outer children at distance 1.
        var rng = new Rng(7);
        for (var n = 0; n < 200; n++)
        {
            var at = new Vector2(rng.Range(-2f, 2f), rng.Range(-2f, 2f));
            tree.Weights(at, w);
            var sum = 0f;
            foreach (var x in w)
            {
                Assert.InRange(x, 0f, 1f);
                sum += x;
            }
            Assert.Equal(1f, sum, 4);
        }
        // Halfway to the right point: shared between the centre and it.
        tree.Weights(new Vector2(0.5f, 0f), w);
        Assert.Equal(0.5f, w[0], 4);
        Assert.Equal(0.5f, w[2], 4);
    }

    [Fact]
    public void Layers_override_within_their_mask_and_add_their_change()
    {
        var c = new AnimatorController("Layers");
        c.AddLayer("Base")
            .Machine.AddState(
                "Stand",
                new AnimationClip("Stand", 1f)
                    .Key(0f, "bone", position: new Vector3(1f, 0f, 0f))
                    .Key(0f, "bone/arm", position: new Vector3(1f, 0f, 0f))
            );
        c.AddLayer("Upper", 0.5f, mask: BoneMask.Of("bone/arm"))
            .Machine.AddState(
                "Wave",
                new AnimationClip("Wave", 1f)
                    .Key(0f, "bone", position: new Vector3(5f, 0f, 0f))
                    .Key(0f, "bone/arm", position: new Vector3(5f, 0f, 0f))
            );
        // From its first frame (2) to half a lap on (3): adds 1 at full weight.
        c.AddLayer("Breath", 1f, LayerBlending.Additive).Machine.AddState("In", Slide("In", 2f, 4f));
        var animator = Animated(c);
        _ = new SceneObject("arm", animator.Object.Find("bone"));
        // The arm is created after the animator's object was set up, so the animator is bound
        // again before its first frame.
        animator.Rebind();
        World.Advance(Frame);
        Seconds(0.5f);
        Assert.Equal(1f + 1f, BoneX(animator), 3);
        // Half weight takes the arm halfway from 1 to 5, which is 3. The mask keeps the 5 away
        // from the bone itself.
        Assert.Equal(3f, animator.Object.Find("bone/arm")!.LocalPosition.X, 3);

        animator.SetLayerWeight(1, 0f);
        animator.SetLayerWeight(2, 0.5f);
        Seconds(0.3f);
        // After 0.8 s the slide is at 3.6, a change of 1.6 from its first frame, and half weight
        // adds 0.8 of that.
        Assert.Equal(1f + 1.6f * 0.5f, BoneX(animator), 3);
        Assert.Equal(1f, animator.Object.Find("bone/arm")!.LocalPosition.X, 3);
    }
}
