namespace SarvoGame.Character.Utils;

/// <summary>Finds or makes the camera root "GameCamera" and the single components under it.</summary>
public static class CameraInstance
{
    public const string RootName = "GameCamera";

    private static SceneObject? cameraRoot;

    static CameraInstance() => Statics.Resetting += () => cameraRoot = null;

    /// <summary>
    /// The cached root while it exists, active or not (a hidden rig is still the rig); else the active object
    /// named "GameCamera"; else a new one.
    /// </summary>
    public static SceneObject GetCameraRoot()
    {
        if (cameraRoot != null)
            return cameraRoot;
        cameraRoot = FindActiveRoot() ?? SceneObject.Create(RootName);
        return cameraRoot;
    }

    /// <summary>The first active <typeparamref name="T"/> on the root or under it; else a new child named <paramref name="name"/>.</summary>
    public static T CreateInstance<T>(string name)
        where T : Component, new()
    {
        var root = GetCameraRoot();
        var found = root.GetComponentInChildren<T>();
        if (found != null)
            return found;
        var child = SceneObject.Create(name, root);
        return child.AddComponent<T>();
    }

    private static SceneObject? FindActiveRoot()
    {
        var scene = World.Current.ActiveScene;
        foreach (var root in scene.Roots)
        {
            if (!root.ActiveInHierarchy)
                continue;
            if (root.Name == RootName)
                return root;
            var deep = root.FindDeep(RootName, includeInactive: false);
            if (deep != null && deep.ActiveInHierarchy)
                return deep;
        }
        return null;
    }
}
