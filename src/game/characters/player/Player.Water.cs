namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    private SurfaceSensor? surfaceSensor;

    /// <summary>The hero's surface and water sensor, found among its children on first use.</summary>
    public SurfaceSensor? SurfaceSensor
    {
        get
        {
            if (surfaceSensor == null)
                surfaceSensor = GetComponentInChildren<SurfaceSensor>(true);
            return surfaceSensor;
        }
        set => surfaceSensor = value;
    }

    /// <summary>
    /// Drowns the hero for one step when it is in water out of flight: a swimmer only once its stamina is gone,
    /// a transformer always. True when it drowned.
    /// </summary>
    public bool CheckDrowning()
    {
        var sensor = SurfaceSensor;
        if (sensor == null || !sensor.InWater || defMoveState == MoveState.Fly)
            return false;
        if (!IsTransformer && stats != null && stats.stamina.Current > 0f)
            return false;
        OnHit(DamageType.Water, null, DamagePerDrow * Clock.DeltaTime, Vector3.Zero, Vector3.Zero, 0f);
        return true;
    }

    /// <summary>Sets <see cref="Human.IsSwiming"/> from <see cref="CheckSwiming"/>.</summary>
    public override void Swim() => IsSwiming = CheckSwiming();

    /// <summary>
    /// Swims when in water deeper than the swimming offset, out of flight and not a transformer: the body is held at
    /// the swimming depth with the fists in its hands. True when it swims.
    /// </summary>
    public bool CheckSwiming()
    {
        var sensor = SurfaceSensor;
        if (defMoveState == MoveState.Fly || IsTransformer || !IsInWater || sensor == null)
            return false;
        if (sensor.CurrWaterSurfaceHeight - Object.Position.Y <= MathF.Abs(SwimOffset))
            return false;
        base.Swim();
        return true;
    }
}
