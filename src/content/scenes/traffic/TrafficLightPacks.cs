namespace Sarvo.Content;

/// <summary>
/// The lights of the city's crossings. The light generator places a pack at every crossing node of the road graph
/// (the triple pack at three-way crossings, the four-way one elsewhere); each pack holds one light per pair of
/// opposite approaches: those along z start red, those along x green. A light switches the lamps of its approaches'
/// light props and, on red and yellow, the boxes across those approaches that traffic stops at.
/// </summary>
public static class TrafficLightPacks
{
    /// <summary>
    /// Seconds each colour is lit in one walk of the cycle (the end colours count twice, halved). Both ways show
    /// yellow together, with their boxes on, for as long as a slow turn needs to clear the crossing.
    /// </summary>
    public const float RedTime = 20f;
    public const float YellowTime = 5f;
    public const float GreenTime = 20f;

    /// <summary>The light props' lamps are switched by name.</summary>
    private const string PropsName = "Props";

    /// <summary>Size of a light box across the approach beyond its lanes, along it, and its height, m.</summary>
    private const float BoxMargin = 0.6f;
    private const float BoxDepth = 1f;
    private const float BoxHeight = 2.5f;

    /// <summary>A box stands this far out from the zebra's outer edge, m, so waiting cars keep off the stripes.</summary>
    private const float BoxBeforeZebra = 0.5f;

    public static readonly Template Triple = new("TripleTrafficLights", BuildPack);
    public static readonly Template Fourth = new("FourthTrafficLights", BuildPack);

    /// <summary>Name of the light of approaches along x (1) or z (0) in a pack.</summary>
    public static string GroupName(int group) => "Group" + group;

    private static void BuildPack(SceneObject root)
    {
        for (var group = 0; group < 2; group++)
        {
            var o = new SceneObject(GroupName(group), root);
            o.Add(
                new TrafficLight
                {
                    RedFirst = group == 0,
                    LightAndObjects =
                    [
                        Entry(TrafficLight.TrafficLightColor.Red, RedTime),
                        Entry(TrafficLight.TrafficLightColor.Yellow, YellowTime),
                        Entry(TrafficLight.TrafficLightColor.Green, GreenTime),
                    ],
                }
            );
        }
    }

    private static TrafficLight.LightObjects Entry(TrafficLight.TrafficLightColor color, float time) =>
        new() { TrafficLight = color, ActiveTime = time };

    /// <summary>
    /// The "Traffic Lights" container, detached: packs generated at the crossings of <paramref name="roadNodes"/>
    /// and bound to the light props under <paramref name="cityRoot"/>.
    /// </summary>
    public static SceneObject Build(CityPlan plan, Node[] roadNodes, SceneObject? cityRoot)
    {
        var tool = new SceneObject("TrafficLightsGenerator");
        var generator = tool.Add(
            new TrafficLightsGenerator
            {
                VehicleNodesContainer = roadNodes.Length > 0 ? roadNodes[0].Object.Parent : tool,
                TripleTrafficLights = Triple,
                FourthTrafficLights = Fourth,
            }
        );
        generator.GenerateTrafficLightsPacks();
        var container = generator.Container!;
        container.SetParent(null, keepWorldPose: false);
        var props = LightProps(cityRoot);
        var graph = plan.RoadGraph();
        foreach (var site in plan.TrafficLights())
        {
            var node = roadNodes[site.Node];
            var template = node.NodeLinks.Count == 3 ? Triple : Fourth;
            var pack = container.Find(node.Object.Name + "_" + template.Name);
            if (pack != null)
                Bind(pack, site, graph, props);
        }
        return container;
    }

    private static void Bind(
        SceneObject pack,
        TrafficLightSite site,
        CityGraph graph,
        Dictionary<(int, int), SceneObject> props
    )
    {
        var lights = new TrafficLight[2];
        for (var g = 0; g < 2; g++)
            lights[g] = pack.Find(GroupName(g))!.GetComponent<TrafficLight>()!;
        foreach (var head in site.Heads)
        {
            if (!props.TryGetValue(Key(head.Position), out var prop))
                continue;
            var light = lights[head.Group];
            Add(light, TrafficLight.TrafficLightColor.Red, prop.Find(PropParts.LampRed));
            Add(light, TrafficLight.TrafficLightColor.Yellow, prop.Find(PropParts.LampAmber));
            Add(light, TrafficLight.TrafficLightColor.Green, prop.Find(PropParts.LampGreen));
        }
        var junction = graph.Nodes[site.Node];
        foreach (var link in junction.Links)
        {
            var box = StopBox(graph, site, link.Target, out var group);
            box.SetParent(lights[group].Object, keepWorldPose: true);
            Add(lights[group], TrafficLight.TrafficLightColor.Red, box);
            Add(lights[group], TrafficLight.TrafficLightColor.Yellow, box);
        }
    }

    /// <summary>
    /// The box across the lanes that come into the crossing from <paramref name="from"/>: at the lanes' ends, or
    /// just out from the zebra where that lies further out (the head stands behind the zebra's middle). Approaches along x belong to light 1, along z to light 0.
    /// </summary>
    private static SceneObject StopBox(CityGraph graph, TrafficLightSite site, int from, out int group)
    {
        var centre = site.Position;
        var outward = graph.Nodes[from].Position - centre;
        outward.Y = 0f;
        outward = Vector3.Normalize(outward);
        group = MathF.Abs(outward.X) > MathF.Abs(outward.Z) ? 1 : 0;
        var lanes = Math.Max(1, graph.Nodes[from].LineCount);
        var mean = Vector3.Zero;
        for (var line = 1; line <= lanes; line++)
            mean += CityLanes.Vehicle(graph, from, site.Node, line).End;
        mean /= lanes;
        var along = Vector3.Dot(mean - centre, outward);
        var lateral = mean - centre - outward * along;
        lateral.Y = 0f;
        foreach (var head in site.Heads)
        {
            var headAlong = Vector3.Dot(head.Position - centre, outward);
            if (Vector3.Dot(Vector3.Normalize(head.Position - centre - outward * headAlong), lateral) > 0f)
                along = MathF.Max(
                    along,
                    headAlong - CityPlan.LightBehindZebra + CityCrossing.Width * 0.5f + BoxBeforeZebra
                );
        }
        along += BoxDepth * 0.5f;
        var box = new SceneObject("StopBox") { Layer = TrafficLayers.PseudoObstacles };
        box.LocalPosition =
            new Vector3(centre.X, 0f, centre.Z)
            + outward * along
            + lateral
            + new Vector3(0f, BoxHeight * 0.5f, 0f);
        box.LocalRotation = Quat.LookRotation(outward);
        var collider = box.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        collider.Size = new Vector3(lanes * CityStreetProfile.LaneWidth + BoxMargin, BoxHeight, BoxDepth);
        return box;
    }

    private static void Add(TrafficLight light, TrafficLight.TrafficLightColor color, SceneObject? o)
    {
        if (o == null)
            return;
        foreach (var entry in light.LightAndObjects)
            if (entry.TrafficLight == color)
                entry.Objects.Add(o);
    }

    /// <summary>The city's light props by their ground position.</summary>
    private static Dictionary<(int, int), SceneObject> LightProps(SceneObject? cityRoot)
    {
        var found = new Dictionary<(int, int), SceneObject>();
        var props = cityRoot?.Find(PropsName);
        if (props == null)
            return found;
        for (var s = 0; s < props.ChildCount; s++)
        {
            var sector = props.GetChild(s);
            for (var i = 0; i < sector.ChildCount; i++)
            {
                var prop = sector.GetChild(i);
                if (prop.Name == PropFamily.TrafficLight.Name)
                    found[Key(prop.Position)] = prop;
            }
        }
        return found;
    }

    private static (int, int) Key(Vector3 p) => ((int)MathF.Round(p.X * 10f), (int)MathF.Round(p.Z * 10f));
}
