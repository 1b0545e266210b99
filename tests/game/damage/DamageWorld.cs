/*
 * Builds the scene that the damage tests share and gives them short ways to reach its managers.
 * The constructor defines and loads the scene, so a derived test's own constructor and methods
 * find it running. Deaths reach Quests through a listening quest, and AlarmProbe keeps alarms in a
 * list, so tests can assert on both. Spawn makes entities outside the pool; tests that need pooled
 * ones take them from PoolManager and call Initialization themselves.
 */
using SarvoGame.Character.Stats;
using SarvoGame.Enemy;
using SarvoGame.GlobalComponent.Qwest;

namespace Sarvo.Tests.Game.Damage;

/// <summary>
/// A game scene with the pool, the quest manager, the factions, the interactions manager and a hero with stats,
/// and a way to place initialised entities.
/// </summary>
public abstract class DamageWorld : EngineTest
{
    /// <summary>Records every quest event it is passed.</summary>
    protected sealed class RecordingTask : BaseTask
    {
        public readonly List<(Vector3 Position, Faction Faction)> Kills = [];

        public override void NpcKilledEvent(Vector3 position, Faction npcFaction) =>
            Kills.Add((position, npcFaction));
    }

    /// <summary>An NPC status that notes whom it was alarmed about.</summary>
    protected sealed class AlarmProbe : BaseStatusNPC
    {
        public readonly List<HitEntity> Alarms = [];

        /// <summary>
        /// Replaces the base reaction instead of extending it, so a probe notes the alarm without
        /// acting on it.
        /// </summary>
        public override void OnStatusAlarm(HitEntity disturber) => Alarms.Add(disturber);
    }

    /// <summary>
    /// Field initialisers run before the constructor body, so the scene set-up can already hand
    /// this task to the quest.
    /// </summary>
    protected readonly RecordingTask Quests = new();

    protected DamageWorld(Action<FactionsManager>? authorFactions = null)
    {
        World.DefineScene(
            "Game",
            s =>
            {
                s.Add("Pool").AddComponent<PoolManager>();
                var quests = s.Add("Quests").AddComponent<QwestManager>();
                quests.ActiveQwests.Add(new Qwest { Name = "Listener", currentTask = Quests });
                var factions = new FactionsManager
                {
                    NpcRelationsList =
                    [
                        new(Faction.Police, Faction.Civilian, Relations.Friendly),
                        new(Faction.Police, Faction.Police, Relations.Friendly),
                        new(Faction.Gang, Faction.Police, Relations.Hostile),
                    ],
                    PlayerDefaultRelations = [new(Faction.Civilian, 10f), new(Faction.Gang, -20f)],
                };
                // Runs before the component joins the scene, so a derived test's changes are in
                // place when the manager starts.
                authorFactions?.Invoke(factions);
                s.Add("Factions").Add(factions);
                s.Add("Interactions").AddComponent<PlayerInteractionsManager>();
                var hero = s.Add("Hero");
                var stats = hero.AddComponent<StatsManager>();
                // Experience starts at 0 with the next level's cost as its maximum, which lets a
                // test work out a level-up exactly.
                stats.experience.Setup(0f, StatsProfile.ExpirienceForNextLevel);
                var player = hero.Add(new Player { Faction = Faction.Player, stats = stats });
                player.Initialization(true);
                // Registered during the set-up, so the hero comes before any player a test adds
                // later.
                EntityManager.Instance.RegisterPlayer(player);
            }
        );
        World.LoadSceneNow("Game");
    }

    /// <summary>
    /// Searches the scene on each use, so keep the result in a variable if the hero is going to be
    /// destroyed.
    /// </summary>
    protected Player Hero => World.FindObjectOfType<Player>()!;

    protected static FactionsManager Factions => FactionsManager.Instance;

    protected static EntityManager Registry => EntityManager.Instance;

    /// <summary>A live entity of kind T at a position, initialised with full health.</summary>
    protected static T Spawn<T>(string name, Faction faction, Vector3 position = default)
        where T : HitEntity, new()
    {
        var o = SceneObject.Create(name);
        // The position is set before Initialization, so the entity goes live where the test wants
        // it.
        o.Position = position;
        var entity = o.Add(new T { Faction = faction });
        entity.Initialization(true);
        return entity;
    }
}
