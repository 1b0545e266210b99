/*
 * Checks the collision table and the prototypes of the quest templates directly, without starting
 * a game. The layer test has to call QwestLayers.Install first, since it reads the table through
 * Physics. That table is static state, which Dispose resets.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Missions;

/// <summary>The shipped point and item templates of the quest tasks, and the layers they stand on.</summary>
public sealed class QuestTaskContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so one test's layer
    /// setup does not leak into the next.
    /// </summary>
    public void Dispose() => Statics.Reset();

    [Fact]
    public void The_quest_layers_meet_the_hero_only_and_the_source_meets_nothing_but_the_points()
    {
        QwestLayers.Install();
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            // The table stores what is ignored, so the expected answer must differ from it: for
            // CharacterSensor pointHears is true and the ignore flag must be false. Going through
            // all layers also catches a pair that meets but should not.
            var pointHears = layer == GameLayers.CharacterSensor || layer == GameLayers.QwestSource;
            Assert.True(
                pointHears != Physics.GetIgnoreLayerCollision(GameLayers.QwestPoint, layer),
                "quest points and layer " + layer
            );
            Assert.True(
                (layer == GameLayers.QwestPoint)
                    != Physics.GetIgnoreLayerCollision(GameLayers.QwestSource, layer),
                "the quest source and layer " + layer
            );
        }
    }

    [Fact]
    public void The_hero_carries_its_quest_source_on_its_own_layer_out_of_its_own_rays()
    {
        foreach (var template in new[] { HeroTemplates.Driver, HeroTemplates.Shifter })
        {
            var source = template.Prototype.Find(HeroTemplates.SourceName)!;
            Assert.Equal(GameLayers.QwestSource, source.Layer);
            Assert.True(source.GetComponent<SphereCollider>()!.IsTrigger);
            Assert.NotNull(source.GetComponent<CharacterSource>());
            // Outside the sensors, which go off in a seat.
            Assert.Same(template.Prototype, source.Parent);
        }
        // A layer is in a mask when its bit is set, so zero means these rays pass the quest layers
        // by.
        Assert.Equal(0, HeroLayers.AllButHero & (1 << GameLayers.QwestSource));
        Assert.Equal(0, HeroTemplates.SurfaceMask & (1 << GameLayers.QwestPoint));
    }

    [Fact]
    public void The_points_are_triggers_on_the_quest_layer_and_every_item_kind_has_its_own_spinning_item()
    {
        var foot = QwestPointTemplates.FootPoint.Prototype;
        Assert.Equal(GameLayers.QwestPoint, foot.Layer);
        Assert.True(foot.GetComponent<BoxCollider>()!.IsTrigger);
        Assert.NotNull(foot.GetComponent<QwestPoint>());
        var vehicle = QwestPointTemplates.VehiclePoint.Prototype;
        Assert.Equal(GameLayers.QwestPoint, vehicle.Layer);
        Assert.True(vehicle.GetComponent<SphereCollider>()!.IsTrigger);
        Assert.NotNull(vehicle.GetComponent<QwestVehiclePoint>());

        var items = QwestPickUpTemplates.ManagerList();
        var kinds = Enum.GetValues<QwestPickupType>();
        // Equal lengths plus the match at each index give one item per kind, in the order of the
        // enum.
        Assert.Equal(kinds.Length, items.Length);
        for (var i = 0; i < kinds.Length; i++)
        {
            Assert.Equal(kinds[i], items[i].type);
            Assert.Equal(GameLayers.PickUp, items[i].Object.Layer);
            Assert.NotNull(items[i].RotateCenter);
            // Inactive renderers count too, as a prototype's parts may be switched off.
            Assert.NotEmpty(
                items[i].RotateCenter!.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            );
        }
    }
}
