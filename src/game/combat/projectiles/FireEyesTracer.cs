using SarvoGame.Weapon;

/// <summary>The eye laser's two beams: the laser tracer's from the first eye, and one more from the weapon's second.</summary>
public class FireEyesTracer : LaserTracer
{
    protected LineRenderer? secondLaser;

    public LineRenderer? SecondLaser => secondLaser;

    public override void ShootLaser()
    {
        if (!IsActiveAndEnabled || currentRangedWeapon == null)
            return;
        base.ShootLaser();
        LineFromMuzzle((currentRangedWeapon as FireEyes)?.SecondMuzzle, ref secondLaser);
    }

    protected override void OnFrame()
    {
        if (secondLaser == null)
            return;
        base.OnFrame();
        if (Clock.Time - lastLaserTime > LifeTime)
            secondLaser.SetPositionCount(0);
    }

    protected override void OnDisable()
    {
        if (secondLaser == null)
            return;
        base.OnDisable();
        Release(ref secondLaser);
    }
}
