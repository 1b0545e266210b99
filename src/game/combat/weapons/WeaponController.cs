using SarvoGame.Character.CameraEffects;
using SarvoGame.Character.CharacterController;
using SarvoGame.Character.Stats;
using SarvoGame.Shop;

namespace SarvoGame.Weapon;

/// <summary>
/// A character's arsenal: the weapons in switching order, the one drawn, the pending attack that the character's
/// animations carry out, the routing of weapon hits into <see cref="HitEntity.OnHit"/> and the HUD ammunition text.
/// </summary>
public partial class WeaponController : Component
{
    /// <summary>The name of the bare-hands weapon's object.</summary>
    public const string FistsName = "Fists";

    public bool DebugLog;
    public AudioSource? AudioSource;

    /// <summary>The character; passed as owner to every attack.</summary>
    public HitEntity? Owner;

    /// <summary>HUD ammunition text (player only).</summary>
    public Text? AmmoText;

    /// <summary>HUD picture of the drawn weapon.</summary>
    public Image? WeaponImage;

    /// <summary>The arsenal, in switching order.</summary>
    public List<Weapon> Weapons = [];

    /// <summary>Drawn at initialisation; the first weapon when unset.</summary>
    public Weapon? StartWeapon;

    public Weapon? currentWeapon;
    public int currentWeaponIndex;
    public readonly AttackTargetParameters attackTargetParameters = new();
    public PlayerStoreProfile? playerProfile;
    public Player? player;

    /// <summary>The player's melee damage stat.</summary>
    public float meleeWeaponDamageMultipler = 1f;

    /// <summary>The drawn weapon; when none is remembered, the one at the current index.</summary>
    public Weapon? CurrentWeapon
    {
        get
        {
            if (currentWeapon == null && Weapons.Count > 0)
                currentWeapon = Weapons[Math.Clamp(currentWeaponIndex, 0, Weapons.Count - 1)];
            return currentWeapon;
        }
    }

    /// <summary>Once, from the player initialiser, before the store profile adds the owned weapons.</summary>
    public void Initialization()
    {
        playerProfile = Object.GetComponent<PlayerStoreProfile>();
        player = Object.GetComponent<Player>();
        UpdatePlayerStats();
        Owner = Object.GetComponent<HitEntity>();
        if (Owner == null)
            Log.Error("Can't find owner!");
        else if (Owner is Player && AmmoText == null)
            Log.Error("AmmoText is not set");
        if (Weapons.Count == 0)
            CollectWeapons(Object);
        StartWeapon ??= Weapons.Count > 0 ? Weapons[0] : null;
        StayActiveFirstWeapon();
        var sound = Object.GetComponent<BaseSoundController>();
        if (sound != null)
            sound.IsInGameSound = true;
        attackTargetParameters.AttackMethod = AttackMethod.None;
    }

    /// <summary>The weapons on the object and its active descendants, in hierarchy order.</summary>
    private void CollectWeapons(SceneObject o)
    {
        foreach (var weapon in o.GetComponents<Weapon>())
            Weapons.Add(weapon);
        foreach (var child in o.Children)
            if (child.ActiveSelf)
                CollectWeapons(child);
    }

    /// <summary>Re-reads the player's melee stats.</summary>
    public void UpdatePlayerStats()
    {
        if (player == null)
            return;
        if (player.stats != null)
            meleeWeaponDamageMultipler = player.stats.GetStat(StatsList.MeleeWeaponDamage);
        foreach (var weapon in Weapons)
            if (weapon is MeleeWeapon melee)
                melee.UpdateStats(player);
    }

    /// <summary>Draws the start weapon and puts every other one away.</summary>
    public void StayActiveFirstWeapon()
    {
        for (var i = 0; i < Weapons.Count; i++)
        {
            var weapon = Weapons[i];
            if (weapon == StartWeapon)
            {
                if (DebugLog)
                    Log.Info("Initiating " + weapon.Object.Name + " as start weapon");
                InitWeapon(i);
                if (DebugLog)
                    Log.Info(weapon.Object.Name + " inited");
            }
            else
            {
                if (DebugLog)
                    Log.Info("Deinitiating " + weapon.Object.Name);
                DeInitWeapon(weapon);
                if (DebugLog)
                    Log.Info(weapon.Object.Name + " deinited");
            }
        }
        if (DebugLog)
            Log.Info("Current weapon is " + currentWeapon);
    }

    /// <summary>Puts a weapon away: its handlers cleared, its ranged cartridge discharged, its object off.</summary>
    public void DeInitWeapon(Weapon? weapon)
    {
        if (weapon == null)
            return;
        weapon.PerformAttackEvent = null;
        weapon.InflictDamageEvent = null;
        if (weapon is RangedWeapon ranged)
        {
            ranged.AmmoChangedEvent = null;
            ranged.RechargeStartedEvent = null;
            ranged.DeInit();
        }
        else if (weapon is MeleeWeapon melee)
        {
            melee.DeInit();
        }
        if (AmmoText != null)
            AmmoText.Enabled = false;
        weapon.Object.SetActive(false);
    }

    /// <summary>Draws the selected weapon and takes its events.</summary>
    public void InitWeapon()
    {
        var weapon = CurrentWeapon;
        if (weapon == null)
            return;
        if (WeaponImage != null)
            WeaponImage.Texture = weapon.image;
        weapon.Object.SetActive(true);
        weapon.Init();
        weapon.PerformAttackEvent = PerformAttackEvent;
        weapon.InflictDamageEvent = InflictDamageEvent;
        if (weapon is RangedWeapon { HasEnergyCost: false } ranged)
        {
            ranged.AmmoChangedEvent = AmmoChanged;
            ranged.RechargeStartedEvent = RechargeStarted;
            if (AmmoText != null)
                AmmoText.Enabled = true;
            UpdateAmmoText(ranged);
        }
        else if (AmmoText != null)
        {
            AmmoText.Enabled = false;
        }
    }

    public void InitWeapon(int index)
    {
        DeInitWeapon(CurrentWeapon);
        GetWeapon(index);
        InitWeapon();
    }

    /// <summary>Puts the drawn weapon away and draws the one whose object has that name (the first when none has).</summary>
    public void InitWeapon(string weaponName)
    {
        DeInitWeapon(CurrentWeapon);
        GetWeapon(weaponName);
        InitWeapon();
    }

    /// <summary>Selects without drawing; the index wraps around the list.</summary>
    public void GetWeapon(int index)
    {
        if (Weapons.Count == 0)
            return;
        currentWeaponIndex = index % Weapons.Count;
        currentWeapon = Weapons[currentWeaponIndex];
    }

    public void GetWeapon(string weaponName)
    {
        if (Weapons.Count == 0)
            return;
        currentWeaponIndex = 0;
        for (var i = 0; i < Weapons.Count; i++)
        {
            if (Weapons[i].Object.Name != weaponName)
                continue;
            currentWeaponIndex = i;
            break;
        }
        var found = Weapons[currentWeaponIndex];
        currentWeapon = found != null ? found : Weapons[0];
    }

    /// <summary>The next (<paramref name="right"/>) or previous weapon, cyclically; nothing with fewer than two.</summary>
    public void SwitchWeapon(bool right)
    {
        if (Weapons.Count < 2)
            return;
        var index = right ? currentWeaponIndex + 1 : currentWeaponIndex - 1;
        while (index < 0)
            index += Weapons.Count;
        InitWeapon(index);
    }

    /// <summary>Draws the first weapon of a kind (a ranged one only with ammunition left); false when there is none.</summary>
    public bool ActivateWeaponByType(int weapType)
    {
        if (Weapons.Count < 2)
            return false;
        for (var i = 0; i < Weapons.Count; i++)
        {
            var weapon = Weapons[i];
            if ((int)weapon.WeaponType != weapType)
                continue;
            if (
                weapType == (int)WeaponType.Ranged
                && (weapon is not RangedWeapon ranged || ranged.AmmoCount <= 0)
            )
                continue;
            InitWeapon(i);
            return true;
        }
        return false;
    }

    public bool ActivateWeaponByType(WeaponType weapType) => ActivateWeaponByType((int)weapType);

    public void HideWeapon() => CurrentWeapon?.Object.SetActive(false);

    public void ShowWeapon() => CurrentWeapon?.Object.SetActive(true);

    /// <summary>Called when aiming starts; the weapons need nothing.</summary>
    public void Aim() { }

    /// <summary>Called when aiming stops; the weapons need nothing.</summary>
    public void Hold() { }
}
