/*
 * Builds a complete camera rig for tests and hands out its parts through read-only fields. The
 * constructor makes the objects detached, adds their components and references, and puts the root
 * into the active scene as its last step. A test can adjust the on-foot mode through the author
 * callback, which runs before that step.
 */
using SarvoGame.Character.Modes;
using SarvoGame.Character.Utils;

namespace Sarvo.Tests.Game.CameraRules;

/// <summary>
/// The camera root as the game authors it: collision first, input, transparency, the view camera with its
/// manager, then the on-foot, fly and dead modes with their configurations, and the shop mode. The target is a plain box object.
/// </summary>
public sealed class CameraRigFixture
{
    public readonly SceneObject Hero;
    public readonly SceneObject Root;
    public readonly CameraManager Manager;
    public readonly ThirdPersonCameraMode OnFoot;
    public readonly FlyCameraMode Fly;
    public readonly DeadCameraMode Dead;
    public readonly ShopCameraMode Shop;

    public Sarvo.Engine.Camera View => Manager.ViewCamera!;

    public CameraRigFixture(Vector3 heroAt = default, Action<ThirdPersonCameraMode>? author = null)
    {
        Hero = SceneObject.Create("Hero");
        Hero.Position = heroAt;
        Root = new SceneObject(CameraInstance.RootName);
        var collision = new SceneObject("Collision", Root);
        collision.AddComponent<CollisionConfig>();
        collision.AddComponent<CameraCollision>();
        var input = new SceneObject("CameraInput", Root);
        input.AddComponent<ThirdPersonInput>();
        input.AddComponent<InputManager>();
        new SceneObject("TransparencyManager", Root).AddComponent<TransparencyManager>();
        var view = new SceneObject("Camera", Root);
        var camera = view.AddComponent<Sarvo.Engine.Camera>();
        Manager = view.AddComponent<CameraManager>();
        Manager.ViewCamera = camera;
        Manager.CameraTarget = Hero;
        view.Position = heroAt + new Vector3(0f, 1f, -3f);
        OnFoot = Mode<ThirdPersonCameraMode, ThirdPersonConfig>("OnFoot");
        OnFoot.AutoReset = false;
        // Runs after AutoReset is cleared, so a test can turn it on again, and before the rig
        // joins the scene.
        author?.Invoke(OnFoot);
        Fly = Mode<FlyCameraMode, FlyConfig>("Fly");
        Dead = Mode<DeadCameraMode, DeadConfig>("Dead");
        Shop = new SceneObject("Shop", Root).AddComponent<ShopCameraMode>();
        Manager.ActivateModeOnStart = OnFoot;
        Manager.CameraModeOnFly = Fly;
        Manager.CameraModeOnDead = Dead;
        // Must stay last: the manager needs its target, camera and modes in place when it starts,
        // and without a target it would make a dummy one.
        World.Current.ActiveScene.Add(Root);
    }

    private T Mode<T, TConfig>(string name)
        where T : CameraMode, new()
        where TConfig : Config, new()
    {
        var obj = new SceneObject(name, Root);
        // The configuration goes on first, so that it is already on the object when the mode is
        // added.
        obj.AddComponent<TConfig>();
        return obj.AddComponent<T>();
    }
}
