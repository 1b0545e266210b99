/*
 * Checks the built city against its plan, mostly by casting rays into the physics world. One
 * fixture builds the scene once and the tests share it; they only read it and never step it, so
 * their order does not matter. Together they cover collider counts and tops, land and sea, the
 * footing of street furniture, and the walls around the edge.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Content.CityScenes;

public sealed class CitySceneTests(CitySceneFixture city) : IClassFixture<CitySceneFixture>
{
    /// <summary>
    /// All bits set, so the mask lets every layer through; whether water counts is decided by the
    /// trigger argument of each cast.
    /// </summary>
    private const int Solid = ~0;
    /// <summary>
    /// Start height of the downward rays, m; with a length of 1000 they reach down to -550.
    /// </summary>
    private const float Sky = 450f;

    [Fact]
    public void BuildsWithoutErrorsAndGivesEverySolidACollider()
    {
        Assert.Equal(0, city.ErrorsAfterBuild);
        var solids = city.Plan.Solids();
        var solid = 0;
        var water = 0;
        // Passing true counts inactive objects as well. Triggers are taken as water and the rest
        // as solid, to be matched with the plan separately.
        foreach (var c in city.Info.Root.GetComponentsInChildren<BoxCollider>(true))
            if (c.IsTrigger)
                water++;
            else
                solid++;
        var dry = 0;
        foreach (var s in solids)
            if (s.Kind != CitySolidKind.Water)
                dry++;
        Assert.Equal(dry, solid);
        // The pond, plus the sea laid as volumes over the bed.
        Assert.Equal(CityColliders.WaterVolumes(city.Plan), water);
        // Every solid box can be found by a ray down onto its top (or into it, for tilted ones).
        foreach (var s in solids)
        {
            // The top below is the centre plus half the height, which only holds for a box that is
            // not turned.
            if (s.Kind is CitySolidKind.Water or CitySolidKind.Boundary || s.Rotation != Quaternion.Identity)
                continue;
            // The ray starts 0.05 m above this point and is 0.1 m long, so it ends 0.05 m below: a
            // collider that is missing or set too low is not hit.
            var top = s.Center + new Vector3(0f, s.HalfExtents.Y, 0f);
            Assert.True(
                Physics.Raycast(
                    top + Vec.Up * 0.05f,
                    -Vec.Up,
                    out var hit,
                    0.1f,
                    Solid,
                    QueryTriggers.Ignore
                ),
                s.Kind + " at " + s.Center + " has no collider on top"
            );
            // The metro steps lie just under the smooth slope over their noses.
            if (s.Kind == CitySolidKind.Stair)
                Assert.InRange(hit.Point.Y, top.Y - 0.02f, top.Y + 0.05f);
            else
                Assert.Equal(top.Y, hit.Point.Y, 0.02f);
        }
    }

    [Fact]
    public void ARayFromAboveMeetsGroundOnLandAndWaterOverTheSea()
    {
        // Measured from the edge the samples fall at 7.5, 27.5, 47.5 m and so on, each 2.5 m from
        // the nearest multiple of 5.
        const float step = 20f;
        // Off the 5 m lines the sea cells are cut along, where water volumes leave a hair's gap.
        for (var x = -CityPlan.Half + 7.5f; x < CityPlan.Half; x += step)
        for (var z = -CityPlan.Half + 7.5f; z < CityPlan.Half; z += step)
        {
            var from = new Vector3(x, Sky, z);
            Assert.True(
                Physics.Raycast(from, -Vec.Up, out var ground, 1000f, Solid, QueryTriggers.Ignore),
                "nothing under " + from
            );
            var onLand = false;
            foreach (var r in city.Plan.Land)
                onLand |= r.Contains(x, z);
            // Metro wells and the pond are cut out of the land; their floors lie a few metres down.
            var inHole = false;
            foreach (var r in city.Plan.Holes)
                inHole |= r.Contains(x, z);
            // Holes come before land because a well can lie within a land rectangle, and its deep
            // floor would then fail the -2 m limit.
            if (inHole)
            {
                Assert.True(ground.Point.Y > -8f, "well floor at " + from + " is at " + ground.Point.Y);
                continue;
            }
            if (onLand)
            {
                Assert.True(ground.Point.Y > -2f, "land at " + from + " is at " + ground.Point.Y);
                continue;
            }
            // Dry off the land only where a beach or slipway climbs out of the sea.
            if (ground.Point.Y >= CityPlan.SeaLevel)
            {
                Assert.Contains(ground.Object.Name, new[] { "Beach", "Slipway" });
                continue;
            }
            Assert.True(
                ground.Point.Y < CityPlan.SeaLevel,
                "sea bed at " + from + " stands at " + ground.Point.Y
            );
            // The first cast ignored triggers and found the bed; this one repeats it with triggers
            // included, so the water surface must be met first.
            Assert.True(Physics.Raycast(from, -Vec.Up, out var wet, 1000f, Solid, QueryTriggers.Collide));
            Assert.True(
                wet.Collider.IsTrigger,
                "no water over " + from + ": " + wet.Object.Name + " at " + wet.Point
            );
            Assert.Equal(CityPlan.SeaLevel, wet.Point.Y, 0.05f);
        }
    }

    [Fact]
    public void FurnitureStandsOnTheGround()
    {
        // Props are grouped by sector, hence the two levels of children.
        var props = city.Info.Root.Find("Props")!;
        foreach (var sector in props.Children)
        foreach (var p in sector.Children)
        {
            var at = p.Position;
            // The ray starts half a metre above the prop's origin and ends 1.5 m below it, so it
            // finds ground on either side before the 3 cm check.
            Assert.True(
                Physics.Raycast(at + Vec.Up * 0.5f, -Vec.Up, out var hit, 2f, Solid, QueryTriggers.Ignore),
                p.Name + " at " + at + " floats"
            );
            Assert.True(
                MathF.Abs(hit.Point.Y - at.Y) < 0.03f,
                p.Name + " at " + at + " stands " + (at.Y - hit.Point.Y) + " m off the ground"
            );
        }
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    public void TheNetIsWalledIn(float dx, float dz)
    {
        var out_ = new Vector3(dx, 0f, dz);
        foreach (var height in new[] { CityPlan.DeepBed + 1f, CityPlan.SeaLevel, 2f, 150f })
        foreach (var across in new[] { -480f, 0f, 480f })
        {
            // Swapping the two components gives the direction along the wall, which works for
            // these axis directions: outward (1, 0, 0) gives (0, 0, 1), so the samples lie at z
            // -480, 0 and 480.
            var side = new Vector3(dz, 0f, dx) * across;
            var from = out_ * (CityPlan.Half - 10f) + side + new Vector3(0f, height, 0f);
            Assert.True(
                Physics.Raycast(from, out_, out var hit, 50f, Solid, QueryTriggers.Ignore),
                "no wall beyond " + from
            );
            // The dot product is the distance of the hit along the outward direction, so the
            // wall's inner face must stand no farther out than the city's half size.
            Assert.True(Vector3.Dot(hit.Point, out_) <= CityPlan.Half + 0.01f);
        }
    }
}
