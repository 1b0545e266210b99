/*
 * Follows the player's relations from one manager through the saved profile into the next. Saving
 * writes two arrays matched by index, faction numbers and values, and a new manager lays them over
 * its authored defaults when it is created. Police and civilians are left out in both directions,
 * so they start each scene from the defaults.
 */
using Sarvo.Tests.Game.Damage;

namespace Sarvo.Tests.Game.Factions;

public sealed class RelationsSavingTests : DamageWorld
{
    private const string FactionsKey = FactionsManager.PlayerRelationsFactionsArrayName;
    private const string ValuesKey = FactionsManager.PlayerRelationsValuesArrayName;

    /// <summary>A manager made now, reading what is saved, with police, civilians and gangs authored.</summary>
    private static FactionsManager Reload() =>
        SceneObject
            .Create("Next scene factions")
            .Add(
                new FactionsManager
                {
                    PlayerDefaultRelations =
                    [
                        new(Faction.Police, 1f),
                        new(Faction.Civilian, 10f),
                        new(Faction.Gang, -20f),
                    ],
                }
            );

    [Fact]
    public void Saved_relations_outlive_the_scene_except_for_police_and_civilians()
    {
        Factions.ChangePlayerRelations(Faction.Gang, 5f);
        Factions.ChangePlayerRelations(Faction.Police, -6f);
        Factions.ChangePlayerRelations(Faction.Mafia, 3f);
        Factions.SavePlayerRelations();

        // Gangs started at -20 and gained 5, giving -15. The change to the police is in neither
        // array, and the order of the factions must match that of the values.
        Assert.Equal([(int)Faction.Gang, (int)Faction.Mafia], BaseProfile.ResolveArray<int>(FactionsKey)!);
        Assert.Equal([-15f, 3f], BaseProfile.ResolveArray<float>(ValuesKey)!);

        var next = Reload();
        Assert.Equal(-15f, next.GetPlayerRelationsValue(Faction.Gang));
        Assert.Equal(3f, next.GetPlayerRelationsValue(Faction.Mafia));
        Assert.Equal(1f, next.GetPlayerRelationsValue(Faction.Police));
        Assert.Equal(10f, next.GetPlayerRelationsValue(Faction.Civilian));
    }

    [Fact]
    public void Police_and_civilian_entries_in_a_profile_are_skipped_on_loading()
    {
        BaseProfile.StoreArray(
            [(int)Faction.Police, (int)Faction.Civilian, (int)Faction.Yakuza],
            FactionsKey
        );
        // The two skipped entries still take up their places: Yakuza is third in both arrays and
        // must get the third value, -4.
        BaseProfile.StoreArray([-9f, -9f, -4f], ValuesKey);

        var next = Reload();

        Assert.Equal(1f, next.GetPlayerRelationsValue(Faction.Police));
        Assert.Equal(10f, next.GetPlayerRelationsValue(Faction.Civilian));
        Assert.Equal(-4f, next.GetPlayerRelationsValue(Faction.Yakuza));
    }

    [Fact]
    public void A_save_cut_short_loads_the_pairs_it_holds_and_defaults_the_rest()
    {
        BaseProfile.StoreArray([(int)Faction.Mafia, (int)Faction.Gang, (int)Faction.Rednecks], FactionsKey);
        // One value for three factions: only Mafia has a pair. Gangs fall back to the authored
        // -20, and Rednecks, which have no default, read as 0.
        BaseProfile.StoreArray([2f], ValuesKey);

        var next = Reload();

        Assert.Equal(2f, next.GetPlayerRelationsValue(Faction.Mafia));
        Assert.Equal(-20f, next.GetPlayerRelationsValue(Faction.Gang));
        Assert.Equal(0f, next.GetPlayerRelationsValue(Faction.Rednecks));
    }

    [Fact]
    public void Without_saved_factions_the_defaults_hold_as_authored()
    {
        var next = Reload();

        // The list holds the authored entry objects themselves, not copies, so a change to a
        // relation also changes PlayerDefaultRelations.
        Assert.Same(next.PlayerDefaultRelations[2], next.PlayerRelationsList[2]);
        Assert.Equal(3, next.PlayerRelationsList.Count);
    }
}
