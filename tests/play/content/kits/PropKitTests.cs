/*
 * Builds street props and pickups from the rows of PropFamily and checks their meshes, ground
 * contact, part names and triangle budget, mostly through KitCheck. PropNames feeds the row names
 * to the theory, which looks the row up again. Each test calls Statics.Reset before it builds
 * anything.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play;

public sealed class PropKitTests
{
    private const int PropBudget = 2500;

    public static TheoryData<string> PropNames()
    {
        var data = new TheoryData<string>();
        foreach (var row in PropFamily.Rows)
            data.Add(row.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(PropNames))]
    public void Every_prop_builds_stands_on_the_ground_and_keeps_its_budget(string name)
    {
        Statics.Reset();
        var row = Array.Find(PropFamily.Rows, r => r.Name == name)!;
        var prop = PropBuilder.Build(row);
        KitCheck.Drawable(prop);
        KitCheck.Within(prop, PropBudget);
        var lowest = float.MaxValue;
        // Inactive renderers count too, so a hidden part can't sink below the ground unnoticed.
        // The result is compared with height 0, which holds as long as the prop stays where the
        // builder put it.
        foreach (var r in prop.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            lowest = MathF.Min(lowest, r.WorldBounds.Min.Y);
        Assert.InRange(lowest, -0.01f, 0.05f);
        var pickup = row.Kind is PropKind.HealthPickup or PropKind.AmmoPickup or PropKind.MoneyPickup;
        // Pickups carry their model one level deeper, under the icon part.
        KitCheck.Part(prop, pickup ? PropParts.Icon + "/" + PropParts.Model : PropParts.Model);
    }

    [Fact]
    public void A_traffic_light_has_three_switchable_lamps_and_shows_green()
    {
        Statics.Reset();
        var light = PropBuilder.Build(PropFamily.TrafficLight);
        var red = KitCheck.Part(light, PropParts.LampRed);
        var amber = KitCheck.Part(light, PropParts.LampAmber);
        var green = KitCheck.Part(light, PropParts.LampGreen);
        Assert.Equal((false, false, true), (red.ActiveSelf, amber.ActiveSelf, green.ActiveSelf));
        Assert.True(
            red.LocalPosition.Y > amber.LocalPosition.Y && amber.LocalPosition.Y > green.LocalPosition.Y
        );
        foreach (var lamp in new[] { red, amber, green })
        {
            var m = lamp.GetComponent<MeshRenderer>()!.Material!;
            // The sum of red and green suits all three colours: a red lamp can pass on R alone, a
            // green one on G alone. Unlit lamps are checked too, since the material is there
            // whether or not the lamp is active.
            Assert.True(m.Emission.R + m.Emission.G > 1f, lamp.Name + " shines when lit");
        }
        Assert.NotSame(
            red.GetComponent<MeshRenderer>()!.Material,
            green.GetComponent<MeshRenderer>()!.Material
        );
    }

    [Fact]
    public void Street_lamps_shine_and_props_of_a_row_share_one_mesh()
    {
        Statics.Reset();
        var lamp = PropBuilder.Build(PropFamily.StreetLamp);
        Assert.True(
            KitCheck.Part(lamp, PropParts.Bulb).GetComponent<MeshRenderer>()!.Material!.Emission.R > 1f
        );
        // Read after the first build, so the meshes that build had to make are already counted and
        // the second must add none.
        var made = KitCache.MeshesMade;
        var again = PropBuilder.Build(PropFamily.StreetLamp);
        Assert.Equal(made, KitCache.MeshesMade);
        Assert.Same(
            lamp.Find(PropParts.Model)!.GetComponent<MeshRenderer>()!.Mesh,
            again.Find(PropParts.Model)!.GetComponent<MeshRenderer>()!.Mesh
        );
    }
}
