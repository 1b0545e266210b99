using Sarvo.Content;
using SarvoGame.Weapon;
using static Sarvo.Tests.Play.Combat.SmartNpcPlay;

namespace Sarvo.Tests.Play.Combat;

/// <summary>A wounded armed fighter: its friends join, it closes to its range, strikes up close and gives up.</summary>
public sealed class ArmedFighterPlayTests
{
    /// <summary>How high the hero flies over the street, m: more than the 5 m that make him airborne.</summary>
    private const float Aloft = 7f;

    /// <summary>Frames the give-up may take, with passers-by that renew the fight: four minutes.</summary>
    private const int GiveUpFrames = 12000;

    [Fact]
    public void A_wounded_gang_fighter_calls_its_friends_closes_in_strikes_up_close_and_gives_up_on_a_hidden_hero()
    {
        using var game = StartGame();
        ClearStreets(game);
        var player = SmartNpcPlay.Hero(game);
        var hero = player.Object;
        // Its attacks are the fighter's to make, not the hero's to survive.
        player.Immortal = true;
        var spot =
            SidewalkPoint(hero.Position, 22f, 28f, p => InSight(p, hero.Position))
            ?? throw new Xunit.Sdk.XunitException("no sidewalk in sight of the hero");
        var fighter = Spawn(NpcTemplates.For(Cast.Gang[0]), spot, (hero.Position - spot).Yaw());
        fighter.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        fighter.ChangeController(BaseNPC.NPCControllerType.Pedestrian);
        var friendSpot = SidewalkPoint(spot, 6f, 20f, _ => true)!.Value;
        var friend = Spawn(NpcTemplates.For(Cast.Gang[^1]), friendSpot);
        var farSpot = SidewalkPoint(spot, 40f, 60f, _ => true)!.Value;
        var stranger = Spawn(NpcTemplates.For(Cast.Gang[0]), farSpot);
        game.RunSeconds(1f);

        fighter.StatusNpc!.OnHit(DamageType.MeleeHit, player, 10f, spot, Vec.Forward, 0f);

        var smart = Assert.IsType<SmartHumanoidController>(fighter.CurrentController);
        var friendSmart = Assert.IsType<SmartHumanoidController>(friend.CurrentController);
        Assert.Contains(player, friendSmart.personalTargets);
        Assert.Equal(BaseNPC.NPCControllerType.Simple, stranger.CurrentControllerType);
        var gun = Assert.IsType<RangedWeapon>(smart.WeaponController!.CurrentWeapon);
        var loaded = gun.AmmoCount;

        // It runs in and opens fire inside its gun's range.
        game.Until(() => smart.attackEnemy, 20f, "the fighter attacks");
        var firedFrom = Ground(fighter.Object.Position, hero.Position);
        Assert.InRange(firedFrom, 12f, smart.RangeAttackDistance);
        // It stops within the follow distance; the run eases out over a metre or so.
        game.Until(() => !smart.moveToDestination, 10f, "the fighter stands");
        Assert.InRange(Ground(fighter.Object.Position, hero.Position), 12f, smart.FollowDistance + 0.3f);
        game.RunSeconds(1.5f);
        Assert.InRange(
            Ground(fighter.Object.Position, hero.Position),
            smart.FollowDistance - 2f,
            smart.FollowDistance
        );
        game.Until(() => gun.AmmoCount < loaded, 5f, "the fighter shoots");

        // Up close it takes its fists and strikes.
        var close = fighter.Object.Position + fighter.Object.Forward * 1.5f;
        Place(hero, close, (fighter.Object.Position - close).Yaw());
        game.Until(() => smart.WeaponController.CurrentWeaponType == WeaponType.Melee, 3f, "the fists");
        var fists = (MeleeWeapon)smart.WeaponController.CurrentWeapon!;
        var before = fists.lastAttackTime;
        game.Until(() => fists.lastAttackTime > before, 5f, "a blow");

        // Flown up out of reach, it takes its gun again and fires from three times as far.
        player.GetComponent<AnimationController>()!.UseSuperFly = true;
        game.Tap(Key.G).Until(() => player.state == Player.MoveState.Fly, 1f, "flying");
        Place(hero, fighter.Object.Position + fighter.Object.Forward * 2f + Vec.Up * Aloft);
        game.Until(
            () => smart.WeaponController.CurrentWeaponType == WeaponType.Ranged && smart.attackDistance > 40f,
            3f,
            "the gun for a flyer"
        );
        var below = fighter.Object.Position;
        var far =
            OpenSky(below, FlyAway) ?? throw new Xunit.Sdk.XunitException("no open sky near the fighter");
        Place(hero, far);
        game.RunSeconds(1f);
        Assert.True(smart.attackEnemy, "no fire at the flyer");
        Assert.Equal(
            smart.RangeAttackDistance * SmartHumanoidController.AirAttackDistanceCounter,
            smart.attackDistance
        );
        Assert.True(Ground(fighter.Object.Position, hero.Position) > smart.RangeAttackDistance);
        game.Tap(Key.G).Until(() => player.state != Player.MoveState.Fly, 1f, "landing");

        // Out of its sight for 50 s, then 30 s of searching, and it is a pedestrian again.
        var hide = Rooftop(fighter.Object.Position) ?? throw new Xunit.Sdk.XunitException("no hiding place");
        Place(hero, hide);
        // Other enemies of the gang may pass by, or hurt it: the wait counts from the last one it saw or felt.
        // Only its time on its feet counts: knocked down (a passing car), its controller does not run.
        var awakeSinceSeen = 0f;
        fighter.StatusNpc.OnHitEvent += _ => awakeSinceSeen = 0f;
        var searchLeft = smart.BackToTargetSearching;
        var giveUp =
            SmartHumanoidController.BackToTargetSearchingTime + SmartHumanoidController.BackToDummyTime;
        for (
            var f = 0;
            f < GiveUpFrames && fighter.CurrentControllerType == BaseNPC.NPCControllerType.Smart;
            f++
        )
        {
            // Its search clock starts again whenever it sees the hero or hears of him (a friend's shot that hits him
            // alarms it too); only its time on its feet counts: knocked down, its controller does not run.
            if (smart.enemyTarget != null || smart.BackToTargetSearching > searchLeft)
                awakeSinceSeen = 0f;
            searchLeft = smart.BackToTargetSearching;
            var frameStart = Clock.Time;
            var awake = smart.IsActiveAndEnabled;
            game.Frames(1, "the fighter gives up");
            if (awake)
                awakeSinceSeen += Clock.Time - frameStart;
        }
        Assert.Equal(BaseNPC.NPCControllerType.Pedestrian, fighter.CurrentControllerType);
        Assert.InRange(awakeSinceSeen, giveUp - 0.5f, giveUp + 1f);
        Assert.True(fighter.Object.ActiveInHierarchy);
        var quietAt = fighter.Object.Position;
        game.RunSeconds(6f);
        Assert.True(Ground(quietAt, fighter.Object.Position) > 2f, "the pedestrian stands still");
        game.Check("a wounded fighter");
    }

    /// <summary>Metres the flying hero keeps from the fighter: beyond the gun's ground range.</summary>
    private const float FlyAway = 30f;

    /// <summary>A point <paramref name="distance"/> from <paramref name="from"/> and aloft, clear of the city and in sight.</summary>
    private static Vector3? OpenSky(Vector3 from, float distance)
    {
        for (var i = 0; i < 24; i++)
        {
            var p = from + Vector3.Transform(new Vector3(0f, Aloft, distance), Quat.Euler(0f, i * 15f, 0f));
            if (InSight(p, from) && Physics.OverlapSphere(p, 1.5f, CityColliders.SolidMask).Length == 0)
                return p;
        }
        return null;
    }

    /// <summary>The middle of a broad roof 30 to 90 m away that no street round the fighter can see.</summary>
    private static Vector3? Rooftop(Vector3 from)
    {
        foreach (var building in CityPlan.Shipped.Buildings)
        {
            var top = building.Tiers[^1].Footprint;
            var centre = top.Center(building.Height);
            var d = Ground(centre, from);
            if (d < 30f || d > 90f || building.Height < 12f || MathF.Min(top.Width, top.Depth) < 14f)
                continue;
            if (!Physics.Raycast(centre + Vec.Up * 30f, Vec.Down, out var hit, 60f, CityColliders.SolidMask))
                continue;
            var roof = hit.Point + Vec.Up * 0.05f;
            if (Hidden(roof, from))
                return roof;
        }
        return null;
    }

    /// <summary>Out of sight from all round <paramref name="from"/>, as far as the fighter's search wanders.</summary>
    private static bool Hidden(Vector3 p, Vector3 from)
    {
        if (InSight(p, from))
            return false;
        foreach (var radius in SearchRing)
            for (var i = 0; i < 12; i++)
            {
                var around =
                    from + Vector3.Transform(new Vector3(0f, 0f, radius), Quat.Euler(0f, i * 30f, 0f));
                if (InSight(p, around))
                    return false;
            }
        return true;
    }

    /// <summary>Radii round the fighter that the hiding place must be hidden from, m.</summary>
    private static readonly float[] SearchRing = [4f, 8f, 10f];
}
