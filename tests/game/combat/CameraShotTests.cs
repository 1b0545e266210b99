/*
 * Checks where a shot fired through the camera goes: the camera ray finds an aim point, and the
 * shot then runs from the gun's muzzle towards it. The tests move the muzzle, the obstacles and
 * the crosshair to reach the cases where the direction falls back to the camera's own or is tilted
 * by scatter. Each shot is resolved within the call, so frames run only where the crosshair needs
 * time to settle.
 */
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

public sealed class CameraShotTests : ShotsWorld
{
    /// <summary>
    /// The muzzle is placed in world space after it is parented, so the arguments hold wherever the
    /// hero stands.
    /// </summary>
    private RangedWeapon Gun(Vector3 muzzleAt, Vector3 muzzleForward, bool ignoreMuzzle = false)
    {
        var gun = SceneObject
            .Create("Gun", Hero.Object)
            .Add(new RangedWeapon { IgnoreMuzzleDirection = ignoreMuzzle });
        var muzzle = SceneObject.Create("Muzzle", gun.Object);
        muzzle.Position = muzzleAt;
        muzzle.Forward = muzzleForward;
        gun.Muzzle = muzzle;
        return gun;
    }

    [Fact]
    public void The_shot_leaves_the_muzzle_for_the_point_under_the_crosshair()
    {
        var victim = Spawn<HitEntity>("Victim", Faction.Gang, new Vector3(0f, 1.5f, 20f));
        var gun = Gun(new Vector3(0.5f, 1.2f, 0f), Vec.Forward);

        var r = Targets.ShootFromCamera(Hero, Vector3.Zero, out var direction, 100f, gun);

        Assert.Same(victim, r.HitEntity);
        Assert.Equal(TargetType.Enemy, r.TargetType);
        // The aim point is the near face of the victim's box, half a unit before its centre at z
        // 20. From the muzzle that is (-0.5, 0.3, 19.5) before normalising.
        var expected = Vector3.Normalize(new Vector3(0f, 1.5f, 19.5f) - new Vector3(0.5f, 1.2f, 0f));
        Assert.True(Vector3.Distance(expected, direction) < 1e-3f);
        Assert.Equal(direction, r.HitVector);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_aim_point_behind_the_muzzle_sends_the_shot_along_the_camera_unless_the_gun_ignores_it(
        bool ignore
    )
    {
        // A wall between the camera and the muzzle: the aim point lies behind the gun.
        Wall(new Vector3(0f, 1.5f, -4f), new Vector3(4f, 4f, 0.2f));
        var gun = Gun(new Vector3(0f, 1.5f, 0f), Vec.Forward, ignore);

        Targets.ShootFromCamera(Hero, Vector3.Zero, out var direction, 100f, gun);

        // The wall lies about 4 units behind a muzzle that faces +z. A gun that ignores its muzzle
        // direction shoots back at it, with z close to -1; any other takes the camera's forward.
        if (ignore)
            Assert.True(direction.Z < -0.9f);
        else
            Assert.True(Vector3.Distance(View.Object.Forward, direction) < 1e-4f);
    }

    [Fact]
    public void Scatter_tilts_the_shot_and_no_distance_means_the_far_clip()
    {
        var gun = Gun(new Vector3(0f, 1.5f, 0f), Vec.Forward);

        var r = Targets.ShootFromCamera(Hero, new Vector3(0.1f, 0f, 0f), out var direction, 0f, gun);

        // The scatter is added to the unit direction and the sum normalised again: (0.1, 0, 1)
        // becomes roughly (0.0995, 0, 0.995).
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(0.1f, 0f, 1f)), direction) < 1e-3f);
        Assert.Equal(View.FarClip, r.RayLength, 2);
    }

    [Fact]
    public void Without_a_ranged_weapon_or_a_muzzle_the_shot_runs_along_the_camera_ray()
    {
        var victim = Spawn<HitEntity>("Victim", Faction.Gang, new Vector3(0f, 1.5f, 20f));

        var r = Targets.ShootFromCamera(Hero, Vector3.Zero, out var direction, 0f, null);
        Assert.Same(victim, r.HitEntity);
        Assert.True(Vector3.Distance(View.Object.Forward, direction) < 1e-4f);

        // This overload returns only the result; a gun whose muzzle was never set must still hit
        // along the camera ray.
        var bare = SceneObject.Create("Bare", Hero.Object).Add(new RangedWeapon());
        Assert.Same(victim, Targets.ShootFromCamera(Hero, Vector3.Zero, bare).HitEntity);
    }

    [Fact]
    public void An_auto_aimed_crosshair_steers_the_shot()
    {
        Targets.autoAimPositioningSpeed = 20f;
        Targets.MoveCrosshair = true;
        var target = Spawn<HitEntity>("Victim", Faction.Gang, new Vector3(0.4f, 1.5f, 10f));
        var gun = Gun(new Vector3(0f, 1.5f, 0f), Vec.Forward);
        Seconds(2f);

        // Moved aside after the crosshair settled on it: the crosshair's ray now meets the box's left edge.
        target.Object.GetComponent<BoxCollider>()!.Size = new Vector3(0.2f, 1f, 1f);
        // The narrowed box spans x 0.3 to 0.5, so a ray through the screen centre, at x 0, would
        // miss it. A hit therefore shows that the shot followed the moved crosshair.
        var r = Targets.ShootFromCamera(Hero, Vector3.Zero, out var direction, 0f, gun);

        Assert.Same(target, r.HitEntity);
        Assert.True(direction.X > 0f);
        Assert.Equal(Targets.CurrCrosshairPosition, Targets.CrosshairImage!.Object.Position);
    }

    [Fact]
    public void The_resting_ray_goes_through_the_screen_centre()
    {
        var ray = Targets.GetCameraScreenPointToRay();
        Assert.True(Vector3.Distance(Vec.Forward, ray.Direction) < 1e-4f);
    }
}
