namespace SarvoGame.Vehicle;

/// <summary>
/// The car the hero's robot turns into: it shares the robot's health, is entered and left without animations at
/// any speed, and slowly drowns its driver once it sinks deep.
/// </summary>
public partial class DrivableCarForTransformer : DrivableCar
{
    /// <summary>Water damage per second to a drowning driver.</summary>
    public const float DamagePerDrow = 10f;

    /// <summary>World height below which the car's middle drowns its driver, m.</summary>
    public new const float waterDepth = -14f;

    public override bool IsAbleToEnter() => true;

    public override bool HasExitAnimation() => false;

    public override bool HasEnterAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    /// <summary>
    /// As the body's, but the damage model keeps the health the transformation gave it, and the water sensor is
    /// used only when set already.
    /// </summary>
    public override void Init()
    {
        if (VehicleControllerPrefab == null)
            throw new InvalidOperationException(
                Object.Name + " DrivableVehicle is missing VehicleControllerPrefab"
            );
        if (vehStatus == null)
            vehStatus = GetComponentInChildren<VehicleStatus>(true);
        vehStatus?.Initialization(false);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ChangeBodyColor(BodyRenderers);
        WaterSensor?.Init();
    }

    protected override void OnPhysicsStep()
    {
        var halfHeight = (VehicleSpecificPrefab?.MaxHeight ?? 0f) * 0.5f;
        if (
            CurrentDriver is DriverStatus { IsPlayer: true } driver
            && Object.Position.Y + halfHeight < waterDepth
        )
            driver.OnHit(
                DamageType.Water,
                null,
                Clock.DeltaTime * DamagePerDrow,
                Vector3.Zero,
                Vector3.Zero,
                0f
            );
        base.OnPhysicsStep();
    }
}
