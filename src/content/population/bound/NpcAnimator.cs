using static SarvoGame.Enemy.SmartHumanoidAnimationController;

namespace Sarvo.Content;

/// <summary>
/// The city people's animator controller, one per body shape. Layer "Base": idle and a walk whose root motion carries
/// a quiet walker ("Walk"); for a fighter a blend of idle, walk, run and sprint by "Forward" (its sprint at 2.5 stays
/// under 8 m/s), a strafe blend while aiming, the fall, the melee machine (one strike per entry, left punches,
/// right punches and kicks by "Melee"), a robot's smash with its clip event, and getting out of a vehicle: per kind
/// of vehicle, plainly or forced, or slumped dead. Layer "Arms" adds to the gait: the looping aim, one pass per
/// shot at the gun's pace ("ShootSpeed"), and the reload.
/// </summary>
public static class NpcAnimator
{
    public const string Idle = "Idle";
    public const string Walk = SimpleHumanoidController.WalkParameter;
    public const string Moving = "Moving";
    public const string Strafing = "Strafing";
    public const string Falling = "Fall";
    public const string MeleeMachine = "Melee";
    public const string Smash = "Smash";
    public const string GetOutMachine = "GetOut";
    public const string GetOut = "ForceGetOut";
    public const string DeadInCar = "DeadInCar";
    public const string ArmsLayer = "Arms";
    public const string Lowered = "Lowered";
    public const string ShootMachine = "Shoot";
    public const string Fire = "Fire";
    public const string Reload = "Reload";

    /// <summary>"Forward" at which each gait plays in full: the fighter's walk and run speeds, and its sprint.</summary>
    public const float WalkAt = 0.5f;
    public const float RunAt = 1f;
    public const float SprintAt = 2.5f;

    /// <summary>Seconds of the blend between idle and walk.</summary>
    private const float Blend = 0.25f;

    /// <summary>Seconds of the blend into and out of a blow.</summary>
    private const float BlowBlend = 0.08f;

    /// <summary>Every parameter a controller writes, with its kind.</summary>
    public static readonly (string Name, AnimatorParameterKind Kind)[] Parameters =
    [
        (Walk, AnimatorParameterKind.Bool),
        (ForwardName, AnimatorParameterKind.Float),
        (TurnName, AnimatorParameterKind.Float),
        (OnGroundName, AnimatorParameterKind.Bool),
        (StrafeName, AnimatorParameterKind.Bool),
        (StrafeDirName, AnimatorParameterKind.Float),
        (DoMeleeName, AnimatorParameterKind.Bool),
        (MeleeName, AnimatorParameterKind.Int),
        (MeleeWeaponTypeName, AnimatorParameterKind.Int),
        (DoSmashName, AnimatorParameterKind.Bool),
        (RangedWeaponTypeName, AnimatorParameterKind.Int),
        (RangedWeaponShootName, AnimatorParameterKind.Bool),
        (RangedWeaponRechargeName, AnimatorParameterKind.Bool),
        (ForceGetName, AnimatorParameterKind.Bool),
        (IsMovingName, AnimatorParameterKind.Bool),
        (StartInCarName, AnimatorParameterKind.Trigger),
        (DeadInCarName, AnimatorParameterKind.Bool),
        (VehicleTypeName, AnimatorParameterKind.Int),
        (NPCShootingAssistant.ShootSpeed, AnimatorParameterKind.Float),
    ];

    /// <summary>Vehicle type numbers by the clips their drivers get out with (the rest get out like a car).</summary>
    private static readonly int[] MotoTypes = [2, 3];
    private static readonly int[] CopterTypes = [5, 7];

    private static readonly Dictionary<BodyShape, AnimatorController> made = [];

    static NpcAnimator() => Statics.Resetting += made.Clear;

    /// <summary>The controller for <paramref name="shape"/>, made on first use.</summary>
    public static AnimatorController For(BodyShape shape)
    {
        if (made.TryGetValue(shape, out var found))
            return found;
        var kit = ClipKit.For(shape);
        var c = new AnimatorController("Npc");
        foreach (var (name, kind) in Parameters)
            switch (kind)
            {
                case AnimatorParameterKind.Float:
                    c.AddFloat(name, name == NPCShootingAssistant.ShootSpeed ? 1f : 0f);
                    break;
                case AnimatorParameterKind.Int:
                    c.AddInt(name, name is MeleeName or RangedWeaponTypeName ? -1 : 0);
                    break;
                case AnimatorParameterKind.Bool:
                    c.AddBool(name, name == OnGroundName);
                    break;
                default:
                    c.AddTrigger(name);
                    break;
            }
        var m = c.AddLayer("Base", ikPass: true).Machine;
        var idle = m.AddState(Idle, kit.Idle);
        var walk = m.AddState(Walk, kit.Walk);
        idle.AddTransition(walk, Blend).If(Walk);
        walk.AddTransition(idle, Blend).IfNot(Walk);

        var moving = m.AddState(
            Moving,
            BlendTree.Simple1D(
                ForwardName,
                (0f, kit.Idle),
                (WalkAt, kit.Walk),
                (RunAt, kit.Run),
                (SprintAt, kit.Sprint)
            )
        );
        var strafing = m.AddState(
            Strafing,
            BlendTree.Freeform2D(
                StrafeDirName,
                ForwardName,
                (new Vector2(0f, 0f), kit.Idle),
                (new Vector2(-1f, 0f), kit.StrafeLeft),
                (new Vector2(1f, 0f), kit.StrafeRight),
                (new Vector2(0f, WalkAt), kit.Walk),
                (new Vector2(0f, RunAt), kit.Run)
            )
        );
        idle.AddTransition(strafing, Blend).If(StrafeName);
        moving.AddTransition(strafing, Blend).If(StrafeName);
        idle.AddTransition(moving, Blend).If(IsMovingName);
        strafing.AddTransition(moving, Blend).IfNot(StrafeName).If(IsMovingName);
        strafing.AddTransition(idle, Blend).IfNot(StrafeName);
        moving.AddTransition(idle, Blend).IfNot(IsMovingName);

        var fall = m.AddState(Falling, kit.Fall);
        AnimatorState[] ground = [idle, walk, moving, strafing];
        foreach (var state in ground)
            state.AddTransition(fall, Blend).IfNot(OnGroundName);
        fall.AddTransition(idle, Blend).If(OnGroundName);

        Blows(m, shape, idle, ground);
        Exits(m, shape, idle, walk);
        Arms(c, shape);
        return made[shape] = c;
    }

    /// <summary>
    /// The melee machine, entered on "DoMelee" with a strike chosen ("Melee" not -1), left after each strike; and a
    /// robot's smash, whose clip calls the blow at the impact frame.
    /// </summary>
    private static void Blows(AnimatorStateMachine m, BodyShape s, AnimatorState idle, AnimatorState[] ground)
    {
        var melee = m.AddMachine(MeleeMachine);
        melee.AddBehaviour<NPCMeleeHitAssistant>();
        var left = melee.AddState("PunchLeft", HeroClips.Punch(s, left: true));
        var right = melee.AddState("Punch", HeroClips.Punch(s));
        var kick = melee.AddState("Kick", HeroClips.Kick(s));
        melee.Default = right;
        melee.AddEntryTransition(left).Less(MeleeName, 2.5f);
        melee.AddEntryTransition(kick).Greater(MeleeName, 99.5f);
        foreach (var blow in new[] { left, right, kick })
            blow.AddExitTransition(BlowBlend).After(1f);
        melee.AddTransition(idle, Blend);

        var smashClip = HeroClips.Smash(s).Event(HeroClips.SmashAt * HeroClips.SmashLength, SmashAtImpact);
        var smash = m.AddState(Smash, smashClip);
        smash.AddTransition(idle, Blend).After(1f);

        foreach (var state in ground)
        {
            state.AddTransition(smash, BlowBlend).If(DoSmashName).If(OnGroundName);
            state.AddTransition(melee, BlowBlend).If(DoMeleeName).Greater(MeleeName, -0.5f);
        }
    }

    /// <summary>The smash animation event: the robot's blow goes off.</summary>
    private static void SmashAtImpact(SceneObject model) =>
        model.GetComponentInParent<HumanoidNPC>()?.Smash();

    /// <summary>
    /// Getting out of a vehicle, started by "StartInCar" (or a bare "ForceGet"): a dead driver slumps, the rest
    /// climb out by the vehicle's kind, forced or plain. The forced flag is cleared near the end.
    /// </summary>
    private static void Exits(AnimatorStateMachine m, BodyShape s, AnimatorState idle, AnimatorState walk)
    {
        var getOut = m.AddMachine(GetOutMachine);
        getOut.AddBehaviour<ForceGetOutReset>();
        var dead = getOut.AddState(DeadInCar, HeroClips.DeadInCar(s));
        getOut.AddEntryTransition(dead).If(DeadInCarName);
        foreach (var kind in new[] { VehicleKind.Moto, VehicleKind.Copter, VehicleKind.Car })
        {
            var forced = getOut.AddState(
                kind == VehicleKind.Car ? GetOut : "ForceGetOut" + kind,
                HeroClips.GetOut(s, kind, left: true, forced: true)
            );
            var plain = getOut.AddState(
                "GetOut" + kind,
                HeroClips.GetOut(s, kind, left: true, forced: false)
            );
            foreach (var state in new[] { forced, plain })
                state.AddExitTransition(Blend).After(1f);
            if (kind == VehicleKind.Car)
            {
                getOut.AddEntryTransition(forced).If(ForceGetName);
                getOut.Default = plain;
                continue;
            }
            foreach (var type in kind == VehicleKind.Moto ? MotoTypes : CopterTypes)
            {
                getOut.AddEntryTransition(forced).Is(VehicleTypeName, type).If(ForceGetName);
                getOut.AddEntryTransition(plain).Is(VehicleTypeName, type);
            }
        }
        dead.AddExitTransition(Blend).After(1f);
        getOut.AddTransition(idle, Blend);
        foreach (var state in new[] { idle, walk })
        {
            state.AddTransition(getOut, Blend).If(StartInCarName);
            state.AddTransition(getOut, Blend).If(ForceGetName);
        }
    }

    /// <summary>
    /// The arms, added to the gait: lowered (adds nothing), the looping aim of the shoot machine while the gun is
    /// raised, and the reload.
    /// </summary>
    private static void Arms(AnimatorController c, BodyShape s)
    {
        var arms = c.AddLayer(
            ArmsLayer,
            blending: LayerBlending.Additive,
            mask: BoneMask.Of(Rig.ShoulderL, Rig.ShoulderR, Rig.Chest)
        ).Machine;
        var lowered = arms.AddState(Lowered);
        var shoot = arms.AddMachine(ShootMachine);
        shoot.AddBehaviour<NPCShootingAssistant>();
        var fire = shoot.AddState(Fire, NpcCombatClips.Aim(s));
        fire.SpeedParameter = NPCShootingAssistant.ShootSpeed;
        var reload = arms.AddState(Reload, NpcCombatClips.Reload(s));
        // The shoot bool drops while the gun cools down: only the end of the aim, or a reload, leaves the loop.
        lowered.AddTransition(shoot, BlowBlend).If(RangedWeaponShootName);
        fire.AddExitTransition(Blend).IfNot(StrafeName);
        fire.AddExitTransition(BlowBlend).If(RangedWeaponRechargeName);
        shoot.AddTransition(lowered, Blend);
        lowered.AddTransition(reload, BlowBlend).If(RangedWeaponRechargeName);
        reload.AddTransition(lowered, Blend).IfNot(RangedWeaponRechargeName);
    }
}
