/*
 * Drives the hero's animation controller in a simulated world and checks which states it enters,
 * which clip events it raises and how fast it moves the body. Most tests take a model from Hero,
 * write controller parameters by name, advance the world in fixed steps and then read the state of
 * layer 0. Events reach a test through the callbacks in HeroCalls, which count so that once can be
 * told from twice. Step counts stand for time, so a test that waits for a state must allow enough
 * steps for the blend or clip before it.
 */
using Sarvo.Tests.Play.CastKit;

namespace Sarvo.Tests.Play.Locomotion;

using CastTable = Sarvo.Content.Cast;

public sealed class HeroAnimatorTests
{
    /// <summary>
    /// Crossed with two sides and two forced flags, these give 3 × 2 × 2 = 12 pairs of clips to
    /// compare.
    /// </summary>
    private static readonly VehicleKind[] Kinds = [VehicleKind.Car, VehicleKind.Moto, VehicleKind.Copter];

    /// <summary>The driver's model playing the hero's controller, with counted clip calls.</summary>
    private static (SceneObject Model, Animator Animator) Hero(HeroCalls calls)
    {
        // The world is prepared before the model is built, and two steps run once the controller
        // is set, so a caller starts with an animator that has already been updated.
        CastWorld.Fresh();
        var model = CastBuilder.Build(CastTable.Driver);
        var a = model.GetComponent<Animator>()!;
        // The clips come from the same shape as the model, so they fit the body they move. The
        // callbacks must be passed now, because the controller is built around them.
        a.Controller = HeroAnimator.Build(ClipKit.For(CastTable.Driver.Shape), calls);
        CastWorld.Steps(2);
        return (model, a);
    }

    [Fact]
    public void Every_parameter_the_locomotion_writes_is_there_with_its_kind_and_the_named_states_exist()
    {
        var c = HeroAnimator.Build(ClipKit.For(BodyShape.Hero), HeroCalls.None);
        // Pins the size of the table. The loop below only proves that each listed parameter
        // exists, so an entry dropped from the list would otherwise pass unnoticed.
        Assert.Equal(43, HeroAnimator.Parameters.Length);
        // A missing parameter gives a null kind, which equals no real kind, so the test fails with
        // the name instead of a null error.
        foreach (var (name, kind) in HeroAnimator.Parameters)
            Assert.True(c.FindParameter(name)?.Kind == kind, name + " is a " + kind);
        var states = c.Layers[0].Machine;
        foreach (var name in new[] { "Grounded", "RopeDrag", "Fail" })
            Assert.NotNull(states.FindState(name));
        // Defaults are numbers even for a flag such as OnGround, where 1 means true. Nothing has
        // been written yet, so these values come from the controller itself.
        Assert.True(c.FindParameter("OnGround")!.DefaultValue == 1f);
        Assert.True(c.FindParameter("GroundedSpeedMultiplier")!.DefaultValue == 1f);
    }

    [Fact]
    public void Vehicle_clips_match_in_and_out_raise_the_seat_blend_early_and_jump_outs_last_as_told()
    {
        var s = BodyShape.Hero;
        foreach (var kind in Kinds)
        foreach (var left in new[] { true, false })
        foreach (var forced in new[] { false, true })
        {
            var getIn = HeroClips.GetIn(s, kind, left, forced);
            var getOut = HeroClips.GetOut(s, kind, left, forced);
            // The equal length matters to the seat test below, which measures the held get-in clip
            // and expects the same length of the get-out state.
            Assert.Equal(getIn.Length, getOut.Length);
            Assert.False(getIn.Loop);
            Assert.False(getIn.HasRootMotion);
            // TweakAt is a fraction of the clip, so the product is in seconds. A clip of 3 s would
            // need a fraction below about 0.67.
            Assert.True(
                HeroClips.TweakAt * getIn.Length < 2f,
                getIn.Name + " blends into the seat before 2 s"
            );
        }
        // Compared without a tolerance, so these lengths must be exactly the constants. A jump out
        // depends on the kind alone, not on side or force.
        Assert.Equal(1.05f, HeroClips.JumpOut(s, VehicleKind.Car).Length);
        Assert.Equal(0.2f, HeroClips.JumpOut(s, VehicleKind.Moto).Length);
        Assert.Equal(2.7f, HeroClips.JumpOut(s, VehicleKind.Copter).Length);
    }

    /// <summary>
    /// Type 0 leads to the car states, 3 to the motorcycle and 5 to the helicopter. The flags
    /// choose the rest of the name: left and forced together give GetInCarLeftForced.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, "GetInCarRight")]
    [InlineData(0, true, true, "GetInCarLeftForced")]
    [InlineData(3, true, false, "GetInMotoLeft")]
    [InlineData(5, false, true, "GetInCopterRightForced")]
    public void Getting_in_blends_into_the_seat_once_holds_it_and_getting_out_takes_as_long(
        int vehicleType,
        bool left,
        bool forced,
        string state
    )
    {
        var tweaks = 0;
        var (_, a) = Hero(HeroCalls.None with { StartTweak = _ => tweaks++ });
        // Type, side and force are written before the trigger, so all three are in place when the
        // next step chooses the state.
        a.SetInt("VehicleType", vehicleType);
        a.SetBool("CharacterLeftFromVehicle", left);
        a.SetBool("ForceGet", forced);
        a.SetTrigger("GetIn");
        CastWorld.Steps(2);
        // After two steps the blend may still be running, so the wanted state counts either as the
        // current one or as the next.
        Assert.True(a.GetCurrentState(0).IsName(state) || a.GetNextState(0).IsName(state), state);
        CastWorld.Steps(200);
        // An exact count also catches an event that is raised again while the seat is held.
        Assert.Equal(1, tweaks);
        Assert.True(a.GetCurrentState(0).IsName(state), "holds the seat");

        var clips = new List<AnimatorClipInfo>();
        a.GetCurrentClips(0, clips);
        // Read before GetOut is triggered, because the current clip changes afterwards.
        var held = clips[0].Clip.Length;
        a.SetTrigger("GetOut");
        CastWorld.Steps(10);
        var current = a.GetCurrentState(0);
        Assert.StartsWith("GetOut", current.Name);
        Assert.Equal(held, current.Length);
        // Turns the clip's seconds into steps. The cast drops a fraction, and the 20 extra steps
        // cover that and the blend back: at 0.02 s a step, 3 s would give 150 + 20 = 170.
        CastWorld.Steps((int)(held / Clock.FixedDeltaTime) + 20);
        Assert.True(a.GetCurrentState(0).IsName(HeroAnimator.Grounded));
    }

    [Fact]
    public void An_instant_entry_left_pending_leaves_the_seat_on_get_out_before_the_seat_blend()
    {
        var tweaks = 0;
        var (_, a) = Hero(HeroCalls.None with { StartTweak = _ => tweaks++ });
        a.SetInt("VehicleType", 0);
        a.SetTrigger("GetIn");
        // Both triggers are set before any step runs, so the exit is already pending when the
        // entry is taken. No tweak may be counted, which shows that the exit came before the seat
        // blend.
        a.SetTrigger("GetOut");
        CastWorld.Steps(150);
        Assert.Equal(0, tweaks);
        Assert.True(a.GetCurrentState(0).IsName(HeroAnimator.Grounded));
    }

    /// <summary>
    /// Each row pairs a Melee number with the state it must select; -1 selects the guard instead of
    /// a blow.
    /// </summary>
    [Theory]
    [InlineData(0, "PunchLeft1")]
    [InlineData(3, "PunchRight1")]
    [InlineData(22, "StabRight3")]
    [InlineData(101, "LowKickRight1")]
    [InlineData(-1, HeroAnimator.OnGuard)]
    public void The_melee_state_picks_the_blow_and_the_body_returns_when_it_stops(int melee, string state)
    {
        var (_, a) = Hero(HeroCalls.None);
        a.SetInt("Melee", melee);
        a.SetBool("DoMelee", true);
        // Only the current state is accepted below, so these steps must be enough for the blend
        // into the blow to finish.
        CastWorld.Steps(10);
        Assert.True(a.GetCurrentState(0).IsName(state), state);
        a.SetBool("DoMelee", false);
        CastWorld.Steps(60);
        Assert.True(a.GetCurrentState(0).IsName(HeroAnimator.Grounded));
    }

    [Theory]
    [InlineData(false, HeroAnimator.Landing)]
    [InlineData(true, HeroAnimator.SuperheroLanding)]
    public void A_fall_lands_plainly_or_as_a_superhero_by_the_flag(bool superhero, string landing)
    {
        var (_, a) = Hero(HeroCalls.None);
        a.SetBool("UseSuperheroLandings", superhero);
        // The fall is made by parameters alone: off the ground with a negative Jump.
        a.SetBool("OnGround", false);
        a.SetFloat("Jump", -8f);
        CastWorld.Steps(20);
        Assert.True(a.GetCurrentState(0).IsName(HeroAnimator.Falling));
        a.SetBool("OnGround", true);
        // A short window: the landing must already be current after four steps, and the 60 that
        // follow must outlast it.
        CastWorld.Steps(4);
        Assert.True(a.GetCurrentState(0).IsName(landing), landing);
        CastWorld.Steps(60);
        Assert.True(a.GetCurrentState(0).IsName(HeroAnimator.Grounded));
    }

    [Fact]
    public void The_smash_raises_its_blast_once_and_returns_to_the_ground()
    {
        var smashes = 0;
        var (_, a) = Hero(HeroCalls.None with { Smash = _ => smashes++ });
        a.SetBool("DoSmash", true);
        CastWorld.Steps(2);
        // With the flag cleared, nothing asks for a second smash, so the count belongs to a single
        // pass.
        a.SetBool("DoSmash", false);
        CastWorld.Steps(80);
        Assert.Equal(1, smashes);
        Assert.True(a.GetCurrentState(0).IsName(HeroAnimator.Grounded));
    }

    [Theory]
    [InlineData("ClimbLow")]
    [InlineData("ClimbMedium")]
    public void A_vault_leaves_physics_and_comes_back_once(string trigger)
    {
        var starts = 0;
        var ends = 0;
        var (_, a) = Hero(HeroCalls.None with { ClimbStart = _ => starts++, ClimbEnd = _ => ends++ });
        a.SetTrigger(trigger);
        CastWorld.Steps(80);
        Assert.Equal((1, 1), (starts, ends));
        Assert.True(a.GetCurrentState(0).IsName(HeroAnimator.Grounded));
    }

    [Theory]
    [InlineData(HeroAnimator.WalkAt, "Walk")]
    [InlineData(HeroAnimator.RunAt, "HeroRun")]
    [InlineData(HeroAnimator.SprintAt, "HeroSprint")]
    public void Grounded_moves_the_body_at_its_gait_pace_without_sliding_feet(float forward, string gait)
    {
        var (model, a) = Hero(HeroCalls.None);
        var kit = ClipKit.For(CastTable.Driver.Shape);
        a.SetFloat("Forward", forward);
        // Lets the gait settle before the start point is taken, so that the blend from standing
        // does not lower the average speed.
        CastWorld.Steps(50);
        var start = model.Position;
        var track = new FootTrack(kit.Shape);
        const int frames = 150;
        for (var i = 0; i < frames; i++)
        {
            CastWorld.Steps(1);
            track.Sample(i * Clock.FixedDeltaTime, model);
        }
        var expected = ClipKit.SpeedOf(Array.Find(kit.All, c => c.Name == gait)!);
        var speed = (model.Position - start).Length() / (frames * Clock.FixedDeltaTime);
        // Allows 3% either way: an expected 6 m/s passes from 5.82 to 6.18.
        Assert.InRange(speed, expected * 0.97f, expected * 1.03f);
        for (var foot = 0; foot < 2; foot++)
        {
            var plants = track.Plants(foot);
            // Without this check, a foot that never plants would skip the loop below and pass.
            Assert.NotEmpty(plants);
            // The limit grows with speed: at 5 m/s it is 0.02 × 5 × 0.3 + 0.005 = 0.035 m, or 35
            // mm.
            foreach (var (_, drift) in plants)
                Assert.True(
                    drift <= 0.02f * speed * 0.3f + 0.005f,
                    $"foot {foot} drifts {drift * 1000f:F1} mm"
                );
        }
    }

    [Fact]
    public void The_hero_runs_quickly_and_sprints_faster()
    {
        var kit = ClipKit.For(CastTable.Driver.Shape);
        // The two ranges do not meet, so the sprint is at least 1.5 m/s faster than the run.
        Assert.InRange(ClipKit.SpeedOf(kit.HeroRun), 5f, 6.5f);
        Assert.InRange(ClipKit.SpeedOf(kit.HeroSprint), 8f, 10f);
    }
}
