namespace SarvoGame.Enemy;

public partial class SmartHumanoidAnimationController
{
    /// <summary>
    /// A short ray down from just above the feet finds the ground; a rising body keeps its state. On the ground,
    /// with nothing right ahead, the body is pulled gently onto it and stood upright, and gravity rests.
    /// </summary>
    private void GroundCheck()
    {
        var root = rootTransform!;
        var count = Physics.RaycastNonAlloc(
            root.Position + Vec.Up * GroundRayLift,
            Vec.Down,
            groundHits,
            GroundRayLength,
            GroundLayerMask
        );
        Array.Sort(groundHits, 0, count, rayHitComparer);
        var wasOnGround = onGround;
        if (velocity.Y < RisingSpeed)
        {
            onGround = false;
            if (rbody != null)
                rbody.UseGravity = true;
            for (var i = 0; i < count; i++)
            {
                var hit = groundHits[i];
                if (hit.Collider.IsTrigger)
                    continue;
                onGround = true;
                if (
                    velocity.Y <= 0f
                    && !Physics.Raycast(root.Position, root.Forward, FrontProbeLength, GroundLayerMask)
                )
                {
                    root.Position = Vec.MoveTowards(
                        root.Position,
                        hit.Point,
                        Clock.DeltaTime * GroundStickyEffect
                    );
                    root.Rotation = Quat.Euler(0f, root.EulerAngles.Y, 0f);
                }
                if (rbody != null)
                    rbody.UseGravity = false;
                break;
            }
        }
        if (!wasOnGround && onGround)
            OnFallImpactCallback?.Invoke(MathF.Abs(velocity.Y));
    }
}
