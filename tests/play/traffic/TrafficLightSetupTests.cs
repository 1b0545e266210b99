/*
 * Checks the crossings' lights in two steps within one running game. The first walks the packs
 * under the generator's container and verifies how each pair of lights is wired to lamps and
 * trigger boxes, adding up the red lamps to compare with the plan. The second lets the game run
 * and samples the colours of each pair, which must stay opposed.
 */
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Traffic;

/// <summary>The lights of the shipped city: one pack per crossing, bound to the light props and to boxes across the lanes.</summary>
public sealed class TrafficLightSetupTests
{
    [Fact]
    public void Every_crossing_has_opposite_lights_switching_the_props_lamps_and_the_boxes_across_its_approaches()
    {
        using var game = Playtest.Start(StartHero.Driver, level: 1);
        var container = SceneObject.FindByName(TrafficLightsGenerator.ContainerName)!;
        var sites = CityPlan.Shipped.TrafficLights();
        // Packs are matched to sites by number only; nothing below relies on the two lists sharing
        // an order.
        Assert.Equal(sites.Count, container.ChildCount);
        var lamps = 0;
        for (var i = 0; i < container.ChildCount; i++)
        {
            var pack = container.GetChild(i);
            var lights = pack.GetComponentsInChildren<TrafficLight>(true);
            Assert.Equal(2, lights.Count);
            Assert.NotEqual(lights[0].RedFirst, lights[1].RedFirst);
            var boxes = 0;
            foreach (var light in lights)
            {
                Assert.Equal(
                    [
                        TrafficLight.TrafficLightColor.Red,
                        TrafficLight.TrafficLightColor.Yellow,
                        TrafficLight.TrafficLightColor.Green,
                    ],
                    light.LightAndObjects.Select(e => e.TrafficLight)
                );
                // The indices used from here on rest on the order just asserted: 0 is red, 1
                // yellow, 2 green.
                var red = light.LightAndObjects[0].Objects;
                Assert.Contains(
                    red,
                    o => o!.Name == PropParts.LampRed && o.Parent!.Name == PropFamily.TrafficLight.Name
                );
                Assert.Contains(light.LightAndObjects[1].Objects, o => o!.Name == PropParts.LampAmber);
                Assert.Contains(light.LightAndObjects[2].Objects, o => o!.Name == PropParts.LampGreen);
                // Boxes listed under red must also be listed under yellow, yet none may be under
                // green, so an approach is blocked for two of the three colours.
                Assert.DoesNotContain(
                    light.LightAndObjects[2].Objects,
                    o => o!.Layer == TrafficLayers.PseudoObstacles
                );
                foreach (var box in red.Where(o => o!.Layer == TrafficLayers.PseudoObstacles))
                {
                    boxes++;
                    Assert.True(box!.GetComponent<BoxCollider>()!.IsTrigger);
                    Assert.Contains(box, light.LightAndObjects[1].Objects);
                }
                // Red lamps alone are counted, one for each head, so the sum over all packs can be
                // compared with the plan's heads.
                lamps += red.Count(o => o!.Name == PropParts.LampRed);
            }
            // One box per approach: three or four.
            Assert.InRange(boxes, 3, 4);
        }
        Assert.Equal(sites.Sum(s => s.Heads.Count), lamps);

        // Lights in view run against each other: red against green, yellow with yellow.
        for (var s = 0; s < 40; s++)
        {
            game.RunSeconds(1f);
            for (var i = 0; i < container.ChildCount; i++)
            {
                // Unlike the lookup above, this one does not pass true, and a pack that yields
                // fewer than two lights is skipped.
                var lights = container.GetChild(i).GetComponentsInChildren<TrafficLight>();
                if (lights.Count < 2)
                    continue;
                var (a, b) = (lights[0].CurrentColor, lights[1].CurrentColor);
                // With a red, b may be neither red nor yellow, which leaves green; with a green,
                // only red is left; with a yellow, b must be yellow too.
                Assert.True(
                    a == TrafficLight.TrafficLightColor.Yellow
                        ? b == a
                        : a != b && b != TrafficLight.TrafficLightColor.Yellow,
                    $"{a} against {b}"
                );
            }
        }
        game.Check("the lights");
    }
}
