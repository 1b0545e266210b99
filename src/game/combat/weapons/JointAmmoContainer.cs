namespace SarvoGame.Weapon;

/// <summary>A reserve shared by several weapons; the store profile saves it under <see cref="AmmoName"/>.</summary>
public partial class JointAmmoContainer : Component
{
    /// <summary>The name the shared count is saved under.</summary>
    public string AmmoName = "";

    public RangedWeaponType AmmoType = RangedWeaponType.None;
    public int ammoCount;

    /// <summary>Reads through <see cref="GetAmmoCount"/>; writes the stored count.</summary>
    public int AmmoCount
    {
        get => GetAmmoCount();
        set => ammoCount = value;
    }

    public virtual int GetAmmoCount() => ammoCount;
}
