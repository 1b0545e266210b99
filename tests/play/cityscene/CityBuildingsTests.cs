using Sarvo.Content;

namespace Sarvo.Tests.Play.Content.CityScenes;

/// <summary>The plan's buildings as the kit makes them: the drawn mass is the plan's solid, tier by tier.</summary>
public sealed class CityBuildingsTests
{
    private const float Kerb = CityStreetProfile.KerbHeight;

    /// <summary>
    /// The kit's mass box of every tier, placed and turned as the scene does, is the plan's solid for that tier:
    /// the colliders (made from the plan) and the walls the player sees agree to the centimetre.
    /// </summary>
    [Fact]
    public void EachTiersKitMassIsThePlansSolid()
    {
        var plan = CityPlan.Shipped;
        var checkedTiers = 0;
        for (var i = 0; i < plan.Buildings.Count; i++)
        {
            var b = plan.Buildings[i];
            if (b.Style is BuildingStyle.Containers or BuildingStyle.Crane)
                continue;
            var bottom = 0f;
            for (var t = 0; t < b.Tiers.Count; t++)
            {
                var tier = b.Tiers[t];
                var spec = CityBuildings.Spec(b, i, t, tier.Top - bottom);
                if (spec is not null)
                {
                    var mass = Buildings
                        .Model(spec)
                        .Boxes[0]
                        .Placed(tier.Footprint.Center(Kerb + bottom), spec.Yaw);
                    var turned = KitMath.Turn(mass.HalfExtents, mass.Yaw);
                    var f = tier.Footprint;
                    Assert.Equal(f.CenterX, mass.Centre.X, 0.01f);
                    Assert.Equal(f.CenterZ, mass.Centre.Z, 0.01f);
                    Assert.Equal(f.Width * 0.5f, MathF.Abs(turned.X), 0.01f);
                    Assert.Equal(f.Depth * 0.5f, MathF.Abs(turned.Z), 0.01f);
                    Assert.Equal(Kerb + bottom, mass.Centre.Y - mass.HalfExtents.Y, 0.01f);
                    Assert.Equal(Kerb + tier.Top, mass.Centre.Y + mass.HalfExtents.Y, 0.01f);
                    checkedTiers++;
                }
                bottom = tier.Top;
            }
        }
        Assert.True(checkedTiers > 400, "only " + checkedTiers + " tiers were kit buildings");
    }

    /// <summary>
    /// Every container stack is drawn inside its solid and up to its top, and a stack of several boxes is not one
    /// block of colour: the boxes differ, as a yard's do.
    /// </summary>
    [Fact]
    public void ContainerStacksAreDrawnBoxByBoxWithinTheirSolid()
    {
        var plan = CityPlan.Shipped;
        var stacks = 0;
        var oneColour = 0;
        for (var i = 0; i < plan.Buildings.Count; i++)
        {
            var b = plan.Buildings[i];
            if (b.Style != BuildingStyle.Containers)
                continue;
            var batch = new CityMeshBatch();
            CityBuildings.Containers(b, i, batch);
            var mesh = batch.Build("stack");
            var f = b.Footprint;
            var top = float.MinValue;
            foreach (var p in mesh.Positions)
            {
                Assert.True(f.Contains(p.X, p.Z, 1e-3f), $"stack {i} draws at {p}, outside {f}");
                Assert.InRange(p.Y, Kerb - 1e-3f, Kerb + b.Height + 1e-3f);
                top = MathF.Max(top, p.Y);
            }
            Assert.Equal(Kerb + b.Height, top, 0.01f);
            var colours = new HashSet<Color>(mesh.Colors);
            if (b.Height > 7f && f.Width * f.Depth > 40f)
            {
                stacks++;
                if (colours.Count <= 2)
                    oneColour++;
            }
        }
        Assert.True(stacks > 20, "only " + stacks + " tall double stacks");
        Assert.True(oneColour * 4 < stacks, $"{oneColour} of {stacks} tall stacks show one colour");
    }

    [Theory]
    [InlineData(Landmark.Hospital, FacadeStyle.Hospital)]
    [InlineData(Landmark.PoliceStation, FacadeStyle.Police)]
    [InlineData(Landmark.WeaponShopOldTown, FacadeStyle.Shop)]
    [InlineData(Landmark.WeaponShopDocks, FacadeStyle.Shop)]
    public void LandmarksWearTheirOwnFacade(Landmark id, FacadeStyle style)
    {
        var b = CityLandmarkSigns.BuildingOf(CityPlan.Shipped, id);
        Assert.NotNull(b);
        Assert.Equal(style, CityBuildings.Style(b));
    }

    /// <summary>Every landmark's view stands over open ground and sees its building with nothing in between.</summary>
    [Fact]
    public void LandmarkViewsSeeTheirBuilding()
    {
        var plan = CityPlan.Shipped;
        var faults = new List<string>();
        foreach (var l in plan.Landmarks)
        {
            var building = CityLandmarkSigns.BuildingOf(plan, l.Id);
            var view = CityViews.Named(plan, CityViews.NameOf(l.Id));
            if (!CityViews.Clear(plan, building, view.Position, view.Target))
                faults.Add(view.Name + " is blocked");
            foreach (var b in plan.Buildings)
                if (
                    b.Footprint.Contains(view.Position.X, view.Position.Z)
                    && view.Position.Y < Kerb + b.Height + 2f
                )
                    faults.Add(view.Name + " stands inside a building");
        }
        Assert.Empty(faults);
    }
}
