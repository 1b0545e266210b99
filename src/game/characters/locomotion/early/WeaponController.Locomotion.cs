namespace SarvoGame.Weapon;

/// <summary>The weapons of an armed character.</summary>
public partial class WeaponController : Component
{
    public List<Weapon> Weapons = [];

    private Weapon? currentWeapon;
    private int currentWeaponIndex;

    /// <summary>The current weapon; when none is remembered, the one at the current index (none for an empty list).</summary>
    public Weapon? CurrentWeapon
    {
        get
        {
            if (currentWeapon != null)
                return currentWeapon;
            return currentWeaponIndex < Weapons.Count ? Weapons[currentWeaponIndex] : null;
        }
    }

    /// <summary>Makes the first weapon of that name current (the first of the list when none has it) and shows it.</summary>
    public void InitWeapon(string name)
    {
        if (Weapons.Count == 0)
            return;
        CurrentWeapon?.Object.SetActive(false);
        var index = 0;
        for (var i = 0; i < Weapons.Count; i++)
            if (Weapons[i] != null && Weapons[i].Object.Name == name)
            {
                index = i;
                break;
            }
        currentWeaponIndex = index;
        currentWeapon = Weapons[index];
        currentWeapon.Object.SetActive(true);
    }
}
