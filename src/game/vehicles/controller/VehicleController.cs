using SarvoGame.Character.Modes;

namespace SarvoGame.Vehicle;

/// <summary>
/// The pooled driving controller of a vehicle the hero drives. The base brings in the detailed model, binds the
/// body, switches controls and camera to the vehicle, starts the engine sound and keeps the hero's stamina and
/// health regenerating while the hero's own step is off.
/// </summary>
public partial class VehicleController : Component
{
    public const float MagicConstant = 0.083f;

    /// <summary>The camera configuration every vehicle mode starts in.</summary>
    public const string DefaultCameraConfig = "Default";

    /// <summary>
    /// The camera mode to switch to while driving. A template cannot point into a scene, so when it is empty the
    /// scene camera's vehicle mode is used.
    /// </summary>
    public CameraMode? CameraMode;
    public VehicleType VehicleType = VehicleType.Car;
    public AudioSource? EngineAudioSource;
    public AudioSource? BrakeAudioSource;

    protected Player? player;
    public bool IsInitialized;
    public Rigidbody? MainRigidbody;
    public DrivableVehicle? DrivableVehicle;
    protected Vector3 primordialCenterOfMass;
    public VehicleSpecific? VehicleSpecific;

    public virtual VehicleType GetVehicleType() => VehicleType;

    /// <summary>Takes the body: detailed model, rigid body, controls, camera, engine sound.</summary>
    public virtual void Init(DrivableVehicle drivableVehicle)
    {
        if (drivableVehicle.VehicleSpecificPrefab != null)
        {
            VehicleSpecific = PoolManager.Instance.GetFromPool<VehicleSpecific>(
                drivableVehicle.VehicleSpecificPrefab
            );
            if (VehicleSpecific != null)
            {
                VehicleSpecific.Object.SetParent(Object, keepWorldPose: false);
                VehicleSpecific.Object.LocalPosition = Vector3.Zero;
                VehicleSpecific.Object.LocalRotation = Quaternion.Identity;
                (VehicleSpecific as CarSpecific)?.PaintFrom(drivableVehicle);
            }
        }
        MainRigidbody = drivableVehicle.MainRigidbody;
        if (MainRigidbody != null)
            primordialCenterOfMass = MainRigidbody.CenterOfMass;
        DrivableVehicle = drivableVehicle;
        Controls.SetControlsByVehicle(GetVehicleType());
        SetCameraFollowTarget(drivableVehicle);
        player = PlayerInteractionsManager.Instance?.Player;
        drivableVehicle.ApplyCenterOfMass(drivableVehicle.VehiclePoints.CenterOfMass);
        StartEngineSound(drivableVehicle);
        IsInitialized = true;
    }

    /// <summary>
    /// The first engine clip plays. The car data's clips come first; a sound set whose clips the data lacks is
    /// played from the set itself.
    /// </summary>
    private void StartEngineSound(DrivableVehicle drivableVehicle)
    {
        var sounds = drivableVehicle.SoundsPrefab;
        if (EngineAudioSource == null || sounds == null || sounds.EngineSounds.Length == 0)
            return;
        var carData = VehicleSpecific as CarSpecific;
        var clips =
            carData != null && carData.EngineSounds.Length > 0 ? carData.EngineSounds : sounds.EngineSounds;
        EngineAudioSource.Clip = clips[0];
        EngineAudioSource.Play();
    }

    public virtual void Animate(DrivableVehicle drivableVehicle) { }

    public void DeInit() => DeInit(null);

    /// <summary>Releases the detailed model and the body, then runs the callback.</summary>
    public virtual void DeInit(Action? callbackAfterDeInit) => DeInitBase(callbackAfterDeInit);

    /// <summary>
    /// The body goes back to the pool: an exit still waiting is cancelled and the controller is released at once,
    /// without the body's callback.
    /// </summary>
    public virtual void FinishAtOnce()
    {
        CancelPendingExit();
        if (IsInitialized || VehicleSpecific != null || DrivableVehicle != null)
            DeInitBase(null);
    }

    /// <summary>Cancels delayed exit steps; the kinds that have them override it.</summary>
    protected virtual void CancelPendingExit() { }

    /// <summary>The base release, for kinds whose own DeInit plays an exit first.</summary>
    protected void DeInitBase(Action? callbackAfterDeInit)
    {
        IsInitialized = false;
        if (EngineAudioSource != null)
        {
            EngineAudioSource.Stop();
            EngineAudioSource.Clip = null;
        }
        MainRigidbody = null;
        DrivableVehicle = null;
        if (VehicleSpecific != null)
            PoolManager.Instance.ReturnToPool(VehicleSpecific);
        VehicleSpecific = null;
        callbackAfterDeInit?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        if (player == null)
            return;
        player.stats?.stamina.DoFixedUpdate();
        player.Health.DoFixedUpdate();
    }

    public virtual void StopVehicle(bool inMoment) { }

    public virtual void Particles(Collision collision) { }

    public virtual void EnableEngine() { }

    public virtual void DisableEngine() { }

    public virtual bool EnabledToExit() => true;

    public virtual void DropFrom() { }

    /// <summary>The vehicle mode of the camera rig the manager belongs to.</summary>
    private static VehicleCameraMode? SceneVehicleMode(CameraManager manager)
    {
        var rig = manager.Object;
        while (rig.Parent != null)
            rig = rig.Parent;
        return rig.GetComponentInChildren<VehicleCameraMode>(true);
    }

    /// <summary>The camera follows the body in this controller's mode, in its default configuration.</summary>
    public virtual void SetCameraFollowTarget(DrivableVehicle drivableVehicle)
    {
        var manager = CameraManager.Instance;
        if (manager == null)
            return;
        var mode = CameraMode != null ? CameraMode : SceneVehicleMode(manager);
        manager.SetCameraTarget(drivableVehicle.Object);
        manager.SetMode(mode);
        manager.GetCameraMode()?.SetCameraConfigMode(DefaultCameraConfig);
    }
}
