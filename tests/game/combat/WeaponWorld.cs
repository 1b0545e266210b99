using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

/// <summary>
/// A game scene for shooting: the pool, the factions (civilians friendly with the police and the player, gangs
/// hostile), the interactions manager, a main camera at (0, 1.5, -2) looking along +z, the targeting service and the
/// hero (player faction, stamina 100 of 100, no regeneration) at the origin facing +z. Characters stand on layer 8,
/// "Character"; the hero's own capsule is left out, so the camera ray meets only what a test places.
/// </summary>
public abstract class WeaponWorld : EngineTest
{
    protected const int CharacterLayer = 8;
    protected static readonly Vector3 MuzzleHeight = new(0f, 1.5f, 0f);

    protected WeaponWorld()
    {
        Layers.SetName(CharacterLayer, "Character");
        World.DefineScene(
            "Game",
            s =>
            {
                s.Add("Pool").AddComponent<PoolManager>();
                s.Add("Factions")
                    .Add(
                        new FactionsManager
                        {
                            NpcRelationsList =
                            [
                                new(Faction.Police, Faction.Civilian, Relations.Friendly),
                                new(Faction.Gang, Faction.Police, Relations.Hostile),
                            ],
                            PlayerDefaultRelations = [new(Faction.Civilian, 10f), new(Faction.Gang, -20f)],
                        }
                    );
                s.Add("Interactions").AddComponent<PlayerInteractionsManager>();
                var view = s.Add("Camera");
                view.Tag = Tags.MainCamera;
                view.Position = new Vector3(0f, 1.5f, -2f);
                view.AddComponent<Sarvo.Engine.Camera>().FarClip = 500f;
                s.Add("Targeting").AddComponent<TargetManager>();
                var hero = s.Add("Hero");
                var stats = hero.AddComponent<StatsManager>();
                hero.Add(new Player { Faction = Faction.Player, stats = stats }).Initialization(true);
                stats.stamina.Setup(100f, 100f);
                stats.stamina.RegenPerSecond = 0f;
            }
        );
        World.LoadSceneNow("Game");
        // Past the first attack delay, so a weapon is not cooling down from time 0.
        Seconds(1f);
    }

    protected static Player Hero => PlayerInteractionsManager.Instance!.Player!;

    protected static CharacterStat Stamina => Hero.stats!.stamina;

    /// <summary>A drawn weapon of kind T under <paramref name="carrier"/> (the hero by default), its muzzle at 1.5 m.</summary>
    protected T Gun<T>(Action<T>? author = null, HitEntity? carrier = null)
        where T : RangedWeapon, new() => Gun(author, carrier, out _);

    /// <summary>The same, with a "Model" child that is the weapon's visible model.</summary>
    protected T Gun<T>(Action<T>? author, HitEntity? carrier, out SceneObject model)
        where T : RangedWeapon, new()
    {
        var o = SceneObject.Create(typeof(T).Name, (carrier ?? Hero).Object);
        model = SceneObject.Create("Model", o);
        var muzzle = SceneObject.Create(RangedWeapon.MuzzleName, o);
        muzzle.Position = o.Position + MuzzleHeight;
        var weapon = new T
        {
            WeaponObjects = [model],
            AmmoCartridgeCapacity = 10,
            ammoInCartridgeCount = 0,
            AmmoOutOfCartridgeCount = 30,
            AttackDelay = 0.1f,
        };
        author?.Invoke(weapon);
        o.Add(weapon);
        Frames();
        weapon.Init();
        return weapon;
    }

    /// <summary>A character with a 1 m sphere on the "Character" layer.</summary>
    protected static T Character<T>(string name, Faction faction, Vector3 position)
        where T : HitEntity, new()
    {
        var o = SceneObject.Create(name);
        o.Layer = CharacterLayer;
        o.Position = position;
        o.Add(new SphereCollider { Radius = 0.5f });
        var entity = o.Add(new T { Faction = faction });
        entity.Initialization(true);
        return entity;
    }

    /// <summary>A gang member 10 m ahead of the hero, on the crosshair's line.</summary>
    protected static HitEntity Enemy(float z = 10f) =>
        Character<HitEntity>("Enemy", Faction.Gang, new Vector3(0f, 1.5f, z));

    /// <summary>Every hit the weapon reports.</summary>
    protected static List<HitEntity> Hits(SarvoGame.Weapon.Weapon weapon)
    {
        var hits = new List<HitEntity>();
        weapon.InflictDamageEvent = (_, _, victim, _, _, _) => hits.Add(victim);
        return hits;
    }
}
