/*
 * Runs the locomotion on a hero body without the rest of the game and measures what the body does.
 * Build makes a fresh world with a floor, the body, its sensor and its model, and leaves it
 * settled with a neutral input. A test then edits the shared input field and advances physics with
 * CastWorld.Steps; on each step the nested Stepper hands that record to the controller's Move.
 * Results are read from the hero's position, the body's velocity, the animator's state and the
 * planted feet.
 */
using Sarvo.Tests.Play.CastKit;

namespace Sarvo.Tests.Play.Locomotion;

using CastTable = Sarvo.Content.Cast;

/// <summary>
/// A bare hero body on flat ground: a 75 kg capsule with the locomotion, the hero's animator and the driver's
/// model. No player: the test feeds the control record each physics step, as the player's step does.
/// </summary>
public sealed class HeroBodyTests : IDisposable
{
    /// <summary>
    /// The root's layer, the animator settings and the sensor's mask must agree on this number, or
    /// the body could take itself for ground.
    /// </summary>
    private const int HeroLayer = 9;

    private SceneObject hero = null!;
    private SceneObject model = null!;
    private Rigidbody body = null!;
    private AnimationController controller = null!;
    private Animator animator = null!;
    private ClipKit kit = null!;
    /// <summary>
    /// Values set here stay in force for every later step until a test changes them, so a one-off
    /// press such as a jump has to be cleared by hand.
    /// </summary>
    private AnimationController.Input input;

    /// <summary>The body of the driver (0) or the shifter (1), standing on the floor at rest.</summary>
    private void Build(int index = 0)
    {
        // The fresh world has to come first, because the objects made below are placed in the
        // current one.
        CastWorld.Fresh();
        var member = CastTable.Heroes[index];
        kit = ClipKit.For(member.Shape);
        var floor = SceneObject.Create("Floor");
        // The box is 1 m thick and centred at -0.5, which puts its top at exactly 0. Heights in
        // the tests can therefore be read directly as distance from the ground.
        floor.Position = new Vector3(0f, -0.5f, 0f);
        floor.Add(new BoxCollider { Size = new Vector3(400f, 1f, 400f) });

        // All bits but the hero's: 1 << 9 is 512, and the complement clears only that bit.
        var notHero = ~(1 << HeroLayer);
        var root = new SceneObject("Hero") { Layer = HeroLayer };
        hero = root;
        body = root.Add(new Rigidbody { Mass = 75f });
        root.Add(new CapsuleCollider { Radius = 0.35f, Height = 2f });
        animator = root.Add(new Animator { Controller = HeroAnimator.Build(kit) });
        controller = root.Add(
            new AnimationController { advancedSettings = HeroAnimator.Settings(HeroLayer) }
        );
        var sensor = new SceneObject("Sensor", root);
        // The ray starts 0.3 m above the soles and is 0.5 m long, so it ends 0.2 m below them and
        // still finds the floor under small bumps in height.
        sensor.Add(
            new SurfaceSensor
            {
                SurfaceLayerMask = notHero,
                TransformPositionOffset = new Vector3(0f, 0.3f, 0f),
                CheckingRayLenght = 0.5f,
            }
        );
        model = CastBuilder.Build(member, root);
        root.Add(new Stepper { Tests = this });
        // The root enters the scene with its components in place, then the controller is
        // initialized and the input filled in. All of this comes before the first step, when the
        // Stepper begins calling Move.
        World.Current.ActiveScene.Add(root);
        controller.Initialization();
        input = new AnimationController.Input
        {
            lookPos = new Vector3(0f, 1.5f, 100f),
            AttackState = new AttackState
            {
                MeleeAttackState = MeleeAttackState.None,
                RangedAttackState = RangedAttackState.None,
            },
        };
        CastWorld.Steps(10);
    }

    public void Dispose() => Statics.Reset();

    /// <summary>
    /// Two heroes times three gaits gives six rows. Half stick means walking, full stick running,
    /// and full stick with the sprint flag sprinting; the name is the clip whose pace is expected.
    /// </summary>
    public static TheoryData<int, float, bool, string> Gaits()
    {
        var data = new TheoryData<int, float, bool, string>();
        for (var hero = 0; hero < 2; hero++)
        {
            data.Add(hero, 0.5f, false, "Walk");
            data.Add(hero, 1f, false, "HeroRun");
            data.Add(hero, 1f, true, "HeroSprint");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Gaits))]
    public void The_body_walks_runs_and_sprints_at_the_clips_pace_with_planted_feet(
        int heroIndex,
        float stick,
        bool sprint,
        string gait
    )
    {
        Build(heroIndex);
        // The same push is written in two layouts: camMove carries forward in Z, inputMove carries
        // it in Y.
        input.camMove = new Vector3(0f, 0f, stick);
        input.inputMove = new Vector3(0f, stick, 0f);
        input.sprint = sprint;
        // These steps let the body reach its pace and are left out of the measurement, which
        // starts from the position noted next.
        CastWorld.Steps(60);
        var start = hero.Position;
        var track = new FootTrack(kit.Shape);
        const int frames = 150;
        for (var i = 0; i < frames; i++)
        {
            CastWorld.Steps(1);
            track.Sample(i * Clock.FixedDeltaTime, model);
        }
        // The clip's own speed is the yardstick, because feet slide when the body moves faster or
        // slower than its animation. A clip of 4 m/s allows 3.8 to 4.2.
        var expected = ClipKit.SpeedOf(Array.Find(kit.All, c => c.Name == gait)!);
        var moved = hero.Position - start;
        var speed = moved.Length() / (frames * Clock.FixedDeltaTime);
        Assert.InRange(speed, expected * 0.95f, expected * 1.05f);
        Assert.True(MathF.Abs(moved.X) < 0.05f * moved.Length(), "runs straight");
        Assert.InRange(hero.Position.Y, -0.03f, 0.03f);
        Assert.True(controller.AnimOnGround);
        for (var foot = 0; foot < 2; foot++)
        {
            var plants = track.Plants(foot);
            // Without this check the drift loop would pass on a foot that never planted.
            Assert.NotEmpty(plants);
            foreach (var (_, drift) in plants)
                Assert.True(drift <= 0.03f, $"{gait}: foot {foot} slides {drift * 1000f:F1} mm");
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Pushing_sideways_turns_the_body_that_way_and_it_runs_off_along_the_push(float side)
    {
        Build();
        input.camMove = new Vector3(side, 0f, 0f);
        CastWorld.Steps(50);
        // Multiplying by side folds both cases into one: facing -0.98 on a push of -1 gives 0.98.
        // The bound of 0.97 allows about 14 degrees of error.
        Assert.True(hero.Forward.X * side > 0.97f, "faces the push");
        var start = hero.Position;
        CastWorld.Steps(25);
        var moved = hero.Position - start;
        Assert.True(moved.X * side > 0.9f * moved.Length() && moved.Length() > 1f, "runs along it");
    }

    [Fact]
    public void Aiming_from_a_crouch_stands_the_body_up_and_it_strafes_along_the_stick()
    {
        Build();
        CastWorld.Steps(100);
        input.crouch = true;
        input.AttackState.Aim = true;
        CastWorld.Steps(40);
        // Aiming wins over the crouch, as the move state does.
        Assert.True(animator.GetCurrentState(0).IsName(HeroAnimator.Strafing), "aiming from a crouch");
        input.crouch = false;
        input.inputMove = new Vector3(1f, 0f, 0f);
        input.camMove = new Vector3(1f, 0f, 0f);
        CastWorld.Steps(40);
        Assert.True(animator.GetCurrentState(0).IsName(HeroAnimator.Strafing), "strafing, not crouched");
        var start = hero.Position;
        CastWorld.Steps(50);
        var moved = hero.Position - start;
        // The distance the strafe clip would cover in these 50 steps. The body must make at least
        // 80 percent of it, with little drift forward or back.
        var pace = ClipKit.SpeedOf(kit.StrafeRight) * 50 * Clock.FixedDeltaTime;
        Assert.True(moved.X > 0.8f * pace && MathF.Abs(moved.Z) < 0.25f * moved.X, "strafes right: " + moved);
    }

    [Fact]
    public void A_running_jump_leaves_at_jump_power_flies_through_the_jump_states_and_lands_running()
    {
        Build();
        input.camMove = new Vector3(0f, 0f, 1f);
        input.inputMove = new Vector3(0f, 1f, 0f);
        CastWorld.Steps(60);
        input.jump = true;
        // The jump is held for exactly one step, and the velocity is read right after it, before
        // gravity has taken much off the jump power.
        CastWorld.Steps(1);
        input.jump = false;
        Assert.Equal(AnimState.Jump, controller.CurAnimState);
        Assert.Equal(controller.jumpPower, body.Velocity.Y, 0.3f);
        CastWorld.Steps(10);
        Assert.True(animator.GetCurrentState(0).IsName(HeroAnimator.Rising));
        var apex = 0f;
        // The apex condition keeps a ground reading early in the jump from counting as the
        // landing. If the body never lands, the loop gives up after 200 steps and the next
        // assertion fails.
        for (var i = 0; i < 200 && !(controller.AnimOnGround && apex > 1f); i++)
        {
            CastWorld.Steps(1);
            apex = MathF.Max(apex, hero.Position.Y);
        }
        Assert.True(controller.AnimOnGround, "lands");
        Assert.InRange(apex, 7f, 7.9f);
        CastWorld.Steps(60);
        Assert.True(animator.GetCurrentState(0).IsName(HeroAnimator.Grounded));
        Assert.Equal(AnimState.Move, controller.CurAnimState);
        Assert.InRange(hero.Position.Y, -0.03f, 0.03f);
    }

    /// <summary>
    /// Stands in for the player's step: living on the hero's root, it feeds the test's current
    /// input to the controller once per physics step.
    /// </summary>
    private sealed class Stepper : Component
    {
        public HeroBodyTests Tests = null!;

        protected override void OnPhysicsStep() => Tests.controller.Move(Tests.input);
    }
}
