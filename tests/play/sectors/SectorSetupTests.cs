/*
 * Loads the shipped city, steps it once so that the sector managers have run, and inspects the
 * result. One test looks at the street furniture as world props, the other at the respawn points,
 * their place in the stash and the pickups they put out.
 */
using SarvoGame.PickUps;

namespace Sarvo.Tests.Play.Shell;

/// <summary>What the sector binding makes of the shipped city.</summary>
public sealed class SectorSetupTests
{
    [Fact]
    public void Furniture_becomes_world_props_with_colliders_and_no_body_and_signs_swing()
    {
        using var city = new SectorCity(new Vector3(0f, 25f, 0f));
        city.Host.Step();

        // The true argument brings in inactive objects, so props in sectors that are switched off
        // are checked too.
        var props = SceneObject.FindByName("City")!.GetComponentsInChildren<PseudoDynamicObject>(true);
        Assert.True(props.Count > 500, props.Count + " props");
        Assert.All(props, p => Assert.NotNull(p.GetComponent<Collider>()));
        Assert.All(props, p => Assert.Null(p.GetComponent<Rigidbody>()));
        var animated = props.Where(p => p.isAnimated).ToList();
        Assert.NotEmpty(animated);
        // Works one way only: whatever is animated must be a sign post. The check above keeps this
        // from passing on an empty list.
        Assert.All(
            animated,
            p => Assert.StartsWith(PropFamily.SignPost.Name, p.Name, StringComparison.Ordinal)
        );
        Assert.All(animated, p => Assert.NotNull(p.GetComponent<Animator>()!.Controller));
    }

    [Fact]
    public void Respawn_points_are_stashed_and_those_in_view_put_out_their_pickup_in_place_of_the_placeholder()
    {
        using var city = new SectorCity(new Vector3(0f, 25f, 0f));
        city.Host.Step();

        var root = SceneObject.FindByName(RespawnPointSetup.RootName)!;
        var points = root.GetComponentsInChildren<ObjectRespawner>(true);
        Assert.True(points.Count >= 20, points.Count + " points");
        var stash = StashManager.Instance;
        var stashed = stash.ManagedSectors.SelectMany(s => stash.ObjectsOf(s)!).ToHashSet();
        Assert.All(points, p => Assert.Contains(p.Object, stashed));
        // Only points that are switched on are examined. The pickup hangs under the common root,
        // not under its point, so the point itself must have no children left.
        foreach (var p in points.Where(p => p.Object.ActiveSelf))
        {
            Assert.Equal(0, p.Object.ChildCount);
            var pickup = p.ControlledObject!;
            Assert.NotNull(pickup.GetComponent<PickUp>());
            Assert.Same(root, pickup.Parent);
        }
    }
}
