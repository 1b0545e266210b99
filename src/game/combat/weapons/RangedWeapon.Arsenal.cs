namespace SarvoGame.Weapon;

// The shared reserve that the weapon controller's ammunition pick-ups fill.
public partial class RangedWeapon
{
    /// <summary>Shared reserve; when set it replaces <see cref="AmmoOutOfCartridgeCount"/>.</summary>
    public JointAmmoContainer? AmmoContainer;
}
