/*
 * Tests the registry of live entities: how it books kills, searches by distance, spreads alarms
 * and picks the player. Entities join it through the inherited Spawn, which initialises them, and
 * leave it by dying or being destroyed. The searches and alarms walk the registered entities, so
 * the tests place each one at a distance that decides whether it counts. The hero is registered
 * too, and is moved far away where it would disturb a search.
 */
using SarvoGame.Character.Stats;
using SarvoGame.Enemy;
using SarvoGame.Vehicle;

namespace Sarvo.Tests.Game.Damage;

public sealed class EntityManagerTests : DamageWorld
{
    private readonly List<HitEntity> playerKills = [];

    /// <summary>
    /// The base constructor has already loaded the scene, so the registry is there to subscribe to.
    /// </summary>
    public EntityManagerTests() => Registry.PlayerKillEvent += playerKills.Add;

    [Theory]
    [InlineData(Faction.Civilian, true, 0f)] // civilians are friends: no experience, still a kill
    [InlineData(Faction.Gang, true, 100f)]
    [InlineData(Faction.Mafia, true, 100f)]
    [InlineData(Faction.Gang, false, 0f)]
    public void Kills_are_booked_with_experience_only_for_non_friends_of_the_player(
        Faction victimFaction,
        bool byPlayer,
        float experience
    )
    {
        var victim = Spawn<HitEntity>("Victim", victimFaction);
        var other = Spawn<HitEntity>("Other", Faction.Police);

        victim.Die(byPlayer ? Hero : other);

        Assert.Equal(experience, Hero.stats!.experience.Current);
        // The kill event follows the killer and not the experience, so a civilian shot by the
        // player is listed as well.
        Assert.Equal(byPlayer ? [victim] : [], playerKills);
        Assert.True(Registry.EntityWasKilled(victim));
        Assert.False(Registry.IsRegistered(victim));
    }

    [Fact]
    public void A_big_kill_levels_up_and_carries_the_rest_over()
    {
        var boss = Spawn<HitEntity>("Boss", Faction.Gang);
        // The first level costs 1200, which leaves 1300. The next one costs 1440, so the rest is
        // not enough for a second level-up.
        boss.ExperienceForAKill = 2500f;

        boss.Die(Hero);

        Assert.Equal(2, StatsProfile.Level);
        Assert.Equal(2500f - 1200f, Hero.stats!.experience.Current, 2);
        Assert.Equal(1440f, Hero.stats.experience.Max, 2);
    }

    [Fact]
    public void Find_takes_the_first_of_equally_near_entities_strictly_within_the_radius()
    {
        var first = Spawn<HitEntity>("First", Faction.Civilian, new Vector3(2f, 0f, 0f));
        Spawn<HitEntity>("Second", Faction.Civilian, new Vector3(-2f, 0f, 0f));
        var tagged = Spawn<HitEntity>("Tagged", Faction.Civilian, new Vector3(0f, 0f, 1f));
        // The last argument of Find is a tag to skip. This entity is nearest at distance 1, yet it
        // is passed over until the search skips "Untagged" instead, which rules out the others.
        tagged.Object.Tag = "Player";
        Hero.Object.Position = new Vector3(500f, 0f, 0f);

        Assert.Same(first, Registry.Find(Vector3.Zero, 3f, "Player"));
        // Both candidates are exactly 2 away, and a distance equal to the radius does not count
        // here.
        Assert.Null(Registry.Find(Vector3.Zero, 2f, "Player"));
        Assert.Same(tagged, Registry.Find(Vector3.Zero, 3f, "Untagged"));
    }

    [Fact]
    public void Npcs_around_a_point_include_the_radius_and_skip_inactive_ones_and_the_players_side()
    {
        // Unlike Find, this search includes the radius itself: 5 is in and 5.01 is out.
        var atEdge = Spawn<AlarmProbe>("Edge", Faction.Gang, new Vector3(5f, 0f, 0f));
        Spawn<AlarmProbe>("Beyond", Faction.Gang, new Vector3(5.01f, 0f, 0f));
        Spawn<AlarmProbe>("Ally", Faction.Player, Vector3.Zero);
        Spawn<AlarmProbe>("Parked", Faction.Gang, Vector3.Zero).Object.SetActive(false);
        Spawn<HitEntity>("Not an NPC", Faction.Gang, Vector3.Zero);

        Assert.Equal([atEdge], Registry.FindAllClosestNPCs(Vector3.Zero, 5f));
    }

    [Fact]
    public void An_alarm_sides_each_npc_by_its_relations()
    {
        // Neither faction takes part in this scene, so the entry must not sway anyone, least of
        // all the neutral NPC.
        Factions.NpcRelationsList.Add(new(Faction.Mafia, Faction.Yakuza, Relations.Hostile));
        var shooter = Spawn<AlarmProbe>("Shooter", Faction.Gang, Vector3.Zero);
        var victim = Spawn<AlarmProbe>("Victim", Faction.Civilian, Vector3.One);
        var neutral = Spawn<AlarmProbe>("Neutral", Faction.Rednecks, Vector3.UnitX);
        var officer = Spawn<AlarmProbe>("Officer", Faction.Police, Vector3.UnitZ);
        var gang = Spawn<AlarmProbe>("Gang", Faction.Gang, -Vector3.UnitZ);
        // At distance 40 it is outside the 30 radius; as police it would otherwise be alarmed like
        // the officer.
        var far = Spawn<AlarmProbe>("Far", Faction.Police, new Vector3(40f, 0f, 0f));

        Registry.OverallAlarm(shooter, victim, Vector3.Zero, 30f);

        Assert.Empty(neutral.Alarms);
        Assert.Equal([shooter], officer.Alarms); // friends with the victim
        Assert.Equal([victim], gang.Alarms); // the shooter's own side
        Assert.Empty(shooter.Alarms);
        Assert.Empty(victim.Alarms);
        Assert.Empty(far.Alarms);

        // An alarm without a victim is allowed. The victim's list holds one entry at the end, the
        // one from SingleAlarm, so this call added nothing to it.
        Registry.OverallAlarm(shooter, null, Vector3.Zero, 30f);
        Registry.SingleAlarm(shooter, victim);
        Assert.Equal([shooter], victim.Alarms);
    }

    [Fact]
    public void The_player_is_the_first_registered_human_driven_here()
    {
        var remote = SceneObject.Create("Remote").Add(new Player { Remote = true });
        Registry.RegisterPlayer(remote);
        Assert.Same(Hero, Registry.Player);

        Hero.Object.DestroyImmediate();
        // The remote player is still registered but does not step in for the hero.
        Assert.Null(Registry.Player);
    }

    [Fact]
    public void Destroyed_entities_drop_out_of_every_walk()
    {
        var gone = Spawn<AlarmProbe>("Gone", Faction.Gang, Vector3.Zero);
        Hero.Object.Position = new Vector3(500f, 0f, 0f);

        gone.Object.DestroyImmediate();

        Assert.False(Registry.IsRegistered(gone));
        Assert.Null(Registry.Find(Vector3.Zero, 10f, "Player"));
        // The hero is out of range, so an empty result can only mean that the destroyed NPC is
        // gone.
        Assert.Empty(Registry.FindAllClosestNPCs(Vector3.Zero, 10f));
    }
}
