/*
 * Plays the hero's death from the lethal hit to the moment the quests are told, in the scene that
 * DeathWorld builds. Kill deals ten times full health, then the tests step the clock with Frames
 * or Seconds and read the black screen, the typed message, the hero and the quest counter. The
 * hero stands up early, behind the black screen, while the sequence runs on for SequenceSeconds,
 * so half a second shows the resurrection but not the report to the quests. Where a heal offer is
 * available it comes first, and its answer decides whether the death happens.
 */
using SarvoGame.GlobalComponent.HelpfulAds;

namespace Sarvo.Tests.Game.Death;

public sealed class DeathSequenceTests : DeathWorld
{
    /// <summary>
    /// Police and Gang fire the same bullet and differ only in the attacker's faction; Fall and
    /// Water are told apart by damage type and have no attacker.
    /// </summary>
    public enum Killer
    {
        Police,
        Gang,
        Fall,
        Water,
    }

    /// <summary>Where the hero comes back, what it pays (never below 0) and whether the weapon in hand is lost.</summary>
    [Theory]
    [InlineData(Killer.Police, true, "PolicePoint", 0f, false)]
    [InlineData(Killer.Gang, true, "Hospital", 200f, true)]
    [InlineData(Killer.Fall, true, "Hospital", 200f, true)]
    [InlineData(Killer.Water, true, "NearPort", 700f, false)]
    [InlineData(Killer.Water, false, "NearPort", 700f, true)]
    [InlineData(Killer.Police, false, "PolicePoint", 0f, true)]
    public void The_cause_of_death_decides_the_point_the_price_and_the_weapon(
        Killer killer,
        bool loseWeapons,
        string point,
        float moneyLeft,
        bool keepsBat
    )
    {
        Deaths.LostWeaponAfterDead = loseWeapons;
        var placed = Vector3.Zero;
        // The position is taken at the event itself, so nothing that moves the hero during the
        // rest of the half second can change the result.
        Deaths.PlayerResurrectEvent += _ => placed = HeroObject.Position;
        // At x = -35 the hero is 5 away from NearPort (-30) and 25 from FarPort (-60), so a
        // drowned hero must come back at NearPort although FarPort is listed first.
        HeroObject.Position = new Vector3(-35f, 0f, 0f);
        switch (killer)
        {
            case Killer.Police:
                Kill(DamageType.Bullet, Attacker(Faction.Police));
                break;
            case Killer.Gang:
                Kill(DamageType.Bullet, Attacker(Faction.Gang));
                break;
            case Killer.Fall:
                Kill(DamageType.Collision);
                break;
            case Killer.Water:
                Kill(DamageType.Water);
                break;
        }
        Assert.True(Hero.Dead);
        Assert.True(Deaths.DeadEventTriggered);

        Seconds(0.5f);
        Assert.False(Hero.Dead);
        Assert.Equal(HeroHealth, Hero.Health.Current);
        var expected = point switch
        {
            "PolicePoint" => PolicePoint,
            "Hospital" => Hospital,
            _ => NearPort,
        };
        Assert.Equal(expected.Position, placed);
        // Of the 700 at the start the hospital leaves 200, a price of 500; the port takes nothing
        // and the police point leaves 0. The flag costs the bat at the police point and the port
        // only: the gang and fall rows keep it with the flag on.
        Assert.Equal(moneyLeft, Money);
        Assert.Equal(keepsBat, HasBat);
    }

    [Fact]
    public void Of_two_ports_at_the_same_distance_the_first_listed_wins()
    {
        var placed = Vector3.Zero;
        Deaths.PlayerResurrectEvent += _ => placed = HeroObject.Position;
        // The midpoint is x = -45, 15 from either port, so only the order in Ports, FarPort before
        // NearPort, can decide. A later port must be strictly nearer to replace an earlier one.
        HeroObject.Position = (FarPort.Position + NearPort.Position) * 0.5f;
        Kill(DamageType.Water);
        Seconds(0.5f);
        Assert.Equal(FarPort.Position, placed);
    }

    [Fact]
    public void The_screen_fades_to_black_before_the_hero_stands_and_the_quests_hear_only_after_the_fade_back()
    {
        var resurrections = new List<float>();
        var deathsAt = new List<float>();
        Deaths.PlayerResurrectEvent += resurrections.Add;
        Deaths.PlayerDiedEvent += deathsAt.Add;
        Kill(DamageType.Bullet, Attacker(Faction.Gang));
        Assert.Single(deathsAt);

        // The fade to black takes 10 frames, so 5 frames should give about half alpha; the wide
        // range allows for the frame in which the fade starts. Six more frames make 11, one past
        // the end of the fade.
        Frames(5);
        Assert.InRange(Black.Color.A, 0.3f, 0.7f);
        Assert.True(Hero.Dead);
        Frames(6);
        Assert.Equal(1f, Black.Color.A, 3);
        Assert.False(Hero.Dead);
        Assert.Single(resurrections);

        Seconds(0.3f);
        Assert.Equal("DE", Typed.Value);
        // With the 11 frames and 0.3 s already played, this stops 2.1 s less those 11 frames
        // before the end: the message is erased, but the closing 2 s wait still holds back the
        // quests. The next 2.2 s go past the end.
        Seconds(SequenceSeconds - 2.4f);
        Assert.Equal("", Typed.Value);
        Assert.Equal(0f, Black.Color.A);
        Assert.Equal(0, Quest.Deaths);
        Seconds(2.2f);
        Assert.Equal(1, Quest.Deaths);
        Assert.False(Deaths.DeadEventTriggered);
    }

    [Fact]
    public void Every_death_leaves_the_police_and_their_friends_neutral()
    {
        Factions.ChangePlayerRelations(Faction.Police, -12f);
        Kill(DamageType.Bullet, Attacker(Faction.Police));
        // No frame is stepped after the hit, so the relation has to be reset by the death itself
        // and not later in the sequence.
        Assert.Equal(Relations.Neutral, Factions.GetPlayerRelations(Faction.Police));
    }

    [Fact]
    public void A_death_after_the_resurrection_and_before_the_end_gets_a_sequence_of_its_own()
    {
        Kill();
        Seconds(0.5f);
        Assert.False(Hero.Dead);
        Kill();
        Assert.True(Hero.Dead);
        Seconds(SequenceSeconds);
        Assert.Equal(1, Quest.Deaths);
        // The second sequence has started and stands the hero up again behind its own black screen.
        Assert.True(Deaths.DeadEventTriggered);
        // Together the steps of this test last two full sequences plus one second, which leaves
        // room for the second to run after the first instead of beside it.
        Seconds(0.5f);
        Assert.False(Hero.Dead);
        Seconds(SequenceSeconds);
        Assert.Equal(2, Quest.Deaths);
    }

    [Fact]
    public void The_fades_hold_while_the_game_is_paused()
    {
        Kill();
        // Three of the ten fade frames are used before the pause. The ten paused frames would
        // finish the fade if it ignored the pause, and the ten after resuming cover the seven
        // still missing.
        Frames(3);
        var reached = Black.Color.A;
        GameplayUtils.PauseGame();
        Frames(10);
        Assert.Equal(reached, Black.Color.A);
        Assert.True(Hero.Dead);
        GameplayUtils.ResumeGame();
        Frames(10);
        Assert.False(Hero.Dead);
    }

    /// <summary>The rescue: watched to the end the hero lives on with a quarter; declined or cut short it dies.</summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void The_heal_offer_decides_whether_the_hero_dies(bool accept, bool adWatched, bool dies)
    {
        var helps = HealOffer(adWatched);
        var died = 0;
        Hero.DiedEvent += () => died++;
        Kill();
        Assert.True(helps.Asking);
        Assert.True(Hero.HealOfferPending);
        Assert.False(Hero.Dead);
        Assert.Equal(0f, Clock.TimeScale);

        // Hits while the offer waits offer nothing more and kill no one.
        Kill();
        Kill();
        // The fixture's ShowRewarded reports back within the call, so the outcome can be read at
        // once without stepping the clock. In the declined row adWatched is true and the hero
        // still dies, so the ad's result alone does not save it.
        helps.SelectionChoosed(accept);

        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(dies, Hero.Dead);
        Assert.Equal(dies ? 1 : 0, died);
        Assert.Equal(dies, Deaths.DeadEventTriggered);
        if (!dies)
            Assert.Equal(0.25f * HeroHealth, Hero.Health.Current);
    }

    [Fact]
    public void Without_a_ready_ad_the_offer_is_skipped_and_a_second_report_of_the_same_death_counts_once()
    {
        var helps = HealOffer(true);
        helps.RewardedReady = () => false;
        var died = 0;
        Hero.DiedEvent += () => died++;
        Kill();
        Assert.True(Hero.Dead);
        Assert.False(helps.Asking);
        // Both calls report the death again after Kill has already raised DiedEvent, and the
        // counter must stay at 1.
        Hero.OnDieAction(false);
        Hero.OnDieEventCaller();
        Assert.Equal(1, died);
    }

    /// <summary>
    /// The smallest body the test needs: hips below metarig below the root, with the rigidbody on
    /// the hips.
    /// </summary>
    private static readonly Template Corpse = new(
        "TestHeroCorpse",
        o => new SceneObject("hips", new SceneObject("metarig", o)).AddComponent<Rigidbody>()
    );

    [Fact]
    public void A_jump_out_still_running_at_the_resurrection_does_not_throw_the_standing_hero_down()
    {
        Hero.Ragdoll = Corpse;
        // Switched off beforehand so that finding it enabled at the end shows that standing up
        // turned it on again.
        Guard.Enabled = false;
        // A death in a car: the body is thrown out by the jump-out, and the sequence starts at once.
        Hero.JumpOutFromVehicle(false, 1.05f, true, false, false, false, null);
        // The death is set by hand and OnPlayerDie called directly, which starts the sequence
        // without a hit while the jump-out is still under way.
        Hero.Dead = true;
        Deaths.OnPlayerDie();
        Seconds(2f);
        Assert.False(Hero.Dead);
        Assert.True(HeroObject.ActiveSelf);
        Assert.Null(Hero.GetCurrentRagdoll());
        Assert.True(Guard.Enabled);
    }

    [Fact]
    public void A_robot_hero_pays_nothing_and_stands_again_in_robot_form()
    {
        Hero.IsTransformer = true;
        var shape = HeroObject.AddComponent<Transformer>();
        Frames();
        // The form is set to Car so that Robot after the resurrection must come from the sequence
        // and not from the starting state.
        shape.currentForm = TransformerForm.Car;
        Assert.True(shape.Inited);

        Kill(DamageType.Bullet, Attacker(Faction.Gang));
        Assert.False(shape.Inited);
        Seconds(0.5f);
        Assert.False(Hero.Dead);
        Assert.True(shape.Inited);
        Assert.Equal(TransformerForm.Robot, shape.currentForm);
        // The same gang kill costs a human hero 500, so an untouched 700 shows that the price is
        // skipped.
        Assert.Equal(StartMoney, Money);
    }

    [Fact]
    public void The_reset_takes_the_camera_back_to_the_hero_even_without_a_start_mode()
    {
        // With no start mode to activate, the camera can return only if Resurrect sets the target
        // itself; pointing it at another object first makes that visible.
        var cameras = CameraManager.Instance!;
        cameras.ActivateModeOnStart = null;
        cameras.SetCameraTarget(SceneObject.Create("Body"));
        Hero.Resurrect();
        Assert.Same(HeroObject, cameras.CameraTarget);
    }
}
