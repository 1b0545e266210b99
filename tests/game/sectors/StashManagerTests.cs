/*
 * Tests the stash, which takes a list of scene objects, sorts them by sector and switches them on
 * and off as the grid's active block moves. City and the builder passed to Load prepare the
 * objects, and UpdateObjects fills ObjectsToManage inside that builder, before the stash starts.
 * At the start the list is sorted into sectors and dropped, so tests run a frame before they check
 * which objects are on.
 */
using SarvoGame.Traffic;

namespace Sarvo.Tests.Game;

public sealed class StashManagerTests : SectorWorld
{
    /// <summary>A city root with a pseudo-dynamic prop in each listed sector, and a light and an area outside it.</summary>
    private static SceneObject City(Scene scene, params int[] sectors)
    {
        var city = scene.Add("City");
        foreach (var sector in sectors)
        {
            var prop = new SceneObject("Prop_" + sector, city)
            {
                Position = new Vector3(-450f + sector % 10 * 100f, 0f, -450f + sector / 10 * 100f),
            };
            prop.AddComponent<PseudoDynamicObject>();
        }
        scene.Add("Light").AddComponent<TrafficLight>();
        scene.Add("Area").AddComponent<EffectArea>();
        return city;
    }

    /// <summary>
    /// The null entry is dropped, the double Kept stays, and Light is not added again as it is
    /// already listed. LooseProp is left out because it is not under the city. Three new objects,
    /// Prop_55, Prop_0 and Area, bring the total to 6.
    /// </summary>
    [Fact]
    public void The_tool_lists_props_under_the_city_then_points_lights_and_areas_and_keeps_what_was_listed()
    {
        StashManager stash = null!;
        Load(
            new Vector3(50f, 0f, 50f),
            (scene, s) =>
            {
                stash = s;
                s.RootCity = City(scene, 55, 0);
                var loose = scene.Add("LooseProp");
                loose.AddComponent<PseudoDynamicObject>();
                var kept = scene.Add("Kept");
                s.ObjectsToManage = [kept, null, scene.Roots.First(r => r.Name == "Light"), kept];
                s.UpdateObjects();
                Assert.Equal(
                    ["Kept", "Light", "Kept", "Prop_55", "Prop_0", "Area"],
                    s.ObjectsToManage!.Select(o => o!.Name).ToArray()
                );
            }
        );

        Assert.Contains(Lines, l => l.Text == "Added 3/2 Managing objects found. \nManaging objects: 6");
        Frames();
        Assert.Null(stash.ObjectsToManage);
    }

    /// <summary>
    /// RootCity is left unset, so Prop_55 is not found although it is in the scene.
    /// </summary>
    [Fact]
    public void Without_a_city_root_only_the_scene_wide_kinds_are_found()
    {
        Load(
            Vector3.Zero,
            (scene, s) =>
            {
                City(scene, 55);
                s.UpdateObjects();
                Assert.Equal(["Light", "Area"], s.ObjectsToManage!.Select(o => o!.Name).ToArray());
            }
        );
    }

    /// <summary>
    /// The block around 55 runs from column 4 to 6 and row 4 to 6, so 66 is its corner and 0 lies
    /// outside. Outside has no component the tool looks for and is appended by hand; at x = 800 it
    /// causes the single error.
    /// </summary>
    [Fact]
    public void At_start_only_objects_of_active_sectors_stay_on_and_outsiders_go_to_sector_minus_one()
    {
        Load(
            new Vector3(50f, 0f, 50f),
            (scene, s) =>
            {
                s.RootCity = City(scene, 55, 66, 0);
                var outside = scene.Add("Outside");
                outside.Position = new Vector3(800f, 0f, 0f);
                s.UpdateObjects();
                s.ObjectsToManage = [.. s.ObjectsToManage!, outside];
            }
        );
        Frames();

        Assert.True(Find("Prop_55").ActiveSelf);
        Assert.True(Find("Prop_66").ActiveSelf);
        Assert.False(Find("Prop_0").ActiveSelf);
        // Sector -1 is never named by the grid: an outsider keeps the state it got now.
        Assert.False(Find("Outside").ActiveSelf);
        Assert.Equal("Outside", Assert.Single(StashManager.Instance.ObjectsOf(-1)!).Name);
        Assert.Equal(1, OutOfNetErrors);
    }

    [Fact]
    public void Moving_the_camera_hides_the_sectors_left_behind_and_shows_those_reached()
    {
        Load(
            new Vector3(-445f, 0f, -445f),
            (scene, s) =>
            {
                s.RootCity = City(scene, 0, 2, 22);
                s.UpdateObjects();
            }
        );
        Frames();
        Assert.True(Find("Prop_0").ActiveSelf);
        Assert.False(Find("Prop_2").ActiveSelf);

        // The camera covers 220 m on each axis and ends at -225, in column 2 and row 2. The block
        // around 22 starts at column 1 and row 1, so sector 0 is out. It enters 22 after 14.5 s,
        // which leaves ample time for a refresh.
        Fly(new Vector3(10f, 0f, 10f), 22f);

        Assert.Equal(22, Grid.ViewerSector);
        Assert.False(Find("Prop_0").ActiveSelf);
        Assert.True(Find("Prop_22").ActiveSelf);
    }

    /// <summary>
    /// Searches below each root, as props sit under City while Outside is a root itself. A missing
    /// name throws with that name, so a mistyped one is easy to spot.
    /// </summary>
    private static SceneObject Find(string name)
    {
        foreach (var root in World.Current.ActiveScene!.Roots)
            if (root.FindDeep(name) is { } found)
                return found;
        throw new InvalidOperationException(name + " is not in the scene");
    }
}
