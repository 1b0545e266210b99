using System.Globalization;
using SarvoGame.Traffic;

namespace SarvoGame.GlobalComponent;

/// <summary>The authoring tool that fills <see cref="StashManager.ObjectsToManage"/> from the scene.</summary>
public sealed partial class StashManager
{
    /// <summary>
    /// Collects the pseudo-dynamic props under <see cref="RootCity"/> and every respawn point, traffic light and effect
    /// area of this object's scene (inactive ones too); keeps the listed objects in their order and appends the new.
    /// Call it while building the scene, after the city and the points are in it.
    /// </summary>
    public void UpdateObjects()
    {
        var found = new List<SceneObject>();
        var seen = new HashSet<SceneObject>();
        var propCount = 0;
        if (RootCity != null)
            foreach (var prop in RootCity.GetComponentsInChildren<PseudoDynamicObject>(includeInactive: true))
            {
                AddOnce(found, seen, prop.Object);
                propCount++;
            }
        CollectInScene<ObjectRespawner>(found, seen);
        CollectInScene<TrafficLight>(found, seen);
        CollectInScene<EffectArea>(found, seen);

        // Every listed entry stays, in its order (a repeated one too); only the new finds are appended.
        var result = new List<SceneObject>();
        var kept = new HashSet<SceneObject>();
        if (ObjectsToManage is not null)
            foreach (var old in ObjectsToManage)
                if (old != null)
                {
                    kept.Add(old);
                    result.Add(old);
                }
        var added = 0;
        foreach (var item in found)
        {
            if (kept.Contains(item))
                continue;
            result.Add(item);
            added++;
        }
        ObjectsToManage = result.ToArray();
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "Added {0}/{1} Managing objects found. \nManaging objects: {2}",
                added,
                propCount,
                result.Count
            )
        );
    }

    private void CollectInScene<T>(List<SceneObject> found, HashSet<SceneObject> seen)
        where T : Component
    {
        var scene = Object.Scene;
        if (scene is null)
            return;
        foreach (var root in scene.Roots)
        foreach (var component in root.GetComponentsInChildren<T>(includeInactive: true))
            AddOnce(found, seen, component.Object);
    }

    private static void AddOnce(List<SceneObject> found, HashSet<SceneObject> seen, SceneObject item)
    {
        if (seen.Add(item))
            found.Add(item);
    }
}
