/*
 * Checks how components and objects are found by type, name, tag and path, and how templates build
 * copies. Most tests build a small tree, label its objects with Marker components and compare the
 * Ids that a search returns. The recurring rule is that an object counts as inactive when it or
 * any ancestor is switched off, and that searches differ in whether they include such objects by
 * default.
 */
namespace Sarvo.Tests.Scene;

public sealed class SearchTests : EngineTest
{
    private sealed class Marker : Component
    {
        public string Id { get; init; } = "";
    }

    [Fact]
    public void Child_searches_go_depth_first_self_first_and_skip_inactive_unless_asked()
    {
        var root = SceneObject.Create("root");
        var a = new SceneObject("a", root);
        var a1 = new SceneObject("a1", a);
        var b = new SceneObject("b", root);
        // Only a is switched off, but a1 below it becomes inactive too, which is why the first
        // search passes over it and returns b.
        a.SetActive(false);
        a1.Add(new Marker { Id = "a1" });
        b.Add(new Marker { Id = "b" });

        Assert.Equal("b", root.GetComponentInChildren<Marker>()!.Id);
        Assert.Equal("a1", root.GetComponentInChildren<Marker>(includeInactive: true)!.Id);
        // Added last, yet found first, so the result follows the tree and not the order in which
        // markers were added.
        root.Add(new Marker { Id = "root" });
        Assert.Equal("root", root.GetComponentInChildren<Marker>()!.Id);
        Assert.Equal("a1", a1.GetComponentInParent<Marker>(includeInactive: true)!.Id);
        // Two steps up from the leaf is a, which is inactive and has no marker, so the search
        // climbs on to the root.
        Assert.Equal("root", new SceneObject("leaf", a1).Parent!.Parent!.GetComponentInParent<Marker>()!.Id);
        // Sorted before comparing, so this checks which markers are found and not their order.
        Assert.Equal(
            ["a1", "b", "root"],
            Ids(root.GetComponentsInChildren<Marker>(includeInactive: true)).Order()
        );
    }

    private static IEnumerable<string> Ids(List<Marker> list) => list.Select(m => m.Id);

    [Fact]
    public void Paths_find_children_by_name()
    {
        var root = SceneObject.Create("metarig");
        var hips = new SceneObject("hips", root);
        var chest = new SceneObject("chest", hips);
        // The path starts below the object searched from, so "metarig" is left out here, while
        // Path includes it.
        Assert.Same(chest, root.Find("hips/chest"));
        Assert.Null(root.Find("hips/head"));
        Assert.Equal("metarig/hips/chest", chest.Path);
    }

    [Fact]
    public void Templates_keep_an_inert_prototype_and_build_each_copy_afresh()
    {
        var builds = 0;
        var template = new Template(
            "Car",
            root =>
            {
                builds++;
                root.Add(new Marker { Id = "car" + builds });
            }
        );
        var proto = template.Prototype;
        Assert.Equal("Car", proto.Name);
        // The prototype's component exists but has not been created by the engine, so it stays
        // inert.
        Assert.False(proto.GetComponent<Marker>()!.IsCreated);
        var copy = template.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal("Car(Clone)", copy.Name);
        Assert.True(copy.ActiveInHierarchy);
        // The build has run once for the prototype and once for this copy. "car1" here would mean
        // that the prototype's marker had been duplicated instead of built afresh.
        Assert.Equal("car2", copy.GetComponent<Marker>()!.Id);
        Assert.Equal(new Vector3(1, 2, 3), copy.Position);
        Assert.Same(proto, template.Prototype);
    }

    /// <summary>
    /// root (on) / off (switched off) / mid (on) / leaf (on): everything from off down is inactive, so
    /// active-only searches from there see nothing below root, whichever way they look.
    /// </summary>
    [Fact]
    public void Searches_treat_everything_under_a_switched_off_object_as_inactive()
    {
        var root = SceneObject.Create("root");
        var off = new SceneObject("off", root);
        var mid = new SceneObject("mid", off);
        var leaf = new SceneObject("leaf", mid);
        foreach (var obj in new[] { root, off, mid, leaf })
            obj.Add(new Marker { Id = obj.Name });
        off.SetActive(false);

        // The upward search passes leaf, mid and off, all inactive, before it reaches the root.
        Assert.Equal("root", leaf.GetComponentInParent<Marker>()!.Id);
        Assert.Equal("leaf", leaf.GetComponentInParent<Marker>(includeInactive: true)!.Id);
        var up = new List<Marker>();
        leaf.GetComponentsInParent(up);
        Assert.Equal(["root"], Ids(up));
        // The object mid is itself switched on, so this fails if a search looks only at an
        // object's own switch and not at its ancestors.
        Assert.Null(mid.GetComponentInChildren<Marker>());
        Assert.Empty(mid.GetComponentsInChildren<Marker>());
        Assert.Equal("mid", mid.GetComponentInChildren<Marker>(includeInactive: true)!.Id);
        Assert.Null(mid.FindDeep("leaf", includeInactive: false));
        Assert.Null(SceneObject.FindByName("leaf"));
        // FindDeep includes inactive objects unless told otherwise, unlike FindByName above.
        Assert.Same(leaf, root.FindDeep("leaf"));
    }

    [Fact]
    public void Name_tag_and_type_searches_find_objects_of_a_scene_still_being_created()
    {
        var found = new List<string>();
        World.DefineScene(
            "Town",
            scene =>
            {
                scene
                    .Add("first", order: -1)
                    .Add(
                        new Hook
                        {
                            Enable = _ =>
                            {
                                // These lookups need things that are added further down. Finding
                                // "m" shows that the callback waits until the marker is in place;
                                // a miss is recorded as "-" instead of throwing.
                                found.Add(SceneObject.FindByName("second")?.Name ?? "-");
                                found.Add(SceneObject.FindWithTag(Tags.Player)?.Name ?? "-");
                                found.Add(World.FindObjectOfType<Marker>()?.Id ?? "-");
                            },
                        }
                    );
                var second = scene.Add("second");
                second.Tag = Tags.Player;
                second.Add(new Marker { Id = "m" });
            }
        );
        World.LoadSceneNow("Town");
        Assert.Equal(["second", "second", "m"], found);
    }
}
