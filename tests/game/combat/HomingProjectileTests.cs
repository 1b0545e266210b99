/*
 * Checks a missile's flight from launch to hit or recall. The Init overload picks the mode: a
 * target entity, a fixed position, or a plain flight on the speed the body already has. A guided
 * missile first climbs to a waypoint with its collider off and then starts a second leg, whose
 * origin is startPosition. The tests step the clock and read the missile's own state, which is
 * cleared when it goes back to the pool.
 */
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

public sealed class HomingProjectileTests : ProjectileWorld
{
    private static readonly Vector3 MuzzleAt = new(0f, 1f, 0f);

    private HomingProjectile Missile_() => Take<HomingProjectile>(Missile, MuzzleAt, Quaternion.Identity);

    [Fact]
    public void A_missile_climbs_to_its_first_point_with_the_collider_off_then_turns_to_its_target()
    {
        var target = Spawn<HitEntity>("Target", Faction.Gang, new Vector3(0f, 1f, 20f));
        var missile = Take<HomingProjectile>(Missile, MuzzleAt, Quat.Euler(0f, 90f, 0f));
        // KeepValue leaves the missile's own setting in place instead of overwriting it.
        missile.Init(target, Hero, Projectile.KeepValue, Projectile.KeepValue, DamageType.Bullet, 0.5f);

        // FirstPoint (0, 2, 1) in the missile's own axes: facing +x, "forward" is +x.
        Assert.True(Vector3.Distance(new Vector3(1f, 3f, 0f), missile.currentTargetPos) < 1e-4f);
        Seconds(0.1f);
        Assert.False(missile.SphereCollider!.Enabled);
        Seconds(0.2f);
        Assert.True(missile.homingToTarget);
        Assert.True(missile.SphereCollider.Enabled);
        // The second leg starts where the missile was when it came close enough to the waypoint,
        // not at the waypoint itself, so the two may differ by up to WaypointReach.
        Assert.True(
            Vector3.Distance(missile.currentTargetPos, missile.startPosition)
                <= HomingProjectile.WaypointReach
        );
        // The turn towards the target shows one frame after the switch. A dot product above 0.99
        // allows an error of about 8 degrees.
        Frames(1);
        Assert.True(
            Vector3.Dot(
                missile.Object.Forward,
                Vector3.Normalize(target.Object.Position - missile.Object.Position)
            ) > 0.99f
        );
    }

    [Fact]
    public void Each_step_it_flies_its_speed_along_the_line_from_the_legs_start_to_a_moving_targets_aim_point()
    {
        var target = Spawn<HitEntity>("Runner", Faction.Gang, new Vector3(0f, 1f, 20f));
        var missile = Missile_();
        missile.Init(target, Hero, 100f, 20f, DamageType.Bullet, 0f);
        Seconds(0.3f);
        Assert.True(missile.homingToTarget);
        // Fixed for the whole leg, so it can be read once, before the loop.
        var start = missile.startPosition;

        for (var i = 0; i < 10; i++)
        {
            // Moved before the frame runs, so the missile and the expected value below use the
            // same aim point.
            target.Object.Position += new Vector3(0.2f, 0f, 0f);
            Frames(1);
            var aim = target.Object.Position + target.NPCShootVectorOffset;
            var along = Vector3.Normalize(aim - start);
            // As start stays put, homingStep has to be the distance covered since the leg began,
            // and is read anew each time. When the target moves sideways the whole line swings,
            // and the missile is placed on the new line.
            var expected = start + along * missile.homingStep;
            Assert.True(Vector3.Distance(expected, missile.Object.Position) < 1e-3f);
        }
    }

    [Fact]
    public void Its_direct_hit_is_an_explosion_without_defence_reduction_and_is_credited_to_its_owner()
    {
        var target = Spawn<HitEntity>("Target", Faction.Gang, new Vector3(0f, 1f, 8f));
        // Tall enough to hold its aim point, a metre above its pivot.
        target.Object.GetComponent<BoxCollider>()!.Size = new Vector3(1f, 3f, 1f);
        // Enough health to survive the hit and show the exact loss: 1000 − 30 = 970.
        target.Health.Setup(1000f, 1000f);
        var missile = Missile_();
        // The fourth argument is the damage, 30. The type passed is Bullet, yet the hit must
        // arrive as Explosion.
        missile.Init(target, Hero, 0f, 30f, DamageType.Bullet, 0.9f);

        Seconds(2f);

        Assert.False(missile.Object.ActiveSelf);
        Assert.Equal(DamageType.Explosion, target.LastDamageType);
        Assert.Same(Hero, target.LastHitOwner);
        Assert.Equal(970f, target.Health.Current, 1);
        // The copy is pooled, so an owner or mode flag left behind would leak into its next
        // flight.
        Assert.Null(missile.currentOwner);
        Assert.False(
            missile.haveTarget || missile.havePosition || missile.homingToTarget || missile.isSimple
        );
    }

    [Fact]
    public void A_target_pooled_or_destroyed_mid_flight_leaves_the_missile_flying_on_to_the_last_aim_point()
    {
        var target = Spawn<HitEntity>("Target", Faction.Gang, new Vector3(0f, 1f, 20f));
        var missile = Missile_();
        missile.Init(target, Hero, 100f, 20f, DamageType.Bullet, 0f);
        Seconds(0.6f);
        // Worked out before the target goes, since the missile must keep this point once it can no
        // longer follow.
        var lastAim = target.Object.Position + target.NPCShootVectorOffset;

        target.Object.SetActive(false);
        Seconds(0.3f);
        Assert.False(missile.haveTarget);
        Assert.Equal(lastAim, missile.endPosition);
        var heading = Vector3.Normalize(lastAim - missile.Object.Position);
        // This is the direction from the missile to the point, so a positive z also shows that it
        // has not flown past yet.
        Assert.True(heading.Z > 0.99f);

        var other = Spawn<HitEntity>("Other", Faction.Gang, new Vector3(0f, 1f, 30f));
        var second = Missile_();
        second.Init(other, Hero, 100f, 20f, DamageType.Bullet, 0f);
        Seconds(0.6f);
        // Destroying differs from switching off: the object itself is gone, and the missile must
        // go on without it.
        other.Object.DestroyImmediate();
        Seconds(0.3f);
        Assert.True(second.Object.Position.Z > 2f);
    }

    [Fact]
    public void An_impulse_fired_missile_keeps_its_owner_and_damage_and_arms_clear_of_the_launcher()
    {
        var missile = Missile_();
        missile.ProjectileDamage = 44f;
        var body = missile.GetComponent<Rigidbody>()!;
        // The speed is set before Init, as a launcher's impulse would do; this overload gets no
        // target to steer by.
        body.Velocity = new Vector3(0f, 0f, 5f);

        missile.Init(Hero, Projectile.KeepValue, Projectile.KeepValue, DamageType.Bullet, 0f);

        Assert.Equal(44f, missile.ProjectileDamage);
        Assert.Same(Hero, missile.currentOwner);
        Assert.True(missile.isSimple);
        // The collider must come on between 0.2 s and 0.3 s after launch.
        Seconds(0.2f);
        Assert.False(missile.SphereCollider!.Enabled);
        Seconds(0.1f);
        Assert.True(missile.SphereCollider.Enabled);
    }

    [Fact]
    public void A_missile_at_a_position_stops_there_and_is_recalled_if_nothing_touches_it()
    {
        var missile = Missile_();
        var end = new Vector3(5f, 10f, 10f);
        missile.Init(end, Hero, 100f, 20f, DamageType.Bullet, 0f);

        Seconds(5f);
        Assert.False(missile.havePosition);
        Assert.True(Vector3.Distance(end, missile.Object.Position) <= HomingProjectile.PositionReach);
        // 31 s have now passed since launch. The recall only puts the missile away; it must not
        // set off a blast.
        Seconds(26f);
        Assert.False(missile.Object.ActiveSelf);
        Assert.False(Exploded);
    }
}
