namespace Sarvo.Content;

/// <summary>
/// The gang's turf in the works district: a band of armed gang members guards the yard's open court, and one of them
/// is a maniac who goes for anyone who is not one of his. Each stands on a respawn point, so a cleared yard fills
/// again a minute after the last guard fell, once its sector is shown anew.
/// </summary>
public static class TurfSetup
{
    public const string RootName = "TurfGuards";

    /// <summary>Where the guards stand, from the yard's centre, m: in the court east of the shed.</summary>
    private static readonly Vector3[] Posts =
    [
        new(4f, 0f, -3f),
        new(7f, 0f, 4f),
        new(10f, 0f, -6f),
        new(12f, 0f, 2f),
        new(5f, 0f, 7.5f),
        new(9f, 0f, -1f),
    ];

    /// <summary>The post of the maniac, among <see cref="Posts"/>.</summary>
    private const int ManiacPost = 3;

    /// <summary>
    /// Adds the guards' points under one root (none when the plan has no turf) and lists them with the scene's
    /// stash, which hides and shows them with their sector.
    /// </summary>
    public static SceneObject Add(Scene scene, CityPlan plan)
    {
        var root = scene.Add(RootName);
        CityLandmark? turf = null;
        foreach (var landmark in plan.Landmarks)
            if (landmark.Id == Landmark.GangTurf)
                turf = landmark;
        if (turf == null)
            return root;
        var gang = Cast.Gang;
        for (var i = 0; i < Posts.Length; i++)
        {
            var at = turf.Position + Posts[i];
            // Each faces the yard's gate, on the north side.
            var yaw = Quat.Euler(0f, (turf.Entry - at).Flat().Yaw(), 0f);
            var template = NpcTemplates.For(gang[i % gang.Length]);
            var point = new SceneObject("Guard_" + i + "_" + template.Name, root)
            {
                Position = at,
                Rotation = yaw,
            };
            point.Add(
                new ObjectRespawner
                {
                    ObjectPrefab = template,
                    ObjectType = RespawnedObjectType.Entity,
                    SpawnGuardNpc = true,
                    SpawnManiacNpc = i == ManiacPost,
                }
            );
        }
        foreach (var other in scene.Roots)
            other.GetComponent<StashManager>()?.UpdateObjects();
        return root;
    }

    /// <summary>The world positions of the posts of <paramref name="plan"/>'s turf.</summary>
    public static Vector3[] PostsOf(CityPlan plan)
    {
        var turf = plan.Landmark(Landmark.GangTurf);
        var posts = new Vector3[Posts.Length];
        for (var i = 0; i < posts.Length; i++)
            posts[i] = turf.Position + Posts[i];
        return posts;
    }
}
