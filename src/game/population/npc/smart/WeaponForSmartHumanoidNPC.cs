using SarvoGame.Weapon;

namespace SarvoGame.Enemy;

/// <summary>
/// The pooled weapon set of one NPC model: its weapons hang under two placeholders that move into the NPC's hands
/// while a fighting NPC carries the set, and every carrier starts with the reserves the set was made with.
/// </summary>
public class WeaponForSmartHumanoidNPC : Component
{
    public SceneObject? RightHandWeaponPlaceholder;
    public SceneObject? LeftHandWeaponPlaceholder;

    private SarvoGame.Weapon.Weapon[]? weaponsInCase;
    private int[] weaponsStartAmmo = [];
    private SmartHumanoidWeaponController? currentWeaponController;

    public IReadOnlyList<SarvoGame.Weapon.Weapon> WeaponsInCase => weaponsInCase ?? [];

    public SmartHumanoidWeaponController? CurrentWeaponController => currentWeaponController;

    /// <summary>
    /// On first use finds the weapons, records each gun's reserve and puts every weapon away; later uses give each
    /// gun its recorded reserve back.
    /// </summary>
    public void WeaponsInitialize()
    {
        if (weaponsInCase == null)
        {
            weaponsInCase = [.. Object.GetComponentsInChildren<SarvoGame.Weapon.Weapon>(true)];
            weaponsStartAmmo = new int[weaponsInCase.Length];
            for (var i = 0; i < weaponsInCase.Length; i++)
            {
                var weapon = weaponsInCase[i];
                weaponsStartAmmo[i] = weapon is RangedWeapon gun ? gun.AmmoOutOfCartridgeCount : 0;
                weapon.Object.SetActive(false);
            }
            return;
        }
        for (var i = 0; i < weaponsInCase.Length; i++)
            if (weaponsInCase[i] is RangedWeapon gun)
                gun.AmmoOutOfCartridgeCount = weaponsStartAmmo[i];
    }

    /// <summary>Hangs the placeholders into the NPC's hands and gives its weapons to the controller.</summary>
    public void Init(BaseNPC controlledNPC, SmartHumanoidWeaponController parentWeaponController)
    {
        WeaponsInitialize();
        var links = controlledNPC.SpecificNpcLinks;
        if (links != null)
        {
            MovePlaceholder(RightHandWeaponPlaceholder, links.RightHand);
            MovePlaceholder(LeftHandWeaponPlaceholder, links.LeftHand);
        }
        currentWeaponController = parentWeaponController;
        parentWeaponController.Weapons.AddRange(weaponsInCase!);
    }

    /// <summary>Takes the weapons back from the controller and the placeholders back from the hands.</summary>
    public void DeInit()
    {
        currentWeaponController?.Weapons.Clear();
        currentWeaponController = null;
        MovePlaceholder(RightHandWeaponPlaceholder, Object);
        MovePlaceholder(LeftHandWeaponPlaceholder, Object);
    }

    /// <summary>Re-parents <paramref name="placeholder"/> keeping its local pose.</summary>
    public static void MovePlaceholder(SceneObject? placeholder, SceneObject? target)
    {
        if (placeholder == null || target == null)
            return;
        placeholder.SetParent(target, false);
    }
}
