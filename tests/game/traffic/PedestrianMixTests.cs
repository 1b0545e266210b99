/*
 * Checks which pedestrian mix TrafficManager assigns to a sector, given civilian weight markers
 * placed in the scene. The sidewalk map is baked first, then a scene is loaded with four markers
 * and a manager that refers to them, and finally the mix is asked for by sector. A sector close to
 * a marker returns that marker's own distribution object, a distant one gets a newly blended one,
 * and a sector without sidewalk points has none.
 */
using static Sarvo.Tests.Game.Traffic.RoadGraphs;

namespace Sarvo.Tests.Game.Traffic;

public sealed class PedestrianMixTests : Sarvo.Tests.Game.SectorWorld
{
    private static readonly Template Walker = new(
        "MixWalker",
        o =>
        {
            o.AddComponent<BaseNPC>();
        }
    );

    /// <summary>
    /// Returns a new object on each call, so mixes with equal contents can still be told apart by
    /// reference.
    /// </summary>
    private static PrefabDistribution Only(float percent) =>
        new() { Chances = [new PrefabDistribution.Chance { Prefab = Walker, Percent = percent }] };

    [Fact]
    public void Sectors_near_a_marker_take_its_mix_and_far_ones_blend_the_three_nearest()
    {
        // Sidewalk points in sector (1, 1), next to the first marker, and in (8, 8), far from all of them.
        var near = Node("Near", -350f, -350f);
        var nearB = Node("NearB", -350f, -340f);
        Link(near, nearB);
        var far = Node("Far", 350f, 350f);
        var farB = Node("FarB", 350f, 340f);
        Link(far, farB);
        var walks = new SceneObject("Baker")
            .AddComponent<RoadMapPreprocessor>()
            .PrebuildRoadPoints([near, nearB, far, farB]);
        // From (350, 350) the markers lie about 1131, 854, 854 and 806 away, so the first one is
        // not among the three nearest.
        var mixes = new[] { Only(100f), Only(100f), Only(100f), Only(100f) };
        var at = new[] { (-450f, -450f), (-450f, 50f), (50f, -450f), (-450f, 450f) };
        Load(
            new Vector3(0f, 20f, 0f),
            (scene, _) =>
            {
                var traffic = scene.Add("Traffic");
                var marks = new SceneObject("Marks", traffic);
                for (var i = 0; i < mixes.Length; i++)
                {
                    var mark = new SceneObject("Mark" + i, marks)
                    {
                        LocalPosition = new Vector3(at[i].Item1, 0f, at[i].Item2),
                    };
                    mark.AddComponent<CivilianWeightObject>().Distribution = mixes[i];
                }
                // The object initializer fills in the maps and the marker parent before the
                // component is attached to the scene object.
                traffic.Add(
                    new TrafficManager
                    {
                        SerializedMapForVehicle = new SceneObject("Baker")
                            .AddComponent<RoadMapPreprocessor>()
                            .PrebuildRoadPoints([]),
                        SerializedMapForPedestrian = walks,
                        CiviliansWeightPoints = marks,
                    }
                );
            }
        );
        var manager = TrafficManager.Instance;
        Assert.Same(mixes[0], manager.PedestrianMixOf(Grid.GetSector(new Vector3(-350f, 0f, -350f))));
        var blended = manager.PedestrianMixOf(Grid.GetSector(new Vector3(350f, 0f, 350f)))!;
        Assert.NotSame(mixes[1], blended);
        // The same template in several blended mixes is merged into one entry, which therefore
        // holds the full 100.
        Assert.Equal(Walker, Assert.Single(blended.Chances).Prefab);
        Assert.Equal(100f, blended.Chances[0].Percent);
        Assert.Null(manager.PedestrianMixOf(Grid.GetSector(new Vector3(0f, 0f, 0f))));
    }
}
