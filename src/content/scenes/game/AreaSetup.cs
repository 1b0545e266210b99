namespace Sarvo.Content;

/// <summary>
/// What burns and what glows in the game scene: the oil spill burning in the scrapyard (placed before the sector
/// grid, whose stash lists it), the fire shell's pool, the hero's buff looks, speed lines under the camera and the
/// turning sky.
/// </summary>
public static class AreaSetup
{
    /// <summary>Where the spill lies from the scrapyard's centre, metres: in the lane between the shed and the court.</summary>
    private static readonly Vector3 SpillOffset = new(3f, 0f, 2f);

    public static void Add(Scene scene, SceneObject hero, CityPlan plan)
    {
        var root = scene.Add("EffectAreas");
        var yard = plan.Landmark(Landmark.GangTurf);
        AreaTemplates.OilSpill(root, yard.Position + SpillOffset, 0f);
        root.AddComponent<SkyboxRotate>();
        BuffEffects.Add(hero);
        if (MainCamera(scene) is { } camera)
            SpeedLines.Add(camera);
    }

    /// <summary>The camera of the rig already in the scene.</summary>
    private static SceneObject? MainCamera(Scene scene)
    {
        foreach (var root in scene.Roots)
            if (root.Name == CameraRig.RootName)
                return root.GetComponentInChildren<Camera>(includeInactive: true)?.Object;
        return null;
    }
}
