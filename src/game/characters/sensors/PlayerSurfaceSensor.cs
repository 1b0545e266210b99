namespace SarvoGame.Character;

/// <summary>
/// The hero's surface sensor. It keeps working while the hero sits in a vehicle, when the hero's own step does
/// not run, and drowns the hero there; it also tells the underwater look where the surface is.
/// </summary>
public class PlayerSurfaceSensor : SurfaceSensor
{
    public Player? player;
    public UnderwaterEffect? underwaterEffect;

    protected override void OnCreate()
    {
        base.OnCreate();
        groundHeight = waterHeight;
        underwaterEffect = UnderwaterEffect.Instance;
    }

    /// <summary>
    /// Called once by the hero's initialiser, after the rest of the hero is set up. A sensor whose hero was not set
    /// serves the hero it sits under, or the seated hero would never drown.
    /// </summary>
    public override void Init()
    {
        if (player == null)
            player = GetComponentInParent<Player>(true);
        CheckSurface();
        var dieManager = PlayerDieManager.Instance;
        if (dieManager != null)
            dieManager.PlayerResurrectEvent += OnResurrect;
    }

    /// <summary>A hero brought back inside water counts its volumes again.</summary>
    public void OnResurrect(float resurrectionTime) => CheckWaterTriggers();

    protected override void OnPhysicsStep()
    {
        CheckSurface();
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions != null && interactions.sitInVehicle && player != null)
            player.CheckDrowning();
        if (underwaterEffect != null && (AboveWater || InWater))
            underwaterEffect.SetDepth(waterHeight);
    }
}
