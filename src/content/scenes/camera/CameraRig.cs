using SarvoGame.Character.CameraEffects;
using SarvoGame.Character.Modes;

namespace Sarvo.Content;

/// <summary>
/// The camera root "GameCamera": the collision service first (the modes take it when they start), the input,
/// effects and transparency objects, the view camera with its manager, and one object per mode with its
/// configuration. Every child but the modes stays active; the manager switches the modes.
/// </summary>
public static class CameraRig
{
    public const string RootName = "GameCamera";

    // Far clip of the city view, metres; near clip comes from the collision configuration.
    private const float FarClip = 650f;

    public static readonly Template GameCamera = new(RootName, Build);

    /// <summary>
    /// The pooled cutscene camera: placed where the shot stands, it keeps the player's head in view once set with
    /// <see cref="CameraManager.SetMode"/> (its target is the manager's).
    /// </summary>
    public static readonly Template LookAtCamera = new(
        "LookAtCamera",
        o =>
        {
            var mode = o.AddComponent<LookAtCameraMode>();
            mode.FieldOfView = 45f;
        }
    );

    /// <summary>A rig in the active scene, named "GameCamera", following <paramref name="target"/>.</summary>
    public static SceneObject Spawn(SceneObject? target, Vector3 cameraPosition = default)
    {
        var rig = GameCamera.BuildDetached();
        rig.Name = RootName;
        var manager = rig.GetComponentInChildren<CameraManager>(includeInactive: true)!;
        manager.CameraTarget = target;
        manager.Object.Position = cameraPosition;
        World.Current.ActiveScene.Add(rig);
        return rig;
    }

    private static void Build(SceneObject root)
    {
        var collision = new SceneObject("Collision", root);
        collision.AddComponent<CollisionConfig>();
        collision.AddComponent<CameraCollision>();

        var input = new SceneObject("CameraInput", root);
        input.AddComponent<ThirdPersonInput>();
        input.AddComponent<InputManager>();

        BuildEffects(new SceneObject("Effects", root));
        new SceneObject("TransparencyManager", root).AddComponent<TransparencyManager>();

        var view = new SceneObject("Camera", root) { Tag = Tags.MainCamera };
        var camera = view.AddComponent<Camera>();
        camera.FarClip = FarClip;
        camera.FieldOfView = 60f;
        // Map marks float over the things they mark for the minimap's camera only.
        camera.CullingMask = Layers.AllMask & ~(1 << Layers.MiniMap);
        var manager = view.AddComponent<CameraManager>();
        manager.ViewCamera = camera;
        view.AddComponent<ConfigLiveWindow>();

        var onFoot = Mode<ThirdPersonCameraMode, ThirdPersonConfig>(root, "OnFoot");
        onFoot.AutoReset = false;
        Mode<VehicleCameraMode, CarConfig>(root, "Vehicle");
        var fly = Mode<FlyCameraMode, FlyConfig>(root, "Fly");
        var dead = Mode<DeadCameraMode, DeadConfig>(root, "Dead");
        new SceneObject("Shop", root).AddComponent<ShopCameraMode>();

        manager.ActivateModeOnStart = onFoot;
        manager.CameraModeOnFly = fly;
        manager.CameraModeOnDead = dead;
    }

    private static TMode Mode<TMode, TConfig>(SceneObject root, string name)
        where TMode : CameraMode, new()
        where TConfig : SarvoGame.Character.Config.Config, new()
    {
        var obj = new SceneObject(name, root);
        obj.AddComponent<TConfig>();
        return obj.AddComponent<TMode>();
    }

    /// <summary>
    /// The authored effects: a landing dip with a real spring (it plays at every landing, so it stays small
    /// below 10 m/s), a short firing kick, and a sprint shake fast enough to read as footfalls.
    /// </summary>
    private static void BuildEffects(SceneObject obj)
    {
        obj.AddComponent<EffectManager>();
        var fall = obj.AddComponent<Fall>();
        fall.Length = 0.6f;
        fall.FadeIn = 0f;
        fall.FadeOut = 0.3f;
        fall.Mass = 1f;
        fall.Distance = 0f;
        fall.Strength = 180f;
        fall.Damping = 14f;
        fall.Force = 1.2f;
        fall.ForceFrames = 2;

        var kick = obj.AddComponent<FireKick>();
        kick.Length = 0.25f;
        kick.KickTime = 0.05f;
        kick.FadeIn = 0f;
        kick.FadeOut = 0f;

        var shake = obj.AddComponent<SprintShake>();
        shake.Loop = true;
        shake.Size = 0.6f;
        shake.Speed = 300f;
    }
}
