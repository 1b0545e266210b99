namespace SarvoGame.Weapon;

/// <summary>The aiming service: crosshair and shooting layers.</summary>
public partial class TargetManager : Component
{
    private static TargetManager? instance;

    static TargetManager() => Statics.Resetting += () => instance = null;

    /// <summary>The stored manager, none when the scene has none.</summary>
    public static TargetManager? Instance => instance;

    /// <summary>True hides the crosshair.</summary>
    public bool HideCrosshair;

    /// <summary>Layers that shooting rays test.</summary>
    public int ShootingLayerMask = Layers.AllMask;

    protected override void OnCreate() => instance = this;
}
