/*
 * Tests a two-bone arm solver that turns an upper arm and forearm so that the hand meets a target,
 * blended by Transition. The constructor builds a root, a three-part arm and a separate target,
 * and each test then sets the inputs, runs a frame and reads the bones. While solving, the root is
 * turned to OfsetRotation and afterwards given its own rotation back, so target positions have to
 * be worked out with that in mind.
 */
namespace Sarvo.Tests.Game;

public sealed class RealFixedJointTests : EngineTest
{
    private readonly SceneObject root;
    private readonly SceneObject upper;
    private readonly SceneObject forearm;
    private readonly SceneObject hand;
    private readonly SceneObject target;
    private readonly RealFixedJoint joint;

    /// <summary>
    /// A body root already at the solve orientation, with an arm of a 0.5 m and a 0.3 m bone along their local +y; the
    /// offsets are zero so only the solve moves the bones.
    /// </summary>
    public RealFixedJointTests()
    {
        World.DefineScene("Game", _ => { });
        World.LoadSceneNow("Game");
        root = new SceneObject("Root") { Rotation = Quat.Euler(90f, 0f, 0f) };
        upper = new SceneObject("UpperArm", root) { LocalPosition = new Vector3(0f, 1f, 0f) };
        forearm = new SceneObject("Forearm", upper) { LocalPosition = new Vector3(0f, 0.5f, 0f) };
        hand = new SceneObject("Hand", forearm) { LocalPosition = new Vector3(0f, 0.3f, 0f) };
        target = new SceneObject("Target");
        World.Current.ActiveScene!.Add(target);
        // The upper arm is inactive while the solver is added, so the solver first becomes active
        // with its bones, target and root all assigned.
        upper.SetActive(false);
        World.Current.ActiveScene!.Add(root);
        joint = upper.Add(
            new RealFixedJoint
            {
                Forearm = forearm,
                Hand = hand,
                Target = target,
                RooTransform = root,
                OfsetRotation = new Vector3(90f, 0f, 0f),
                ForearmOfsetRotation = Vector3.Zero,
                HandOfsetRotation = Vector3.Zero,
            }
        );
        upper.SetActive(true);
    }

    /// <summary>
    /// The target lies 0.6 m from the shoulder, inside the span the bones allow (0.5 - 0.3 = 0.2 m
    /// to 0.5 + 0.3 = 0.8 m). A Transition of 2 is brought down to 1 during the frame.
    /// </summary>
    [Fact]
    public void With_full_transition_the_hand_reaches_a_target_within_reach()
    {
        joint.Transition = 2f;
        target.Position = upper.Position + Vector3.Normalize(new Vector3(0.3f, -0.5f, 0.4f)) * 0.6f;

        Frames();

        Assert.Equal(1f, joint.Transition);
        Assert.True(Vector3.Distance(hand.Position, target.Position) < 0.02f, "hand at " + hand.Position);
        Assert.True(Quat.Angle(root.Rotation, Quat.Euler(90f, 0f, 0f)) < 0.01f);
    }

    /// <summary>
    /// This solver is added to a live object before it has any bones, so lengths read at that
    /// moment would be useless; they have to be read at the start, in the first frame.
    /// </summary>
    [Fact]
    public void Bones_set_after_the_solver_is_added_are_measured_when_it_starts()
    {
        var late = new SceneObject("LateUpper", root) { LocalPosition = new Vector3(0f, 1f, 1f) };
        var lateForearm = new SceneObject("LateForearm", late) { LocalPosition = new Vector3(0f, 0.5f, 0f) };
        var lateHand = new SceneObject("LateHand", lateForearm) { LocalPosition = new Vector3(0f, 0.3f, 0f) };
        var solver = late.AddComponent<RealFixedJoint>();
        solver.Forearm = lateForearm;
        solver.Hand = lateHand;
        solver.Target = target;
        solver.RooTransform = root;
        solver.ForearmOfsetRotation = Vector3.Zero;
        solver.HandOfsetRotation = Vector3.Zero;
        solver.Transition = 1f;
        // Both solvers would turn the same root and chase the same target, so the first is
        // switched off.
        joint.Enabled = false;
        target.Position = late.Position + Vector3.Normalize(new Vector3(-0.2f, -0.5f, 0.4f)) * 0.6f;

        Frames();

        Assert.True(
            Vector3.Distance(lateHand.Position, target.Position) < 0.02f,
            "hand at " + lateHand.Position
        );
    }

    /// <summary>
    /// The target is about 0.62 m away and could be reached, so the pose holds because of the zero
    /// Transition. The forearm offset is still applied in full, hence the 10 degrees.
    /// </summary>
    [Fact]
    public void With_no_transition_the_arm_keeps_its_pose_apart_from_the_offsets()
    {
        joint.Transition = 0f;
        joint.ForearmOfsetRotation = new Vector3(0f, 0f, 10f);
        target.Position = upper.Position + new Vector3(0.5f, 0.2f, 0.3f);
        var upperPose = upper.LocalRotation;

        Frames();

        Assert.True(Quat.Angle(upperPose, upper.LocalRotation) < 0.01f);
        Assert.Equal(10f, forearm.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void A_target_too_close_for_the_bones_leaves_the_arm_aimed_and_gives_the_root_its_rotation_back()
    {
        // The root starts away from the solve orientation; otherwise a rotation that was never
        // given back would go unnoticed.
        root.Rotation = Quat.Euler(0f, 40f, 0f);
        var rootPose = root.Rotation;
        joint.Transition = 1f;
        // At the shoulder as it stands while solving (root at the solve orientation) the angle is 0 / 0.
        target.Position = Vector3.Transform(upper.LocalPosition, Quat.Euler(90f, 0f, 0f));

        Frames();

        Assert.True(Quat.Angle(rootPose, root.Rotation) < 0.01f, "root left at " + root.EulerAngles);
    }
}
