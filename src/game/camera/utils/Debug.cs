namespace SarvoGame.Character.Utils;

/// <summary>The camera framework's object helpers and developer log; every helper does nothing for a missing object.</summary>
public static class Debug
{
    /// <summary>Asked of the host when an assertion fails; a developer build may break into the debugger.</summary>
    public static event Action? BreakRequested;

    static Debug() => Statics.Resetting += () => BreakRequested = null;

    public static void Assert(bool condition, string message)
    {
        if (condition)
            return;
        Sarvo.Engine.Log.Error("Assert! " + message);
        BreakRequested?.Invoke();
    }

    public static void Log(string format, params object?[] args) =>
        Sarvo.Engine.Log.Info(string.Format(format, args));

    public static void Log(object? arg) => Sarvo.Engine.Log.Info(arg?.ToString() ?? "null");

    /// <summary>
    /// The mean of the mesh renderers' bounds centres on the object and its active descendants; without any, the
    /// bounds centre of the first skinned mesh renderer; else the object's position.
    /// </summary>
    public static Vector3 GetCentroid(SceneObject obj)
    {
        var renderers = obj.GetComponentsInChildren<MeshRenderer>();
        if (renderers.Count == 0)
            return SkinCentre(obj.GetComponentInChildren<SkinnedMeshRenderer>()) ?? obj.Position;
        var sum = Vector3.Zero;
        foreach (var r in renderers)
            sum += r.WorldBounds.Center;
        return sum / renderers.Count;
    }

    // The bent mesh is in world space; before its first picture the rest mesh stands at the skin's object.
    private static Vector3? SkinCentre(SkinnedMeshRenderer? skin)
    {
        if (skin == null)
            return null;
        if (skin.SkinnedMesh != null)
            return skin.SkinnedMesh.Bounds.Center;
        return skin.Mesh?.Bounds.Transformed(skin.Object.LocalToWorld).Center;
    }

    public static void SetVisible(SceneObject? obj, bool status, bool includeInactive)
    {
        if (obj == null)
            return;
        foreach (var r in obj.GetComponentsInChildren<Drawable>(includeInactive))
        {
            if (r is MeshRenderer or SkinnedMeshRenderer)
                r.Enabled = status;
        }
    }

    /// <summary>Does nothing.</summary>
    public static void ClearLog() { }

    public static bool IsActive(SceneObject? obj) => obj != null && obj.ActiveSelf;

    public static void SetActive(SceneObject? obj, bool status) => obj?.SetActive(status);

    /// <summary>Children first, depth first, then the object itself.</summary>
    public static void SetActiveRecursively(SceneObject? obj, bool status)
    {
        if (obj == null)
            return;
        foreach (var child in obj.Children)
            SetActiveRecursively(child, status);
        obj.SetActive(status);
    }

    public static void EnableCollider(SceneObject? obj, bool status)
    {
        if (obj == null)
            return;
        foreach (var c in obj.GetComponentsInChildren<Collider>())
            c.Enabled = status;
    }

    /// <summary>At the end of the frame while the game runs; at once otherwise.</summary>
    public static void Destroy(SceneObject? obj, bool allowDestroyingAssets = false)
    {
        if (obj == null)
            return;
        if (World.Current.ActiveScene.IsLive)
            obj.Destroy();
        else
            obj.DestroyImmediate();
    }
}
