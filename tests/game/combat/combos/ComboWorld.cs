using Sarvo.Tests.Game.Heroes;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat.Combos;

/// <summary>
/// The hero with a pistol of damage 40 in hand, the combo manager with its meter (window 18 s at the default five
/// pedestrians) and an empty holder for controllers. Kills go through the registry as the player's.
/// </summary>
public abstract class ComboWorld : HeroWorld
{
    protected const float GunDamage = 40f;
    protected const string GunName = "TestGun";

    protected readonly RangedWeapon Gun;
    protected readonly ComboManager Combos;
    protected readonly SceneObject Holder;

    protected ComboWorld()
        : base(hero =>
            SceneObject
                .Create(GunName, hero)
                .Add(
                    new RangedWeapon
                    {
                        Name = "Test gun",
                        WeaponNameInList = WeaponNameList.Glock,
                        Damage = GunDamage,
                    }
                )
        )
    {
        Gun = HeroObject.Find(GunName)!.GetComponent<RangedWeapon>()!;
        SceneObject.Create("Factions").Add(new FactionsManager());
        Combos = SceneObject.Create("Combos").AddComponent<ComboManager>();
        var meter = SceneObject.Create("Meter", Combos.Object);
        Combos.ComboPanel = meter;
        Combos.ComboMeterText = SceneObject.Create("Text", meter).AddComponent<Text>();
        Combos.ComboMeterSlider = SceneObject.Create("Slider", meter).AddComponent<Slider>();
        Holder = SceneObject.Create("Holder", HeroObject);
        Holder.AddComponent<CombosPlaceholder>();
    }

    /// <summary>Starts the scene and draws the gun: kills then count under its name.</summary>
    protected void DrawGun()
    {
        Frames();
        Weapons.InitWeapon(GunName);
        Frames();
    }

    protected bool MeterShown => Combos.ComboPanel!.ActiveSelf;

    protected string MeterText => Combos.ComboMeterText!.Value;

    /// <summary>A victim killed by the player, by <paramref name="ability"/> when given.</summary>
    protected HitEntity Kill(WeaponNameList ability = WeaponNameList.None, float worth = 100f)
    {
        var victim = SceneObject.Create("Victim").Add(new HitEntity { Faction = Faction.Civilian });
        victim.ExperienceForAKill = worth;
        victim.LastHitOwner = Hero;
        victim.KilledByAbillity = ability;
        EntityManager.Instance.OnDeath(victim);
        return victim;
    }

    /// <summary>A controller on its own object under the holder, with <paramref name="triggers"/> built on it.</summary>
    protected SpecialWeaponComboController Controller(
        bool weaponDependent,
        params (int Multiplier, Func<SceneObject, ComboManager.BaseComboEffect> Make)[] triggers
    )
    {
        var o = SceneObject.Create("Controller", Holder);
        var controller = o.Add(
            new SpecialWeaponComboController { WeaponDependent = weaponDependent, LinkedWeapon = Gun }
        );
        var list = new SpecialWeaponComboController.ComboEffectTrigger[triggers.Length];
        for (var i = 0; i < triggers.Length; i++)
            list[i] = new()
            {
                ComboTriggerMultiplier = triggers[i].Multiplier,
                ComboEffects = [triggers[i].Make(o)],
            };
        controller.comboEffectTriggers = list;
        return controller;
    }

    protected static ComboManager.ComboInfo Combo(int multiplier) =>
        new() { WeaponNameInList = WeaponNameList.Glock, ComboMultiplier = multiplier };
}
