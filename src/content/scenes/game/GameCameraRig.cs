namespace Sarvo.Content;

/// <summary>The camera rig of the game, following the hero from behind and above from the first frame.</summary>
public static class GameCameraRig
{
    /// <summary>Where the camera stands at the start, relative to the hero's feet in its own axes, m.</summary>
    private static readonly Vector3 StartOffset = new(0f, 2.5f, -3.5f);

    /// <summary>Adds the rig to <paramref name="scene"/>, created at <paramref name="order"/>, with the hero as its target.</summary>
    public static SceneObject Add(Scene scene, SceneObject hero, int order)
    {
        var rig = CameraRig.GameCamera.BuildDetached();
        rig.Name = CameraRig.RootName;
        var manager = rig.GetComponentInChildren<CameraManager>(includeInactive: true)!;
        manager.CameraTarget = hero;
        var view = manager.Object;
        view.Position = hero.TransformPoint(StartOffset);
        view.LookAt(hero.Position + new Vector3(0f, 1.5f, 0f));
        scene.Add(rig, order);
        return rig;
    }
}
