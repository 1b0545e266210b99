namespace SarvoGame.Traffic;

/// <summary>
/// Authoring tool: places light packs at the crossings of the vehicle node graph, or configured lights on prepared
/// workpieces, under one "Traffic Lights" container. Works on the hierarchy it stands in, live or still being built.
/// </summary>
public class TrafficLightsGenerator : Component
{
    public const string ContainerName = "Traffic Lights";

    /// <summary>Object holding the vehicle nodes.</summary>
    public SceneObject? VehicleNodesContainer;

    /// <summary>Light pack of a four-way crossing.</summary>
    public Template? FourthTrafficLights;

    /// <summary>Light pack of a three-way crossing.</summary>
    public Template? TripleTrafficLights;

    /// <summary>Name of the prepared objects a configured light replaces.</summary>
    public string WorkpieceName = "";

    /// <summary>A configured light; its child named <see cref="WorkpieceName"/> takes the workpiece's pose.</summary>
    public Template? ConfigurateWorkpiecePrefab;

    private SceneObject? trafficLightsContainer;

    /// <summary>The container of the last generation.</summary>
    public SceneObject? Container => trafficLightsContainer;

    /// <summary>A pack at every node of three or more links: the triple pack at three, the four-way one beyond.</summary>
    public void GenerateTrafficLightsPacks()
    {
        if (VehicleNodesContainer == null)
            throw new InvalidOperationException("Vehicle nodes container not found!");
        InitTrafficLightsContainer();
        SpawnTrafficLightsPacks();
    }

    /// <summary>Replaces every workpiece by a configured light, alternately not red first and red first.</summary>
    public void GenerateTrafficLightsOnWorkpiece()
    {
        InitTrafficLightsContainer();
        SpawnTrafficLightsWorkpieces();
    }

    /// <summary>Drops missing objects from every entry of every light.</summary>
    public void ClearTrafficLightsLinks()
    {
        foreach (var light in Root().GetComponentsInChildren<TrafficLight>(includeInactive: true))
        foreach (var entry in light.LightAndObjects)
            entry.Objects.RemoveAll(o => o == null);
    }

    /// <summary>Empties the existing container, or makes one.</summary>
    public void InitTrafficLightsContainer()
    {
        trafficLightsContainer = Root().FindDeep(ContainerName);
        if (trafficLightsContainer == null)
        {
            trafficLightsContainer = new SceneObject(ContainerName, Object);
            return;
        }
        for (var i = trafficLightsContainer.ChildCount - 1; i >= 0; i--)
            trafficLightsContainer.GetChild(i).DestroyImmediate();
    }

    public void SpawnTrafficLightsPacks()
    {
        foreach (var node in VehicleNodesContainer!.GetComponentsInChildren<Node>(includeInactive: true))
        {
            var links = node.NodeLinks.Count;
            if (links <= 2)
                continue;
            var pack = links == 3 ? TripleTrafficLights : FourthTrafficLights;
            if (pack == null)
                continue;
            var made = pack.BuildDetached();
            made.Name = node.Object.Name + "_" + pack.Name;
            made.SetParent(trafficLightsContainer, keepWorldPose: false);
            made.Position = node.Object.Position;
            made.Rotation = Quaternion.Identity;
        }
    }

    public void SpawnTrafficLightsWorkpieces()
    {
        if (ConfigurateWorkpiecePrefab == null)
            return;
        var workpieces = new List<SceneObject>();
        Collect(Root(), workpieces);
        var redFirst = false;
        foreach (var piece in workpieces)
        {
            var made = ConfigurateWorkpiecePrefab.BuildDetached();
            made.Name = ConfigurateWorkpiecePrefab.Name;
            var light = made.GetComponentInChildren<TrafficLight>(true);
            if (light != null)
                light.RedFirst = redFirst;
            redFirst = !redFirst;
            made.SetParent(trafficLightsContainer, keepWorldPose: false);
            var anchor = made.FindDeep(WorkpieceName);
            if (anchor != null)
            {
                made.Rotation = piece.Rotation * Quaternion.Inverse(RotationIn(anchor, made));
                made.Position += piece.Position - anchor.Position;
            }
            else
            {
                made.Position = piece.Position;
                made.Rotation = piece.Rotation;
            }
            piece.SetActive(false);
        }
    }

    /// <summary>The workpieces in hierarchy order, never inside the container.</summary>
    private void Collect(SceneObject node, List<SceneObject> found)
    {
        var pending = new Stack<SceneObject>();
        pending.Push(node);
        while (pending.Count > 0)
        {
            var o = pending.Pop();
            if (o == trafficLightsContainer)
                continue;
            if (o.Name == WorkpieceName)
                found.Add(o);
            for (var i = o.ChildCount - 1; i >= 0; i--)
                pending.Push(o.GetChild(i));
        }
    }

    /// <summary>Rotation of <paramref name="child"/> relative to <paramref name="ancestor"/>.</summary>
    private static Quaternion RotationIn(SceneObject child, SceneObject ancestor) =>
        Quaternion.Normalize(Quaternion.Inverse(ancestor.Rotation) * child.Rotation);

    private SceneObject Root()
    {
        var o = Object;
        while (o.Parent != null)
            o = o.Parent;
        return o;
    }
}
