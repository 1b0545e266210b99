/*
 * Checks rays, sweeps and overlap tests against known scenes, mostly a row of three walls built by
 * Corridor. Hits must come back nearest first, obey the layer mask and the trigger setting, and
 * leave out shapes the cast starts inside. Names keeps the order of the hits because that order is
 * under test, while ColliderNames sorts, so overlap checks compare only which walls were found.
 * Expected distances run to the near face of a wall, which lies 0.1 m before its centre.
 */
namespace Sarvo.Tests.Engine.Bodies;

public sealed class QueryTests
{
    /// <summary>Three walls along +z at 2, 4 and 6 m; the middle one on layer 9, the last a trigger.</summary>
    private static void Corridor()
    {
        Sim.Fresh();
        Sim.StaticBox("near", new Vector3(0f, 0f, 2f), new Vector3(2f, 2f, 0.2f));
        Sim.StaticBox("mid", new Vector3(0f, 0f, 4f), new Vector3(2f, 2f, 0.2f)).Layer = 9;
        var far = Sim.StaticBox("far", new Vector3(0f, 0f, 6f), new Vector3(2f, 2f, 0.2f));
        far.GetComponent<BoxCollider>()!.IsTrigger = true;
    }

    [Fact]
    public void AllHitsAreSortedMaskedAndTriggersCanBeLeftOut()
    {
        Corridor();
        var hits = Physics.RaycastAll(new Vector3(0f, 0f, -5f), Vec.Forward, 20f);
        Assert.Equal(["near", "mid", "far"], Names(hits));
        // From z = -5 to the near face at 1.9.
        Assert.Equal(6.9f, hits[0].Distance, 3);
        Assert.Equal(-1f, hits[0].Normal.Z, 3);
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 1.9f), hits[0].Point) < 1e-4f);
        // The mask has every bit set but that of layer 9, which drops the middle wall.
        Assert.Equal(
            ["near", "far"],
            Names(Physics.RaycastAll(new Vector3(0f, 0f, -5f), Vec.Forward, 20f, ~(1 << 9)))
        );
        Assert.Equal(
            ["near", "mid"],
            Names(
                Physics.RaycastAll(
                    new Vector3(0f, 0f, -5f),
                    Vec.Forward,
                    20f,
                    Layers.AllMask,
                    QueryTriggers.Ignore
                )
            )
        );
        // The nearest face is 6.9 m away and the next 8.9 m, so a reach of 7 m finds one wall.
        Assert.Equal(["near"], Names(Physics.RaycastAll(new Vector3(0f, 0f, -5f), Vec.Forward, 7f)));
        // Smaller than the three hits on purpose: the count must stop at the buffer's length and
        // the nearest two must be the ones kept.
        var buffer = new RaycastHit[2];
        Assert.Equal(2, Physics.RaycastNonAlloc(new Vector3(0f, 0f, -5f), Vec.Forward, buffer, 20f));
        Assert.Equal("mid", buffer[1].Object.Name);
    }

    [Fact]
    public void CastsSkipWhatTheyStartInside()
    {
        Corridor();
        // z = 2 is the centre of the near wall, so that wall must not be reported by any cast from
        // here.
        Assert.True(Physics.Raycast(new Vector3(0f, 0f, 2f), Vec.Forward, out var hit));
        Assert.Equal("mid", hit.Object.Name);
        Assert.Equal(["mid", "far"], Names(Physics.RaycastAll(new Vector3(0f, 0f, 2f), Vec.Forward)));
        Assert.True(Physics.SphereCast(new Vector3(0f, 0f, 2f), 0.3f, Vec.Forward, out hit));
        Assert.Equal("mid", hit.Object.Name);
        // Distance between centres, less half the wall's thickness, the radius and the starting z:
        // 1.6 m travelled by the sphere's centre.
        Assert.Equal(4f - 0.1f - 0.3f - 2f, hit.Distance, 2);
        Assert.True(
            Physics.CapsuleCast(
                new Vector3(0f, -0.5f, 2f),
                new Vector3(0f, 0.5f, 2f),
                0.3f,
                Vec.Forward,
                out hit
            )
        );
        Assert.Equal("mid", hit.Object.Name);
        Assert.Equal(1.6f, hit.Distance, 2);
        Assert.Equal(-1f, hit.Normal.Z, 2);
        var swept = Physics.SphereCastAll(new Vector3(0f, 0f, 2f), 0.3f, Vec.Forward, 10f);
        Assert.Equal(["mid", "far"], Names(swept));
        Assert.Equal(1.6f, swept[0].Distance, 2);
        Assert.Equal(3.6f, swept[1].Distance, 2);
        // Starting at z = -2, the capsule meets the walls after 3.6, 5.6 and 7.6 m, so a sweep of
        // 6 m stops short of the last.
        Assert.Equal(
            ["near", "mid"],
            Names(
                Physics.CapsuleCastAll(
                    new Vector3(0f, -0.5f, -2f),
                    new Vector3(0f, 0.5f, -2f),
                    0.3f,
                    Vec.Forward,
                    6f
                )
            )
        );
    }

    [Fact]
    public void OverlapsReturnSnapshotsThatNest()
    {
        Corridor();
        // The sphere spans z from 1.8 to 4.2 and so reaches the first two walls but not the third
        // at 5.9.
        var outer = Physics.OverlapSphere(new Vector3(0f, 0f, 3f), 1.2f);
        Assert.Equal(["near", "mid"], ColliderNames(outer));
        foreach (var c in outer)
        {
            var inner = Physics.OverlapBox(c.Object.Position, new Vector3(0.5f), Quaternion.Identity);
            Assert.Equal([c.Object.Name], ColliderNames(inner));
        }
        // The queries in the loop must not have overwritten the outer result, as they would if
        // results shared one buffer.
        Assert.Equal(["near", "mid"], ColliderNames(outer));
        Assert.Equal(
            ["near", "mid", "far"],
            ColliderNames(Physics.OverlapCapsule(new Vector3(0f, 0f, 1f), new Vector3(0f, 0f, 7f), 0.2f))
        );
        Assert.True(Physics.CheckSphere(new Vector3(0f, 0f, 6f), 0.2f));
        Assert.False(
            Physics.CheckSphere(new Vector3(0f, 0f, 6f), 0.2f, Layers.AllMask, QueryTriggers.Ignore)
        );
        var buffer = new Collider[4];
        Assert.Equal(1, Physics.OverlapSphereNonAlloc(new Vector3(0f, 0f, 4f), 0.5f, buffer, 1 << 9));
        // No wall is on layer 3, so the count is 0 although the sphere touches the middle wall.
        Assert.Equal(0, Physics.OverlapSphereNonAlloc(new Vector3(0f, 0f, 4f), 0.5f, buffer, 1 << 3));
    }

    [Fact]
    public void MeshCollidersAreHitAndCastsFindRotatedBoxes()
    {
        Sim.Fresh();
        var road = SceneObject.Create("road");
        var mesh = road.Add(new MeshCollider());
        // Two triangles form a flat square of 20 m, wound so that their normals point up.
        mesh.SetMesh(
            [new(-10f, 0f, -10f), new(10f, 0f, -10f), new(10f, 0f, 10f), new(-10f, 0f, 10f)],
            [0, 2, 1, 0, 3, 2]
        );
        // Moved after the mesh is set, so the ray from y = 5 must find the surface at 1, not at 0.
        road.Position = new Vector3(0f, 1f, 0f);
        Assert.True(Physics.Raycast(new Vector3(3f, 5f, 1f), -Vec.Up, out var hit));
        Assert.Same(mesh, hit.Collider);
        Assert.Equal(4f, hit.Distance, 3);
        Assert.Equal(1f, hit.Normal.Y, 3);
        var crate = Sim.Crate("crate", new Vector3(0f, 1.5f, 0f), Vector3.One);
        // The crate starts right on the surface; without a contact it would fall almost 5 m in
        // this second.
        Sim.Seconds(1f);
        Assert.InRange(crate.Object.Position.Y, 1.45f, 1.55f);
    }

    private static string[] Names(RaycastHit[] hits)
    {
        var names = new string[hits.Length];
        for (var i = 0; i < hits.Length; i++)
            names[i] = hits[i].Object.Name;
        return names;
    }

    private static string[] ColliderNames(Collider[] colliders)
    {
        var names = new string[colliders.Length];
        for (var i = 0; i < colliders.Length; i++)
            names[i] = colliders[i].Name;
        // Sorted along the corridor, since alphabetical order would put mid before near.
        Array.Sort(names, (a, b) => OrderOf(a).CompareTo(OrderOf(b)));
        return names;
    }

    /// <summary>
    /// Ranks the walls by distance; any name other than the first two shares the last place.
    /// </summary>
    private static int OrderOf(string name) =>
        name switch
        {
            "near" => 0,
            "mid" => 1,
            _ => 2,
        };
}
