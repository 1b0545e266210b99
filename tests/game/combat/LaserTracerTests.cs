using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

public sealed class LaserTracerTests : ShotsWorld
{
    private static readonly Template Beam = new("TestBeam", o => o.AddComponent<LineRenderer>());

    private readonly RangedWeapon gun;
    private readonly LaserTracer tracer;

    public LaserTracerTests()
    {
        var o = SceneObject.Create("LaserGun");
        gun = o.Add(new RangedWeapon());
        var muzzle = SceneObject.Create("Muzzle", o);
        muzzle.Position = new Vector3(0f, 1f, 0f);
        gun.Muzzle = muzzle;
        tracer = o.Add(new LaserTracer { LaserPrefab = Beam });
    }

    private void Shoot(Vector3 hit)
    {
        gun.LastHitPosition = hit;
        gun.LastHitDirectionVector = hit == Vector3.Zero ? Vec.Forward * 3f : hit - gun.Muzzle!.Position;
        gun.AfterAttackEvent!(gun);
    }

    [Fact]
    public void A_twelve_metre_shot_draws_points_at_the_muzzle_every_five_metres_jittered_and_at_the_end()
    {
        Shoot(new Vector3(0f, 1f, 12f));

        var line = tracer.CurrentLaser!;
        Assert.Equal(4, line.PositionCount);
        Assert.Equal(new Vector3(0f, 1f, 0f), line.GetPosition(0));
        for (var k = 1; k <= 2; k++)
        {
            var p = line.GetPosition(k);
            Assert.Equal(5f * k, p.Z, 4);
            Assert.InRange(p.X, -0.2f, 0.2f);
            Assert.InRange(p.Y, 0.8f, 1.2f);
        }
        Assert.Equal(new Vector3(0f, 1f, 12f), line.GetPosition(3));
    }

    [Fact]
    public void A_shot_with_no_end_point_draws_a_hundred_metres()
    {
        Shoot(Vector3.Zero);
        var line = tracer.CurrentLaser!;
        Assert.Equal(21, line.PositionCount);
        Assert.Equal(new Vector3(0f, 1f, 100f), line.GetPosition(20));
    }

    [Fact]
    public void Shots_keep_the_beam_until_half_a_second_after_the_last_and_disabling_hands_it_back()
    {
        for (var i = 0; i < 3; i++)
        {
            Shoot(new Vector3(0f, 1f, 12f));
            Seconds(0.2f);
        }
        var line = tracer.CurrentLaser!;
        Assert.Equal(4, line.PositionCount);
        Seconds(0.26f);
        Assert.Equal(4, line.PositionCount);
        Seconds(0.1f);
        Assert.Equal(0, line.PositionCount);
        Assert.Same(line, tracer.CurrentLaser);

        tracer.Enabled = false;
        Assert.Null(tracer.CurrentLaser);
        Assert.False(line.Object.ActiveSelf);
        Assert.Null(PoolManager.Instance.PrefabOf(line.Object));
    }
}
