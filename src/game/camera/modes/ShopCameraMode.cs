namespace SarvoGame.Character.Modes;

/// <summary>The camera of the weapon shop. Its placement comes with its own rules; the manager needs its identity.</summary>
public sealed class ShopCameraMode : CameraMode
{
    public override Type Type => Type.Shop;
}
