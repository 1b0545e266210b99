namespace Sarvo.Content;

/// <summary>
/// Kill combos in the game scene: the counter with its meter on the HUD, and the hero's combo effects. The
/// controllers stand on one holder authored under the hero, which moves under the counter when the scene starts, so
/// a holstered weapon stops no timer. Every controller listens to the overall combo: a weapon-bound one would hide
/// the meter on every kill with any other weapon. Each weapon of the arsenal has a damage burst from the first kill;
/// the body's effects come with longer combos, and a twelve-kill finisher crowns them.
/// </summary>
public static class ComboSetup
{
    public const string ManagerName = "ComboManager";
    public const string HolderName = "HeroCombos";
    public const string EffectsName = "ComboEffects";
    public const string BurstPrefix = "DamageBurst.";

    /// <summary>Multipliers at which each effect joins.</summary>
    public const int BurstFrom = 1;
    public const int SpeedFrom = 2;
    public const int DefenceFrom = 3;
    public const int HealFrom = 3;
    public const int ImmuneFrom = 4;
    public const int ExperienceFrom = 5;
    public const int RageFrom = 6;
    public const int FinisherAt = 12;

    /// <summary>Three stacks of 10 % each: a damage-40 gun hits for 44, 48, then 52.</summary>
    public const int BurstStacks = 3;
    public const float BurstPercent = 10f;
    public const float BurstSeconds = 5f;

    public const int SpeedStacks = 3;
    public const float SpeedPercent = 8f;
    public const float SpeedSeconds = 6f;

    /// <summary>
    /// Share of bullets, energy, blasts and blows taken off per stack. With the best armour upgrade (0.25) three stacks
    /// reach 0.55, well within 1: above it a hit would heal.
    /// </summary>
    public const float DefenceStep = 0.1f;
    public const int DefenceStacks = 3;
    public const float DefenceSeconds = 6f;

    public const float ImmuneSeconds = 8f;
    public const float RageSeconds = 6f;
    public const float FinisherSeconds = 8f;

    private static readonly DamageType[] Guarded =
    [
        DamageType.Bullet,
        DamageType.Energy,
        DamageType.Explosion,
        DamageType.MeleeHit,
    ];

    /// <summary>The counter in <paramref name="scene"/>, its meter on the HUD, the effects under <paramref name="hero"/>.</summary>
    public static ComboManager Add(Scene scene, GameScreen.Panels screen, SceneObject hero)
    {
        var manager = scene.Add(ManagerName).AddComponent<ComboManager>();
        ComboMeterDisplay.Build(screen.Hud.Object, manager);
        Effects(hero);
        return manager;
    }

    /// <summary>The holder of the hero's combo controllers, under <paramref name="hero"/>.</summary>
    public static SceneObject Effects(SceneObject hero)
    {
        var looks = BuffEffects.Add(hero);
        var holder = new SceneObject(HolderName, hero);
        holder.AddComponent<CombosPlaceholder>();
        BodyEffects(hero, holder, looks);
        foreach (var weapon in hero.GetComponentsInChildren<SarvoGame.Weapon.Weapon>(includeInactive: true))
            Burst(holder, weapon, looks.Damage);
        return holder;
    }

    private static void Burst(SceneObject holder, SarvoGame.Weapon.Weapon weapon, BaseFX glow)
    {
        var o = new SceneObject(BurstPrefix + weapon.WeaponNameInList, holder);
        var controller = o.Add(
            new SpecialWeaponComboController { WeaponDependent = false, LinkedWeapon = weapon }
        );
        var burst = o.Add(
            new DamageBurstCombo
            {
                MaxStacks = BurstStacks,
                DamagePercentPerStack = BurstPercent,
                EffectDuration = BurstSeconds,
                VFX = glow,
            }
        );
        controller.comboEffectTriggers = [Trigger(BurstFrom, burst)];
    }

    private static void BodyEffects(SceneObject hero, SceneObject holder, BuffEffects.Set looks)
    {
        var o = new SceneObject(EffectsName, holder);
        var controller = o.Add(new SpecialWeaponComboController { WeaponDependent = false });
        var speed = o.Add(
            new SpeedBurstCombo
            {
                MaxStacks = SpeedStacks,
                SpeedPercentPerStack = SpeedPercent,
                EffectDuration = SpeedSeconds,
                VFX = looks.Speed,
            }
        );
        var step = new Defence();
        foreach (var kind in Guarded)
            step.SetValue(kind, DefenceStep);
        var defence = o.Add(
            new DefenceBurstCombo
            {
                MaxStacks = DefenceStacks,
                DefencePerStack = step,
                EffectDuration = DefenceSeconds,
                VFX = looks.Defence,
            }
        );
        var heal = o.AddComponent<HPRegenCombo>();
        var immune = o.Add(
            new ImuneToFallCombo
            {
                CollisionInvul = true,
                ExplosionInvul = true,
                EffectDuration = ImmuneSeconds,
                VFX = looks.Footing,
            }
        );
        var experience = o.AddComponent<ExperienceBurstCombo>();
        var rage = o.Add(new EnrageCombo { EffectDuration = RageSeconds, VFX = looks.Rage });
        var finisher = o.Add(
            new EnrageCombo
            {
                IsFinisher = true,
                EffectDuration = FinisherSeconds,
                VFX = ComboGlows.Build(hero, o, "Finisher", ComboGlows.Finisher),
            }
        );
        controller.comboEffectTriggers =
        [
            Trigger(SpeedFrom, speed),
            Trigger(DefenceFrom, defence),
            Trigger(HealFrom, heal),
            Trigger(ImmuneFrom, immune),
            Trigger(ExperienceFrom, experience),
            Trigger(RageFrom, rage),
            Trigger(FinisherAt, finisher),
        ];
    }

    private static SpecialWeaponComboController.ComboEffectTrigger Trigger(
        int multiplier,
        ComboManager.BaseComboEffect effect
    ) => new() { ComboTriggerMultiplier = multiplier, ComboEffects = [effect] };
}
