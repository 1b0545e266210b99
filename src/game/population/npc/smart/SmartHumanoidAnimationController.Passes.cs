namespace SarvoGame.Enemy;

// The passes of the NPC's animator, forwarded here from its model while the NPC fights.
public partial class SmartHumanoidAnimationController
{
    /// <summary>The body turns with the clip and, on the ground, moves by the clip's root motion.</summary>
    public void OnAnimatorMove()
    {
        var a = controlledAnimator;
        if (a == null || rootTransform == null)
            return;
        rootTransform.Rotation = a.RootRotation;
        var dt = a.LastDeltaTime;
        if (!onGround || dt <= 0f || rbody == null)
            return;
        var d = a.DeltaPosition;
        rbody.Velocity = new Vector3(d.X * MoveSpeedMultiplier / dt, 0f, d.Z * MoveSpeedMultiplier / dt);
    }

    /// <summary>The head turns to the look point, or to the look target when one is set.</summary>
    public void OnAnimatorIK(int layer)
    {
        var a = controlledAnimator;
        if (a == null)
            return;
        var w = LookAtWeights;
        a.SetLookAtWeight(w.weight, w.bodyWeight, w.headWeight, w.eyesWeight, w.clampWeight);
        if (lookTarget != null)
            lookPos = lookTarget.Position;
        a.SetLookAtPosition(lookPos);
    }
}
