/*
 * Pins down how factions regard each other and the player, and how crimes move those relations.
 * Pairs of factions are looked up in NpcRelationsList, while the player has one number per faction
 * that is read as hostile, neutral or friendly. Crimes lower the police value and that of the
 * factions listed as their friends, quiet time raises them again, and the sliders and PoliceStars
 * follow the police value. The fixture starts the player at 0 with the police, 10 with civilians
 * and -20 with gangs, and the expected numbers below count from there.
 */
using Sarvo.Tests.Game.Damage;

namespace Sarvo.Tests.Game.Factions;

public sealed class FactionsManagerTests : DamageWorld
{
    private readonly Slider stars = new();
    private readonly Slider sub = new();

    public FactionsManagerTests()
        : base() { }

    private float Police => Factions.GetPlayerRelationsValue(Faction.Police);

    /// <summary>
    /// ChangePlayerRelations adds to the value, so the difference is passed: to reach -7 from 2 it
    /// adds -9.
    /// </summary>
    private void SetPolice(float value) => Factions.ChangePlayerRelations(Faction.Police, value - Police);

    /// <summary>A manager made with the two sliders authored, as the game screen has it.</summary>
    private void Bind()
    {
        // Handing the fixture's list to the new manager keeps the authored pairs, so the police
        // have the same friends as before.
        var listed = Factions.NpcRelationsList;
        SceneObject
            .Create("Hud factions")
            .Add(
                new FactionsManager
                {
                    CopRelationSlider = stars,
                    CopRelationSubSlider = sub,
                    NpcRelationsList = listed,
                }
            );
    }

    /// <summary>
    /// NoneFaction on either side is neutral. Mafia and Yakuza are not listed and come out neutral
    /// too, while the rows with Player are read from the player's own values, 10 for civilians and
    /// -20 for gangs.
    /// </summary>
    [Theory]
    [InlineData(Faction.NoneFaction, Faction.Police, Relations.Neutral)]
    [InlineData(Faction.Police, Faction.NoneFaction, Relations.Neutral)]
    [InlineData(Faction.Gang, Faction.Gang, Relations.Friendly)]
    [InlineData(Faction.Civilian, Faction.Police, Relations.Friendly)]
    [InlineData(Faction.Police, Faction.Gang, Relations.Hostile)]
    [InlineData(Faction.Mafia, Faction.Yakuza, Relations.Neutral)]
    [InlineData(Faction.Player, Faction.Civilian, Relations.Friendly)]
    [InlineData(Faction.Gang, Faction.Player, Relations.Hostile)]
    public void Relations_come_from_the_player_entries_or_the_npc_table(
        Faction a,
        Faction b,
        Relations expected
    ) => Assert.Equal(expected, Factions.GetRelations(a, b));

    [Fact]
    public void Pairs_and_entries_asked_for_are_made_neutral_once()
    {
        var listed = Factions.NpcRelationsList.Count;

        Factions.GetNpcRelations(Faction.Mafia, Faction.Yakuza);
        // The pair is asked for the other way round and must find the entry just made, which keeps
        // the order of the first request. A lookup that minded the order would add a second entry.
        Factions.GetNpcRelations(Faction.Yakuza, Faction.Mafia);
        Assert.Equal(0f, Factions.GetPlayerRelationsValue(Faction.Rednecks));
        Factions.GetPlayerRelations(Faction.Rednecks);

        Assert.Equal(listed + 1, Factions.NpcRelationsList.Count);
        var added = Factions.NpcRelationsList[^1];
        Assert.Equal(
            (Faction.Mafia, Faction.Yakuza, Relations.Neutral),
            (added.FirstFaction, added.SecondFaction, added.TheirRelations)
        );
        Assert.Single(Factions.PlayerRelationsList, r => r.NpcFaction == Faction.Rednecks);
    }

    /// <summary>
    /// Both limits are inclusive: exactly -10 is already hostile and exactly 10 already friendly,
    /// with neutral strictly between. The normalized value is the plain value divided by 10, so
    /// -9.99 gives -0.999.
    /// </summary>
    [Theory]
    [InlineData(-10f, Relations.Hostile)]
    [InlineData(-9.99f, Relations.Neutral)]
    [InlineData(9.99f, Relations.Neutral)]
    [InlineData(10f, Relations.Friendly)]
    public void The_thresholds_belong_to_the_outer_classes(float value, Relations expected)
    {
        Factions.ChangePlayerRelations(Faction.Mafia, value);
        Assert.Equal(expected, Factions.GetPlayerRelations(Faction.Mafia));
        Assert.Equal(value / 10f, Factions.GetPlayerRelationNormalized(Faction.Mafia), 5);
    }

    [Theory]
    [InlineData(Relations.Friendly, 10f)]
    [InlineData(Relations.Neutral, 0f)]
    [InlineData(Relations.Hostile, -10f)]
    [InlineData((Relations)7, -3f)]
    public void Writing_a_class_sets_its_threshold(Relations written, float value)
    {
        // The entry starts at -3, so the last row, a number outside the enum, shows that an
        // unknown class leaves the value alone.
        var entry = new PlayerRelations(Faction.Gang, -3f) { CurrentRelations = written };
        Assert.Equal(value, entry.RelationValue);
    }

    [Fact]
    public void A_crime_costs_the_police_and_their_friends_one_point_until_the_police_are_hostile()
    {
        // At -9.5 the police are still neutral, so the crime counts in full and takes them past
        // the limit to -10.5, while civilians go from 10 to 9.
        SetPolice(-9.5f);

        Factions.CommitedACrime();
        Assert.Equal(-10.5f, Police);
        Assert.Equal(9f, Factions.GetPlayerRelationsValue(Faction.Civilian));

        // Moving the clock on lets the last assertion tell the two crimes apart: the second costs
        // no points, yet it still renews LastCrimeTime.
        Frames(10);
        Factions.CommitedACrime();
        Assert.Equal(-10.5f, Police);
        Assert.Equal(9f, Factions.GetPlayerRelationsValue(Faction.Civilian));
        Assert.Equal(Clock.Time, Factions.LastCrimeTime);
    }

    [Fact]
    public void The_friend_walk_skips_self_entries_and_counts_each_listing()
    {
        // This lists civilians and police a second time. The walk applies -1 once per listing, so
        // civilians fall from 10 to 8.
        Factions.NpcRelationsList.Add(new(Faction.Civilian, Faction.Police, Relations.Friendly));
        Factions.NpcRelationsList.Add(new(Faction.Military, Faction.Military, Relations.Friendly));

        Factions.ChangeFriendlyFactionsRelation(Faction.Police, -1f);

        Assert.Equal(8f, Factions.GetPlayerRelationsValue(Faction.Civilian));
        Assert.Equal(0f, Police);
        // A faction listed as its own friend is passed over, and the police themselves are not
        // changed by the walk either, so a caller has to change them separately.
        Assert.Equal(0f, Factions.GetPlayerRelationsValue(Faction.Military));
    }

    [Fact]
    public void A_player_death_makes_the_police_and_their_friends_neutral()
    {
        SetPolice(-7f);

        Factions.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        // The walk also takes a class in place of an amount and then sets the friends to it. Gangs
        // are hostile to the police, so they keep their -20.
        Factions.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);

        Assert.Equal(0f, Police);
        Assert.Equal(0f, Factions.GetPlayerRelationsValue(Faction.Civilian));
        Assert.Equal(-20f, Factions.GetPlayerRelationsValue(Faction.Gang));
    }

    /// <summary>
    /// The sub slider shows the police value with its sign turned, held between 0 and 10, so -10.5
    /// shows 10. The stars in these rows match one for each whole 4 points shown: 8 gives 2, 3.9
    /// gives 0 and 10 gives 2.
    /// </summary>
    [Theory]
    [InlineData(-8f, 8f, 2f)]
    [InlineData(-3.9f, 3.9f, 0f)]
    [InlineData(-10.5f, 10f, 2f)]
    [InlineData(4f, 0f, 0f)] // a good relation is no wanted level
    [InlineData(12f, 0f, 0f)]
    public void The_sliders_show_how_far_the_police_relation_is_below_zero(
        float police,
        float shown,
        float starCount
    )
    {
        Bind();
        SetPolice(police);

        Assert.Equal(shown, sub.Value, 4);
        Assert.Equal(starCount, stars.Value);
        Assert.Equal((int)starCount, Factions.PoliceStars);
    }

    [Fact]
    public void The_sliders_are_scaled_when_the_manager_is_created()
    {
        var made = SceneObject
            .Create("More factions")
            .Add(new FactionsManager { CopRelationSlider = stars, CopRelationSubSlider = sub });

        // The newest manager becomes Instance at once, and the slider ranges are set then too,
        // before any relation has changed.
        Assert.Same(made, FactionsManager.Instance);
        Assert.Equal((2.5f, 0f), (stars.MaxValue, stars.Value));
        Assert.Equal((10f, 0f), (sub.MaxValue, sub.Value));
    }

    [Fact]
    public void Each_victim_is_one_crime_until_it_goes_back_to_the_pool()
    {
        var pool = PoolManager.Instance;
        var walker = new Template("Walker", o => o.Add(new HitEntity { Faction = Faction.Civilian }));
        var first = pool.GetFromPool<HitEntity>(walker)!;

        // Five hits on one victim cost a single point, so the manager remembers who has been
        // counted.
        for (var i = 0; i < 5; i++)
            Factions.PlayerAttackHuman(first);
        Assert.Equal(-1f, Police);

        pool.ReturnToPool(first);
        var again = pool.GetFromPool<HitEntity>(walker)!;
        // The pool hands out the same object again, so the second point is owed to its return to
        // the pool and not to a new identity.
        Assert.Same(first, again);
        Factions.PlayerAttackHuman(again);
        Assert.Equal(-2f, Police);
    }

    [Theory]
    [InlineData(Faction.Civilian, -1f)]
    [InlineData(Faction.Police, -1f)] // listed friendly with itself
    [InlineData(Faction.Gang, 0f)]
    [InlineData(Faction.Mafia, 0f)] // not listed: added as neutral
    public void Only_victims_the_police_call_friends_count(Faction victim, float police)
    {
        Factions.PlayerAttackHuman(Spawn<HitEntity>("Victim", victim));
        Assert.Equal(police, Police);
    }

    [Fact]
    public void Without_a_police_self_entry_hitting_an_officer_is_no_crime()
    {
        // With the self entry gone, the lookup for police and police adds a neutral one. Neutral
        // is not friendly, so the hit costs nothing.
        Factions.NpcRelationsList.RemoveAll(r => r.FirstFaction == r.SecondFaction);

        Factions.PlayerAttackHuman(Spawn<HitEntity>("Officer", Faction.Police));

        Assert.Equal(0f, Police);
        Assert.Contains(
            Factions.NpcRelationsList,
            r =>
                r.FirstFaction == Faction.Police
                && r.SecondFaction == Faction.Police
                && r.TheirRelations == Relations.Neutral
        );
    }

    [Fact]
    public void The_police_recover_half_a_point_a_second_once_quiet_for_twenty_seconds()
    {
        SetPolice(-0.2f);
        // Civilians go from 10 to 0 here and the crime takes them to -1, so both values start the
        // recovery below zero.
        Factions.ChangePlayerRelations(Faction.Civilian, -10f);
        Factions.CommitedACrime();
        var crime = Clock.Time;
        Assert.Equal(-1.2f, Police, 4);

        // Steps to just short of 20 s after the crime; the 0.001 keeps rounding in the summed
        // clock from adding one frame too many.
        while (Clock.Time - crime < 20f - 0.001f)
            Frames();
        Assert.Equal(-1.2f, Police, 4);

        var start = Clock.Time;
        // Waits for the first step of recovery, with a limit of 2 s so that a recovery that never
        // comes fails the test instead of hanging it.
        while (Police < -1.1f && Clock.Time - start < 2f)
            Frames();
        Assert.InRange(Clock.Time - crime, 20f, 21f);
        Assert.Equal(-0.7f, Police, 4);
        Assert.Equal(-0.5f, Factions.GetPlayerRelationsValue(Faction.Civilian), 4);

        Seconds(1f);
        Assert.Equal(-0.2f, Police, 4);

        // One more step takes the police from -0.2 to 0.3, and being above zero ends the recovery
        // for the friends as well. Civilians have taken the same three steps, -1 to -0.5, 0 and
        // 0.5; had they stopped by their own value, they would be at 0.
        Seconds(5f);
        Assert.Equal(0.3f, Police, 4);
        Assert.Equal(0.5f, Factions.GetPlayerRelationsValue(Faction.Civilian), 4);
    }

    [Fact]
    public void Instance_without_a_manager_names_it()
    {
        Factions.Object.DestroyImmediate();
        var error = Assert.Throws<InvalidOperationException>(() => FactionsManager.Instance);
        Assert.Equal("FactionsManager is not initialized", error.Message);
    }
}
