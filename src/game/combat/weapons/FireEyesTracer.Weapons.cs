using SarvoGame.Weapon;

/// <summary>
/// The eye laser's two beams: the first from the weapon's muzzle, the second from its <see cref="FireEyes.SecondMuzzle"/>,
/// both along the last shot and each as long as its own eye's distance to the shot's end.
/// </summary>
public partial class FireEyesTracer : LaserTracer
{
    protected LineRenderer? secondLaser;

    public LineRenderer? SecondLaser => secondLaser;

    public override void ShootLaser()
    {
        if (!IsActiveAndEnabled || currentRangedWeapon == null)
            return;
        base.ShootLaser();
        if (currentRangedWeapon is FireEyes eyes)
            LineFromMuzzle(eyes.SecondMuzzle, ref secondLaser);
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
