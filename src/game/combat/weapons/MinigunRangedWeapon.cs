namespace SarvoGame.Weapon;

/// <summary>
/// A firearm whose barrels must spin up before it fires: every state query speeds them up until they pass
/// <see cref="RotateToShooting"/>; after <see cref="Weapon.AttackDelay"/> + 1 s without a shot they slow down.
/// </summary>
public class MinigunRangedWeapon : RangedWeapon
{
    /// <summary>Seconds after the last shot or spin-up query, beyond the attack delay, before the barrels slow.</summary>
    public const float SpinDownPause = 1f;

    /// <summary>The barrel assembly.</summary>
    public SceneObject? RotatedObject;

    /// <summary>When set, the barrels turn about its up axis in world space, else about their own x axis.</summary>
    public SceneObject? RotationAxisY;

    /// <summary>Spin speed at which firing may begin, degrees per physics step.</summary>
    public float RotateToShooting = 10f;

    /// <summary>Spin-up and spin-down rate, per second.</summary>
    public float CrankingCounter = 1f;

    public float currentRotateSpeed;

    /// <summary>Below firing speed each query cranks the barrels and answers Idle; above it, the usual state.</summary>
    public override RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Clock.Time;
        if (currentRotateSpeed <= RotateToShooting)
        {
            currentRotateSpeed += Clock.DeltaTime * CrankingCounter;
            lastAttackTime = Clock.Time;
            return RangedAttackState.Idle;
        }
        return base.GetRangedAttackState();
    }

    protected override void OnPhysicsStep()
    {
        if (currentRotateSpeed <= 0f)
            return;
        if (RotatedObject != null)
        {
            if (RotationAxisY != null)
                RotatedObject.Rotation =
                    Quat.AngleAxis(currentRotateSpeed, RotationAxisY.Up) * RotatedObject.Rotation;
            else
                RotatedObject.LocalRotation =
                    RotatedObject.LocalRotation * Quat.AngleAxis(currentRotateSpeed, Vec.Right);
        }
        if (Clock.Time - lastAttackTime > AttackDelay + SpinDownPause)
            currentRotateSpeed = MathF.Max(0f, currentRotateSpeed - Clock.DeltaTime * CrankingCounter);
    }

    /// <summary>Put away: discharged, and the barrels stop at once.</summary>
    public override void DeInit()
    {
        Discharge();
        currentRotateSpeed = 0f;
    }
}
