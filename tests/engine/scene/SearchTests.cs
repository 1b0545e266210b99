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
        a.SetActive(false);
        a1.Add(new Marker { Id = "a1" });
        b.Add(new Marker { Id = "b" });

        Assert.Equal("b", root.GetComponentInChildren<Marker>()!.Id);
        Assert.Equal("a1", root.GetComponentInChildren<Marker>(includeInactive: true)!.Id);
        root.Add(new Marker { Id = "root" });
        Assert.Equal("root", root.GetComponentInChildren<Marker>()!.Id);
        Assert.Equal("a1", a1.GetComponentInParent<Marker>(includeInactive: true)!.Id);
        Assert.Equal("root", new SceneObject("leaf", a1).Parent!.Parent!.GetComponentInParent<Marker>()!.Id);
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
        Assert.False(proto.GetComponent<Marker>()!.IsCreated);
        var copy = template.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal("Car(Clone)", copy.Name);
        Assert.True(copy.ActiveInHierarchy);
        Assert.Equal("car2", copy.GetComponent<Marker>()!.Id);
        Assert.Equal(new Vector3(1, 2, 3), copy.Position);
        Assert.Same(proto, template.Prototype);
    }
}
