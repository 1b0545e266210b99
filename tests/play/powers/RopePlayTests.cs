/*
 * Fires the rope with Q at a wall, a pedestrian and the open sky, and once with too little
 * stamina. Two state machines are watched: the AnimationController's ropeState for what the hero
 * does and Rope.state for the line that is drawn. Each stamps its own startTime at the shot, and
 * the timing checks count from that stamp. RopeRange supplies the wall and the sky, and each fact
 * runs in its own save folder, which is forgotten even when an assertion fails.
 */
using RopeNamespace;
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Combat;
using Sarvo.Tests.Play.Hero;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Powers;

/// <summary>The rope key: a flight to a wall that ends on it, a pull of a pedestrian, and the drawn rope.</summary>
public sealed class RopePlayTests
{
    private const string Pistol = nameof(WeaponNameList.Glock);

    [Fact]
    public void A_rope_at_a_wall_hops_pulls_after_the_delay_and_ends_climbing_then_the_hero_lands_and_shoots()
    {
        var folder = CombatGame.NewFolder();
        try
        {
            using var game = CombatGame.Start(StartHero.Driver, folder);
            var range = new RopeRange(game);
            range.FaceWall(game, 40f);
            var locomotion = RopeRange.Locomotion(game);
            var body = game.Hero().GetComponent<Rigidbody>()!;
            // Read before the key goes down, since the hop begins with the shot.
            var startY = game.Hero().Position.Y;

            game.Tap(Key.Q);
            game.Until(
                () => locomotion.ropeState == AnimationController.RopeShootState.FlyStarting,
                1f,
                "the shot"
            );
            // The controller's own stamp is used because the wait above may notice the shot a
            // little late.
            var shot = locomotion.startTime;
            game.Frames(3);
            Assert.True(game.Hero().Position.Y > startY + 0.3f, "a hop off the ground");
            Assert.True(body.Velocity.Y > 5f);
            game.Until(
                () => locomotion.ropeState == AnimationController.RopeShootState.Flying,
                1f,
                "the pull"
            );
            // The delay is 0.4 s. The window allows 0.06 s for noticing the change but nothing for
            // a pull that comes early.
            Assert.InRange(Clock.Time - shot, 0.4f, 0.46f);

            game.Until(() => locomotion.IsWallClimbing, 10f, "the wall");
            Assert.False(locomotion.IsRopeFlying);
            // Half a second on the wall shows that the climb holds and was not a brief touch.
            game.RunSeconds(0.5f);
            Assert.True(locomotion.IsWallClimbing, "still on the wall");
            // ToWall counts from the hero's position to the wall's face, so a clinging hero still
            // reads some tenths of a metre.
            Assert.InRange(range.ToWall(game), 0.3f, 0.6f);

            // Off the wall and down; the gun fires again, as it cannot while on the rope.
            game.Tap(Key.Space);
            // Both flags are needed, so that a hero who still clings does not pass as landed.
            game.Until(() => locomotion.AnimOnGround && !locomotion.IsWallClimbing, 6f, "the landing");
            game.RunSeconds(0.5f);
            var pistol = game.Draw<RangedWeapon>(Pistol);
            var ammo = pistol.AmmoCount;
            DeviceInput.CursorCaptured = true;
            game.Host.PointerDown(PointerButton.Left);
            // A drop in the ammo count is the proof of a shot, so the count is read before the
            // button is pressed.
            game.Until(() => pistol.AmmoCount < ammo, 3f, "a shot");
            game.Host.PointerUp(PointerButton.Left);
        }
        finally
        {
            CombatGame.Forget(folder);
        }
    }

    [Fact]
    public void A_rope_at_a_pedestrian_ten_metres_off_throws_him_at_the_hero_as_a_ragdoll_after_half_a_second()
    {
        var folder = CombatGame.NewFolder();
        try
        {
            using var game = CombatGame.Start(StartHero.Driver, folder);
            game.RunSeconds(1f);
            // The cast fails at once if the pedestrian is of another kind; the ragdoll checks
            // below need this type.
            var walker = (HumanoidStatusNPC)game.PedestrianOnTheCrosshair(10f);
            game.RunSeconds(0.6f);
            var locomotion = RopeRange.Locomotion(game);
            var stamina = game.Hero().GetComponent<Player>()!.stats!.stamina.Current;

            game.Tap(Key.Q);
            game.Until(
                () => locomotion.ropeState == AnimationController.RopeShootState.DragStarting,
                1f,
                "the shot"
            );
            var shot = locomotion.startTime;
            // The cost is taken at the shot. The tolerance of 1 leaves room for what regenerates
            // between the two readings.
            Assert.Equal(
                stamina - HeroRope.StaminaCost,
                game.Hero().GetComponent<Player>()!.stats!.stamina.Current,
                1f
            );
            game.Until(() => walker.CurrentRagdoll != null, 1.5f, "the ragdoll");
            // The throw waits 0.5 s from the shot, against 0.4 s for the pull towards a wall.
            Assert.InRange(Clock.Time - shot, 0.5f, 0.56f);

            // The pull on the hips carries the whole body, up and at the hero.
            var hips = walker.GetRagdollHips()!;
            // Heights are flattened out here so that the rise, checked on its own below, does not
            // count as distance. Closing more than 1 m in 0.3 s means over 3.3 m/s on average.
            var before = Vector3.Distance(game.Hero().Position.Flat(), hips.Position.Flat());
            var height = hips.Position.Y;
            game.RunSeconds(0.3f);
            var after = Vector3.Distance(game.Hero().Position.Flat(), hips.Position.Flat());
            Assert.True(before - after > 1f, "flies at the hero: " + before + " m, then " + after + " m");
            Assert.True(hips.Position.Y > height + 0.3f, "and up: " + (hips.Position.Y - height) + " m");
        }
        finally
        {
            CombatGame.Forget(folder);
        }
    }

    [Fact]
    public void The_drawn_rope_spirals_out_to_a_wall_straightens_and_follows_the_hand_and_a_miss_at_the_sky_vanishes()
    {
        var folder = CombatGame.NewFolder();
        try
        {
            using var game = CombatGame.Start(StartHero.Driver, folder);
            var range = new RopeRange(game);
            range.FaceWall(game, 30f);
            var rope = RopeRange.Rope(game);
            var line = rope.GetComponent<LineRenderer>()!;
            var hook = rope.HookPlaceholder!;

            game.Tap(Key.Q);
            game.Until(() => rope.state == Rope.State.increasing, 1f, "the shot");
            // Every stage of the drawn rope is timed from this one stamp: the reveal ends at 0.2 s
            // and the straightening at 0.4 s, so each takes 0.2 s.
            var shot = rope.startTime;
            Assert.Equal(202, line.PositionCount);
            Assert.True(line.Enabled);
            game.Until(() => rope.state == Rope.State.straightening, 1f, "the reveal");
            Assert.InRange(Clock.Time - shot, 0.2f, 0.24f);
            game.Until(() => rope.state == Rope.State.decreasing, 1f, "the straight rope");
            Assert.InRange(Clock.Time - shot, 0.4f, 0.44f);
            // The spiral's 202 points are down to the two ends once the rope is straight.
            Assert.Equal(2, line.PositionCount);
            // Checked over several frames because the hero is moving: one end has to stay at the
            // hand and the other at the target. The line's points are local to the rope, hence the
            // conversion to world space.
            for (var i = 0; i < 5; i++)
            {
                game.Frames(1);
                Assert.Equal(0f, Vector3.Distance(hook.Position, rope.Object.Position), 3);
                var end = rope.Object.TransformPoint(line.GetPosition(1));
                Assert.Equal(0f, Vector3.Distance(rope.target, end), 2);
            }
            game.Until(() => RopeRange.Locomotion(game).IsWallClimbing, 10f, "the wall");
            Assert.False(line.Enabled);

            // Clinging, the body comes up against the wall before a jump can push it off.
            game.RunSeconds(0.5f);
            game.Tap(Key.Space);
            game.Until(() => RopeRange.Locomotion(game).AnimOnGround, 6f, "the landing");
            // FaceSky switches the wall off, so the hero has to be down from it first.
            range.FaceSky(game);
            game.Tap(Key.Q);
            game.Until(() => rope.state == Rope.State.increasing, 1f, "the shot at the sky");
            // The second shot has its own stamp; the old one would count the whole climb and
            // landing.
            shot = rope.startTime;
            Assert.True(rope.failShoot);
            game.Until(() => !line.Enabled, 1f, "the miss gone");
            // A miss is gone soon after 0.4 s, when a rope that hit has just become straight and
            // stays in view.
            Assert.InRange(Clock.Time - shot, 0.42f, 0.46f);
        }
        finally
        {
            CombatGame.Forget(folder);
        }
    }

    [Fact]
    public void Short_of_stamina_the_rope_buttons_go_and_the_key_is_dead_until_they_come_back()
    {
        var folder = CombatGame.NewFolder();
        try
        {
            using var game = CombatGame.Start(StartHero.Shifter, folder);
            var locomotion = RopeRange.Locomotion(game);
            Assert.Equal(2, locomotion.ShootRopeButtons.Length);
            Assert.NotNull(locomotion.SprintButton);
            var walking = locomotion.ShootRopeButtons[0];
            Assert.True(walking.ActiveInHierarchy);
            var stamina = game.Hero().GetComponent<Player>()!.stats!.stamina;
            // With regeneration on, the single missing point would soon come back and the buttons
            // with it.
            stamina.RegenPerSecond = 0f;
            stamina.Setup(HeroRope.StaminaCost - 1f, stamina.Max);
            game.Frames(2);
            Assert.False(walking.ActiveInHierarchy);

            game.Tap(Key.Q).Frames(3);
            // Both checks show that the key press started nothing; the tap alone would not.
            Assert.False(locomotion.IsRopeFlying);
            Assert.Equal(AnimationController.RopeShootState.Default, locomotion.ropeState);

            // Regeneration is still off, so it is this refill that brings the button back.
            stamina.Setup(stamina.Max, stamina.Max);
            game.Until(() => walking.ActiveInHierarchy, 1f, "the rope button");
        }
        finally
        {
            CombatGame.Forget(folder);
        }
    }
}
