using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Combat;

/// <summary>
/// The driver shoots two civilians dead with his pistol: the police turn to −4, one star, and the next car the
/// traffic sends is a police car whose officer gets out and attacks the hero standing still. His death then clears
/// the streets around the body of NPCs and vehicles, a person lying knocked down there stays, and the traffic
/// counts agree with what is left.
/// </summary>
public sealed class ShotCiviliansPlayTests
{
    private const string Pistol = nameof(WeaponNameList.Glock);

    private const float Radius = PlayerDieManager.ClearAroundRadius;

    /// <summary>How far ahead on the crosshair's line each civilian stands, m.</summary>
    private const float VictimAhead = 8f;

    /// <summary>Bullets given to the pistol: enough for two bodies and the misses.</summary>
    private const int Bullets = 30;

    /// <summary>Where the knocked-down passer-by lies, beside the hero, m; and the shove that fells him.</summary>
    private const float BystanderBeside = 4f;
    private static readonly Vector3 Shove = new(300f, 200f, 0f);

    private static int Within(IEnumerable<Component> found, Vector3 body)
    {
        var n = 0;
        foreach (var c in found)
            if (c.Object.ActiveInHierarchy && Vector3.Distance(c.Object.Position, body) <= Radius)
                n++;
        return n;
    }

    private static int Active<T>(SceneObject root, bool police = false)
        where T : Component
    {
        var n = 0;
        foreach (var c in root.GetComponentsInChildren<T>())
            if (c.Object.ActiveInHierarchy && (!police || c is not TransformerAutopilot))
                n++;
        return n;
    }

    /// <summary>The traffic's vehicles out now; <paramref name="fresh"/> gets the first one not out before.</summary>
    private static void WatchSpawns(
        TrafficManager traffic,
        HashSet<DrivableVehicle> seen,
        ref DrivableVehicle? fresh
    )
    {
        var now = traffic.Object.GetComponentsInChildren<DrivableVehicle>();
        foreach (var v in now)
            if (!seen.Contains(v))
                fresh ??= v;
        seen.Clear();
        foreach (var v in now)
            seen.Add(v);
    }

    private static void ShootDead(Playtest game, int which)
    {
        var victim = game.PedestrianOnTheCrosshair(VictimAhead);
        game.RunSeconds(0.3f);
        Assert.False(victim.Dead);
        game.Host.PointerDown(PointerButton.Left);
        // A wounded civilian runs; he is held on the line of fire, as a victim cornered would be.
        var at = victim.Object.Position;
        game.Until(
            () =>
            {
                if (!victim.Dead)
                    victim.Object.Position = at;
                return victim.Dead;
            },
            10f,
            "civilian " + which + " shot dead"
        );
        game.Host.PointerUp(PointerButton.Left);
        Assert.Equal(DamageType.Bullet, victim.LastDamageType);
        game.Frames(5);
    }

    [Fact]
    public void Two_civilians_shot_dead_bring_a_police_car_whose_officer_attacks_and_the_death_clears_the_streets()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var hero = game.Hero().GetComponent<Player>()!;
        var traffic = TrafficManager.Instance;
        var factions = FactionsManager.Instance;
        // An empty sidewalk: no passer-by walks into the line of fire, or takes sides and steps between the hero and
        // the officer.
        traffic.MaxCountPedestrians = 0;
        game.Until(() => traffic.CurrentVehicleCount >= 3, 30f, "traffic");
        foreach (var npc in game.World.FindObjectsOfType<BaseNPC>())
            PoolManager.Instance.ReturnToPool(npc.Object);
        DeviceInput.CursorCaptured = true;
        var pistol = game.Draw<RangedWeapon>(Pistol);
        pistol.ChangeAmmo(Bullets);

        ShootDead(game, 1);
        ShootDead(game, 2);
        Assert.Equal(-4f, factions.GetPlayerRelationsValue(Faction.Police));
        Assert.Equal(1, factions.PoliceStars);

        // He waits in the open car park, where the police car has room to pull up.
        var park = CityPlan.Shipped.Landmark(Landmark.CarParkDowntown);
        game.Place(park.Entry + Vec.Up * 0.1f, park.FacingYaw);

        // The hero lives on through the officer's first shots, so that the test lays out his death.
        var health = hero.Health.Max;
        hero.Health.Setup(1e6f, 1e6f);

        // The first car the traffic sends from now on comes for the hero.
        var seen = new HashSet<DrivableVehicle>(traffic.Object.GetComponentsInChildren<DrivableVehicle>());
        DrivableVehicle? next = null;
        game.Until(
            () =>
            {
                WatchSpawns(traffic, seen, ref next);
                return next != null;
            },
            60f,
            "the next car of the traffic"
        );
        var pilot = next!.Object.GetComponentInChildren<Autopilot>();
        Assert.True(pilot != null && pilot is not TransformerAutopilot, "the next car is no police car");
        game.Until(() => pilot.DriverExit, 120f, "the officer getting out");
        game.Until(() => hero.LastHitOwner is { Faction: Faction.Police }, 20f, "the officer's attack");

        // A passer-by lies knocked down beside the hero as he dies.
        var heroObject = hero.Object;
        var bystander = CombatPlay.Person(heroObject.Position + heroObject.Right * BystanderBeside);
        game.Frames(2);
        bystander.ReplaceOnRagdoll(true, Shove);
        var lying = bystander.CurrentWakeUper!.GetComponent<RagdollStatus>()!;
        Assert.True(EntityManager.Instance.IsLivingRagdoll(lying));
        var body = heroObject.Position;
        hero.Health.Setup(health, health);
        hero.OnHit(DamageType.Bullet, hero.LastHitOwner, 10f * health, body, Vector3.Zero, 0f);
        game.Until(() => !hero.Dead, 1f, "the resurrection");

        Assert.Equal(0, Within(game.World.FindObjectsOfType<BaseStatusNPC>(), body));
        Assert.Equal(0, Within(traffic.Object.GetComponentsInChildren<TrafficDriver>(), body));
        Assert.Equal(0, Within(traffic.Object.GetComponentsInChildren<Autopilot>(), body));
        Assert.True(lying.Object.ActiveInHierarchy, "the living ragdoll near the body was pooled");
        Assert.Equal(
            Active<TrafficDriver>(traffic.Object) + Active<Autopilot>(traffic.Object),
            traffic.CurrentVehicleCount
        );
        Assert.Equal(Active<Autopilot>(traffic.Object, police: true), traffic.CurrentCopsVehicleCount);
        Assert.Equal(0, factions.PoliceStars);
        game.Check("the streets cleared");
    }
}
