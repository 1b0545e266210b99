namespace Sarvo.Content;

/// <summary>
/// The hero's fighting states. On the base layer one state per melee attack, named after it and entered from the
/// ground, the crouch, the aim or the guard while "DoMelee" holds and "Melee" names it; it plays at
/// "MeleeWeaponAttackSpeed" and asks for its blow on its first update. "Melee" -1 (cooling down) waits on guard and
/// strikes nothing. The "Aim" layer raises the arms to hold a gun forward while the hero aims a firearm ("Strafe"
/// with a "RangedWeaponType"), easing in and out. On the additive "Arms" layer the shooting machine, entered while "RangedWeaponShoot" holds,
/// plays one looping recoil per firearm kind ("RangedWeaponType") at "ShootSpeed" and fires through its behaviour;
/// "RangedWeaponRecharge" plays the reload.
/// </summary>
public static partial class HeroAnimator
{
    public const string OnGuard = "OnGuard";
    public const string AimLayer = "Aim";
    public const string ArmsRaised = "ArmsRaised";
    public const string ArmsLowered = "ArmsLowered";
    public const string ArmsLayer = "Arms";
    public const string ArmsIdle = "ArmsIdle";
    public const string Shoot = "RangedWeaponShoot";
    public const string Recharge = "RangedWeaponRecharge";
    public const string ShootSpeed = "ShootSpeed";

    /// <summary>Fades into and out of a blow, seconds.</summary>
    private const float BlowFadeIn = 0.08f;
    private const float BlowFadeOut = 0.15f;

    /// <summary>Degrees the hands jump at a shot of each firearm kind, by <c>RangedWeaponType</c> value 0 to 8.</summary>
    private static readonly float[] Kicks = [10f, 14f, 22f, 14f, 12f, 18f, 6f, 20f, 4f];

    /// <summary>
    /// Each melee attack state by its name and animator number (the attack states of the rules), the blow it plays
    /// and the small variation of its aim.
    /// </summary>
    public static readonly (string Name, int Melee, CombatClips.BlowKind Blow, int Variant)[] Blows =
    [
        ("PunchLeft1", 0, CombatClips.BlowKind.PunchLeft, 0),
        ("PunchLeft2", 1, CombatClips.BlowKind.PunchLeft, 1),
        ("PunchLeft3", 2, CombatClips.BlowKind.PunchLeft, 2),
        ("PunchRight1", 3, CombatClips.BlowKind.PunchRight, 0),
        ("PunchRight2", 4, CombatClips.BlowKind.PunchRight, 1),
        ("PunchRight3", 5, CombatClips.BlowKind.PunchRight, 2),
        ("PunchRight4", 6, CombatClips.BlowKind.PunchRight, 3),
        ("StabRight1", 20, CombatClips.BlowKind.Stab, 0),
        ("StabRight2", 21, CombatClips.BlowKind.Stab, 1),
        ("StabRight3", 22, CombatClips.BlowKind.Stab, 2),
        ("DoubleArmHit1", 30, CombatClips.BlowKind.DoubleArm, 0),
        ("DoubleArmHit2", 31, CombatClips.BlowKind.DoubleArm, 1),
        ("DoubleArmHit3", 32, CombatClips.BlowKind.DoubleArm, 2),
        ("BattleAxeHit1", 40, CombatClips.BlowKind.Axe, 0),
        ("BattleAxeHit2", 41, CombatClips.BlowKind.Axe, 1),
        ("LowKickLeft1", 100, CombatClips.BlowKind.LowKick, 0),
        ("LowKickRight1", 101, CombatClips.BlowKind.LowKick, 1),
        ("HighKickLeft1", 102, CombatClips.BlowKind.HighKick, 0),
        ("HighKickRight1", 103, CombatClips.BlowKind.HighKick, 1),
        ("HighKickRight2", 104, CombatClips.BlowKind.HighKick, 2),
        ("HighKick360Right1", 105, CombatClips.BlowKind.SpinKick, 0),
    ];

    /// <summary>The melee states, the guard between blows, and what brings the body back to the ground.</summary>
    private static AnimatorState Melee(
        AnimatorStateMachine m,
        BodyShape s,
        HeroCalls calls,
        AnimatorState grounded,
        AnimatorState[] onFoot
    )
    {
        var guard = m.AddState(OnGuard, HeroClips.OnGuard(s));
        var from = new[] { onFoot[0], onFoot[1], onFoot[2], guard };
        foreach (var state in from)
            state.AddTransition(guard, 0.15f).If("DoMelee").Less("Melee", -0.5f);
        guard.AddTransition(grounded, 0.2f).IfNot("DoMelee");
        foreach (var (name, melee, blow, variant) in Blows)
        {
            var state = m.AddState(name, CombatClips.Blow(s, blow, variant, name));
            state.SpeedParameter = "MeleeWeaponAttackSpeed";
            if (calls.MeleeHit != null)
                state.AddBehaviour(calls.MeleeHit);
            foreach (var source in from)
                source.AddTransition(state, BlowFadeIn).If("DoMelee").Is("Melee", melee);
            // Back on guard by then; a faster weapon may strike again while a slow one cools down on guard.
            state.AddTransition(grounded, BlowFadeOut).After(CombatClips.RecoverAt);
        }
        return guard;
    }

    /// <summary>Seconds for the arms to come up to the aim or go back down.</summary>
    private const float RaiseSeconds = 0.15f;

    /// <summary>
    /// The arms held forward over the body's pose while a firearm is aimed; the weight eases in and out, so both
    /// states hold the same pose.
    /// </summary>
    private static void Aim(AnimatorController c, BodyShape s)
    {
        var layer = c.AddLayer(AimLayer, weight: 0f, mask: BoneMask.Of(Rig.ShoulderL, Rig.ShoulderR));
        var m = layer.Machine;
        var pose = CombatClips.AimArms(s);
        var lowered = m.AddState(ArmsLowered, pose);
        lowered.AddBehaviour(static () => new LayerWeightBehaviour { Target = 0f, Rate = 1f / RaiseSeconds });
        var raised = m.AddState(ArmsRaised, pose);
        raised.AddBehaviour(static () => new LayerWeightBehaviour { Target = 1f, Rate = 1f / RaiseSeconds });
        m.Default = lowered;
        lowered.AddTransition(raised, 0f).If("Strafe").Greater("RangedWeaponType", -0.5f);
        raised.AddTransition(lowered, 0f).IfNot("Strafe");
        raised.AddTransition(lowered, 0f).Less("RangedWeaponType", -0.5f);
    }

    /// <summary>The additive arm layer: at rest, the shooting machine and the reload.</summary>
    private static void Arms(AnimatorController c, BodyShape s, HeroCalls calls)
    {
        var layer = c.AddLayer(ArmsLayer, blending: LayerBlending.Additive, mask: BoneMask.Of(Rig.Chest));
        var m = layer.Machine;
        var idle = m.AddState(ArmsIdle);
        m.Default = idle;
        var shoot = m.AddMachine(Shoot);
        if (calls.Shooting != null)
            shoot.AddBehaviour(calls.Shooting);
        for (var type = 0; type < Kicks.Length; type++)
        {
            var name = ((RangedKind)type).ToString();
            var state = shoot.AddState(name, CombatClips.Recoil(s, name, Kicks[type]));
            state.SpeedParameter = ShootSpeed;
            shoot.AddEntryTransition(state).Is("RangedWeaponType", type);
            // No fade out: a lap that lingered past its end would fire again after the button is let go.
            state.AddExitTransition(0f).IfNot(Shoot);
        }
        shoot.Default = shoot.States[0];
        shoot.AddTransition(idle, 0f);
        idle.AddTransition(shoot, 0.05f).If(Shoot);
        var reload = m.AddState(Recharge, CombatClips.Reload(s));
        idle.AddTransition(reload, 0.1f).If(Recharge).IfNot(Shoot);
        reload.AddTransition(idle, 0.15f).IfNot(Recharge);
    }

    /// <summary>The firearm kinds by their animator number, for the names of the recoil states.</summary>
    private enum RangedKind
    {
        Pistol = 0,
        Revolver = 1,
        Shotgun = 2,
        SemiRiffle = 3,
        AssaultRifle = 4,
        Launcher = 5,
        Lasergun = 6,
        RocketLauncher = 7,
        Minigun = 8,
    }
}
