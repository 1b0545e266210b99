namespace SarvoGame.PickUps;

/// <summary>A weapon lying in the city: taking it grants the weapon as if bought, with one cartridge.</summary>
public partial class WeaponPickup : PickUp
{
    public WeaponNameList WeaponName = WeaponNameList.Glock;

    /// <summary>Played at the pick-up when taken; none plays nothing.</summary>
    public AudioClip? WeaponPickupSound;

    public Player? player;
    public PlayerStoreProfile? playerProfile;

    public override void TakePickUp()
    {
        player = Taker;
        playerProfile = player != null ? player.Object.GetComponent<PlayerStoreProfile>() : null;
        playerProfile ??= PlayerStoreProfile.Instance;
        var weaponName = WeaponName.ToString();
        playerProfile.ChangeWeaponStatus(weaponName, true);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Gun, weaponName);
        if (WeaponPickupSound != null)
            PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, WeaponPickupSound, 1f);
        base.TakePickUp();
    }
}
