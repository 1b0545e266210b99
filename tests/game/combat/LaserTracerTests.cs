/*
 * Checks the beams that tracers draw after a shot. No real shot is fired: Shoot writes the
 * weapon's last hit and then raises AfterAttackEvent, to which the tracer listens. The tracer
 * keeps one pooled line renderer in CurrentLaser, redraws it with each shot, clears its points
 * when shots stop and returns it when disabled.
 */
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
        // Added last, when the gun and its muzzle are already in place on the object.
        tracer = o.Add(new LaserTracer { LaserPrefab = Beam });
    }

    private void Shoot(Vector3 hit)
    {
        gun.LastHitPosition = hit;
        // A zero hit position stands for a shot with no end point. The direction is then three
        // units long on purpose: a tracer that did not normalise it would draw 300 m instead of
        // 100.
        gun.LastHitDirectionVector = hit == Vector3.Zero ? Vec.Forward * 3f : hit - gun.Muzzle!.Position;
        gun.AfterAttackEvent!(gun);
    }

    [Fact]
    public void A_twelve_metre_shot_draws_points_at_the_muzzle_every_five_metres_jittered_and_at_the_end()
    {
        Shoot(new Vector3(0f, 1f, 12f));

        var line = tracer.CurrentLaser!;
        // Points fall at 0, 5, 10 and 12 m, which makes four.
        Assert.Equal(4, line.PositionCount);
        Assert.Equal(new Vector3(0f, 1f, 0f), line.GetPosition(0));
        for (var k = 1; k <= 2; k++)
        {
            // Only the inner points are jittered, by up to 0.2 m across the beam; their distance
            // along it stays exact.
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
        // 100 / 5 gives 20 steps, so 21 points with the muzzle, and the last step lands on the end
        // without an extra point.
        Assert.Equal(21, line.PositionCount);
        Assert.Equal(new Vector3(0f, 1f, 100f), line.GetPosition(20));
    }

    [Fact]
    public void Shots_keep_the_beam_until_half_a_second_after_the_last_and_disabling_hands_it_back()
    {
        // The shots come at 0, 0.2 and 0.4 s. The loop ends 0.2 s after the last one, so the
        // checks below fall at 0.46 s and 0.56 s after it.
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
        // When its time is up the beam only loses its points; the renderer stays with the tracer
        // for the next shot.
        Assert.Same(line, tracer.CurrentLaser);

        tracer.Enabled = false;
        Assert.Null(tracer.CurrentLaser);
        Assert.False(line.Object.ActiveSelf);
        // The pool no longer links the line to a template, so it has been handed back and not
        // merely hidden.
        Assert.Null(PoolManager.Instance.PrefabOf(line.Object));
    }

    [Fact]
    public void The_eye_laser_draws_a_beam_from_each_eye_parallel_to_the_shot_and_as_long_as_its_own_distance()
    {
        var o = SceneObject.Create("Eyes");
        var eyes = o.Add(new FireEyes());
        var left = SceneObject.Create("EyeL", o);
        left.Position = new Vector3(-0.5f, 1f, 0f);
        var right = SceneObject.Create("EyeR", o);
        right.Position = new Vector3(0.5f, 1f, 0f);
        eyes.Muzzle = left;
        eyes.SecondMuzzle = right;
        // Without scatter the end points can be compared exactly.
        var beams = o.Add(new FireEyesTracer { LaserPrefab = Beam, LaserScatter = 0f });
        eyes.LastHitPosition = new Vector3(-0.5f, 1f, 4f);
        eyes.LastHitDirectionVector = Vec.Forward;

        eyes.AfterAttackEvent!(eyes);

        var first = beams.CurrentLaser!;
        var second = beams.SecondLaser!;
        Assert.Equal(new Vector3(-0.5f, 1f, 4f), first.GetPosition(first.PositionCount - 1));
        // The second eye's beam runs along the same direction, for the second eye's own distance to the hit.
        var length = Vector3.Distance(right.Position, eyes.LastHitPosition);
        // The length is √(1² + 4²) ≈ 4.12 m, so this beam ends at z ≈ 4.12, straight ahead of the
        // right eye and not on the hit point.
        Assert.Equal(right.Position + Vec.Forward * length, second.GetPosition(second.PositionCount - 1));
        Seconds(0.6f);
        Assert.Equal(0, second.PositionCount);
        beams.Enabled = false;
        Assert.Null(beams.SecondLaser);
        Assert.False(second.Object.ActiveSelf);
    }
}
