using WeaponNameList = SarvoGame.Shop.WeaponNameList;

namespace SarvoGame.PickUps;

/// <summary>One cartridge for a weapon, added and saved whether or not the hero owns the weapon.</summary>
public class BulletsPickup : PickUp
{
    public WeaponNameList BulletType = WeaponNameList.Glock;

    public override void TakePickUp()
    {
        var weaponName = BulletType.ToString();
        PlayerStoreProfile.Instance.ChangeWeaponBullets(weaponName, true);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Bullets, weaponName);
        base.TakePickUp();
    }
}
