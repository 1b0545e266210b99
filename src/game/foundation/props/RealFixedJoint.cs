namespace SarvoGame.GlobalComponent;

/// <summary>
/// A two-bone arm solver on the upper-arm bone: after each frame's animation it bends the upper arm and the forearm
/// so that the hand reaches toward <see cref="Target"/>, solved with the body root turned to a fixed orientation and
/// blended over the animated pose by <see cref="Transition"/>.
/// </summary>
public sealed class RealFixedJoint : Component
{
    /// <summary>Degrees per radian, as the solver's angle is written.</summary>
    private const float RadToDeg = 57.29578f;

    /// <summary>The reach is kept this far short of the straight arm, m.</summary>
    private const float ReachMargin = 0.1f;

    /// <summary>Authoring switch; the solver does not read it.</summary>
    public bool Debug;

    public SceneObject? Forearm;
    public SceneObject? Hand;
    public SceneObject? Target;

    /// <summary>The body root, turned to <see cref="OfsetRotation"/> while the arm is solved.</summary>
    public SceneObject? RooTransform;

    /// <summary>Euler degrees given to the root during the solve.</summary>
    public Vector3 OfsetRotation = new(90f, 0f, 0f);

    /// <summary>Euler degrees added to the forearm after the solve.</summary>
    public Vector3 ForearmOfsetRotation = new(90f, 0f, 0f);

    /// <summary>Euler degrees added to the upper arm after the solve.</summary>
    public Vector3 HandOfsetRotation = new(90f, 0f, 0f);

    /// <summary>Blend from the animated pose (0) to the solved one (1); kept within 0 to 1.</summary>
    public float Transition = 0.1f;

    /// <summary>Swivel of the arm about the shoulder-to-target line, degrees.</summary>
    public float elbowAngle;

    private SceneObject? armIK;
    private SceneObject? armRotation;
    private float upperArmLength;
    private float forearmLength;
    private float armLength;

    /// <summary>Makes the helpers and measures the bones when the solver starts, so bones set after it was added count.</summary>
    protected override void OnFirstFrame()
    {
        armIK = new SceneObject("JointStart");
        armRotation = new SceneObject("JointEnd", armIK);
        if (Forearm is null || Hand is null)
            return;
        upperArmLength = Vector3.Distance(Object.Position, Forearm.Position);
        forearmLength = Vector3.Distance(Forearm.Position, Hand.Position);
        armLength = upperArmLength + forearmLength;
    }

    protected override void OnDestroy() => armIK?.DestroyImmediate();

    protected override void OnAfterFrame()
    {
        if (armIK is null || Forearm is null || Hand is null || Target is null || RooTransform is null)
            return;
        var upperArm = Object;
        var upperStart = upperArm.LocalRotation;
        var forearmStart = Forearm.LocalRotation;
        var rootStart = RooTransform.Rotation;

        RooTransform.Rotation = Quaternion.Identity;
        RooTransform.EulerAngles = OfsetRotation;
        var target = Target.Position;
        Aim(upperArm, Forearm, target);

        var u = upperArmLength;
        var f = forearmLength;
        var d = MathF.Min(Vector3.Distance(upperArm.Position, target), armLength - ReachMargin);
        var angle = MathF.Acos((u * u - f * f + d * d) / (2f * d) / u) * RadToDeg;
        if (float.IsNaN(angle))
        {
            // Too close for the two bones: the upper arm stays aimed, but the root gets its own rotation back.
            RooTransform.Rotation = rootStart;
            return;
        }

        upperArm.RotateWorld(upperArm.Forward, -angle);
        Aim(Forearm, Hand, target);
        upperArm.RotateWorld(target - upperArm.Position, elbowAngle);

        Transition = Mathx.Clamp(Transition, 0f, 1f);
        var upperSolved = upperArm.LocalRotation;
        var forearmSolved = Forearm.LocalRotation;
        upperArm.LocalRotation = Quaternion.Slerp(upperStart, upperSolved, Transition);
        Forearm.LocalRotation = Quaternion.Slerp(forearmStart, forearmSolved, Transition);

        Forearm.LocalEulerAngles += ForearmOfsetRotation;
        upperArm.LocalEulerAngles += HandOfsetRotation;
        RooTransform.Rotation = rootStart;
    }

    /// <summary>
    /// Turns <paramref name="bone"/> so that its child <paramref name="next"/> lies on the line to the target, keeping
    /// the bone's twist: a helper looks at the child, carries a copy of the bone's rotation, then looks at the target.
    /// </summary>
    private void Aim(SceneObject bone, SceneObject next, Vector3 target)
    {
        armIK!.Position = bone.Position;
        armIK.LookAt(next.Position);
        armRotation!.Position = bone.Position;
        armRotation.Rotation = bone.Rotation;
        armIK.LookAt(target);
        bone.Rotation = armRotation.Rotation;
    }
}
