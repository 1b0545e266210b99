/*
 * Assembles the hero's animator controller from one body's clips. Build declares the parameters
 * first, then passes a single base machine through OnFoot, Actions, Air and Vehicles, which add
 * states to it and wire them by parameter conditions; Aim and Arms then put their own layers on
 * top. OnFoot has to run first, because the later steps need the on-foot states and the falling
 * state it creates. Nothing here moves the hero: the locomotion writes the parameters, and the
 * clips call back through the HeroCalls they are given.
 */
namespace Sarvo.Content;

/// <summary>
/// The hero's animator controller. Layer 0 "Base": "Grounded" blends idle, walk, run and sprint by "Forward" (with
/// "GroundedSpeedMultiplier" as its pace); crouching, aiming (strafing), jumping, falling, landing and swimming;
/// melee, the smash and the ability kick; death; the rope's "RopeFly", "RopeDrag" and "Fail"; vaults, the wall
/// climb, the glide and super flight; and getting into, out of and jumping out of cars, motorbikes and helicopters
/// from either side, plainly or by force. Ground and swimming speed come only from the clips' root motion.
/// </summary>
public static partial class HeroAnimator
{
    public const string Grounded = "Grounded";
    public const string Crouching = "Crouching";
    public const string Strafing = "Strafing";
    public const string Rising = "Jump";
    public const string Falling = "Fall";
    public const string Landing = "Land";
    public const string SuperheroLanding = "SuperheroLanding";
    public const string Swimming = "Swim";
    public const string Death = "Death";
    public const string Smash = "Smash";
    public const string Ability = "Ability";
    public const string RopeFly = "RopeFly";
    public const string RopeDrag = "RopeDrag";
    public const string Fail = "Fail";
    /// <summary>
    /// This name and ClimbMedium serve twice, as the state's name and as the trigger that enters it
    /// (Air passes the name to If), so each must stay equal to its entry in Parameters.
    /// </summary>
    public const string ClimbLow = "ClimbLow";
    public const string ClimbMedium = "ClimbMedium";
    public const string WallClimb = "WallClimb";
    public const string Glide = "Glide";
    public const string Fly = "Fly";
    public const string DeadInCar = "DeadInCar";

    /// <summary>"Forward" at which each ground gait plays in full: full stick runs, sprinting reaches the sprint.</summary>
    public const float WalkAt = 0.4f;
    /// <summary>
    /// Also the outer point of the crouch, strafe, swim and wall climb blends and the middle point
    /// of super flight, so a change here shifts all of those as well.
    /// </summary>
    public const float RunAt = 0.8f;
    public const float SprintAt = 1f;

    /// <summary>Vertical speed (m/s) below which a body that left the ground falls rather than rises.</summary>
    public const float FallBelow = 0.5f;

    /// <summary>Vertical speed (m/s) at which a jump turns into a fall.</summary>
    public const float JumpTopsAt = -2f;

    /// <summary>Vehicle type numbers by the clips they use (the rest get in like a car).</summary>
    private static readonly int[] MotoTypes = [2, 3];
    /// <summary>
    /// Vehicles makes one way in per number listed in these three arrays, so a new vehicle type has
    /// to be put in one of them before the hero can get into it. A number belongs in one array
    /// alone, or two kinds of seat would answer the same "GetIn".
    /// </summary>
    private static readonly int[] CopterTypes = [5, 7];
    private static readonly int[] CarTypes = [0, 1, 4, 6, 8];

    /// <summary>Every parameter the hero's locomotion writes, with its kind.</summary>
    public static readonly (string Name, AnimatorParameterKind Kind)[] Parameters =
    [
        ("Forward", AnimatorParameterKind.Float),
        ("Turn", AnimatorParameterKind.Float),
        ("Crouch", AnimatorParameterKind.Bool),
        ("OnGround", AnimatorParameterKind.Bool),
        ("Jump", AnimatorParameterKind.Float),
        ("JumpLeg", AnimatorParameterKind.Float),
        ("Strafe", AnimatorParameterKind.Bool),
        ("StrafeDir", AnimatorParameterKind.Float),
        ("Sprint", AnimatorParameterKind.Bool),
        ("Reset", AnimatorParameterKind.Trigger),
        ("Die", AnimatorParameterKind.Trigger),
        ("ClimbLow", AnimatorParameterKind.Trigger),
        ("ClimbMedium", AnimatorParameterKind.Trigger),
        ("ClimbHigh", AnimatorParameterKind.Trigger),
        ("DoMelee", AnimatorParameterKind.Bool),
        ("Melee", AnimatorParameterKind.Int),
        ("MeleeWeaponType", AnimatorParameterKind.Int),
        ("MeleeWeaponAttackSpeed", AnimatorParameterKind.Float),
        ("RangedWeaponType", AnimatorParameterKind.Int),
        ("RangedWeaponShoot", AnimatorParameterKind.Bool),
        ("RangedWeaponRecharge", AnimatorParameterKind.Bool),
        ("ShootSpeed", AnimatorParameterKind.Float),
        ("IsMoving", AnimatorParameterKind.Bool),
        ("GetIn", AnimatorParameterKind.Trigger),
        ("GetOut", AnimatorParameterKind.Trigger),
        ("JumpOut", AnimatorParameterKind.Bool),
        ("ForceGet", AnimatorParameterKind.Bool),
        ("DeadInCar", AnimatorParameterKind.Bool),
        ("CharacterLeftFromVehicle", AnimatorParameterKind.Bool),
        ("StartInCar", AnimatorParameterKind.Trigger),
        ("VehicleType", AnimatorParameterKind.Int),
        ("NearWall", AnimatorParameterKind.Bool),
        ("IsOnWater", AnimatorParameterKind.Bool),
        ("ShootRopeFly", AnimatorParameterKind.Trigger),
        ("ShootRopeDrag", AnimatorParameterKind.Trigger),
        ("RopeFail", AnimatorParameterKind.Trigger),
        ("Flying", AnimatorParameterKind.Bool),
        ("UseSuperheroLandings", AnimatorParameterKind.Bool),
        ("Gliding", AnimatorParameterKind.Bool),
        ("IsFlying", AnimatorParameterKind.Bool),
        ("GroundedSpeedMultiplier", AnimatorParameterKind.Float),
        ("DoSmash", AnimatorParameterKind.Bool),
        ("DoAbility", AnimatorParameterKind.Trigger),
    ];

    /// <summary>The controller over <paramref name="kit"/>'s clips, its clips calling <paramref name="calls"/>.</summary>
    public static AnimatorController Build(ClipKit kit, HeroCalls calls)
    {
        // The one shape from which the clips made here and in the helpers are built, so that they
        // fit the same body as the kit's own.
        var s = kit.Shape;
        var c = new AnimatorController("Hero");
        foreach (var (name, kind) in Parameters)
            switch (kind)
            {
                case AnimatorParameterKind.Float:
                    // The three playback speeds start at 1 because they scale the pace of their
                    // states: at 0 those states would stand frozen until the locomotion first
                    // wrote them. The other floats start at 0, so "Forward" begins at idle.
                    c.AddFloat(
                        name,
                        name is "GroundedSpeedMultiplier" or "MeleeWeaponAttackSpeed" or ShootSpeed ? 1f : 0f
                    );
                    break;
                case AnimatorParameterKind.Int:
                    c.AddInt(name);
                    break;
                case AnimatorParameterKind.Bool:
                    // "OnGround" starts true so that a fresh controller stays in its default
                    // state. Were it false, "Jump" at 0 would lie below FallBelow (0.5) and
                    // Grounded would pass straight to Fall.
                    c.AddBool(name, name == "OnGround");
                    break;
                default:
                    c.AddTrigger(name);
                    break;
            }
        var m = c.AddLayer("Base", ikPass: true).Machine;
        // The clips sit at rising "Forward" values and neighbours are mixed: 0.6 lies midway
        // between walk at 0.4 and run at 0.8, so both weigh the same.
        var grounded = m.AddState(
            Grounded,
            BlendTree.Simple1D(
                "Forward",
                (0f, kit.Idle),
                (WalkAt, kit.Walk),
                (RunAt, kit.HeroRun),
                (SprintAt, kit.HeroSprint)
            )
        );
        // Ground speed comes from root motion, so scaling the playback also scales how fast the
        // hero travels, and the feet keep step with the ground.
        grounded.SpeedParameter = "GroundedSpeedMultiplier";
        m.Default = grounded;
        // Must come before the other helpers: they start from onFoot and return to falling, and
        // Actions looks the falling state up by its name.
        OnFoot(m, kit, grounded, out var onFoot, out var falling);
        Actions(m, s, calls, grounded, onFoot);
        Air(m, s, calls, grounded, falling);
        Vehicles(m, s, calls, grounded, falling);
        // Aim is added before Arms so that the additive recoil and reload land on top of the arms
        // already raised to hold the gun.
        Aim(c, s);
        Arms(c, s, calls);
        return c;
    }

    /// <summary>
    /// Adds the walking, crouching, strafing, airborne and swimming states. It hands back onFoot,
    /// the states from which blows and abilities may start, and falling, where the air and vehicle
    /// states end when there is no ground below.
    /// </summary>
    private static void OnFoot(
        AnimatorStateMachine m,
        ClipKit kit,
        AnimatorState grounded,
        out AnimatorState[] onFoot,
        out AnimatorState falling
    )
    {
        var crouching = m.AddState(
            Crouching,
            BlendTree.Simple1D("Forward", (0f, kit.CrouchIdle), (RunAt, kit.CrouchWalk))
        );
        var back = GaitClip.Make("WalkBack", kit.Shape, Gait.Strafe, Vec.Back);
        // "StrafeDir" is the sideways axis and "Forward" the other: (-0.8, 0) plays the left
        // strafe in full and (0, -0.8) the backward walk. There is no sprint point, since aiming
        // tops out at the run.
        var strafing = m.AddState(
            Strafing,
            BlendTree.Freeform2D(
                "StrafeDir",
                "Forward",
                (Vector2.Zero, kit.Idle),
                (new Vector2(-RunAt, 0f), kit.StrafeLeft),
                (new Vector2(RunAt, 0f), kit.StrafeRight),
                (new Vector2(0f, WalkAt), kit.Walk),
                (new Vector2(0f, RunAt), kit.HeroRun),
                (new Vector2(0f, -RunAt), back)
            )
        );
        var rising = m.AddState(Rising, kit.Jump);
        falling = m.AddState(Falling, kit.Fall);
        var landing = m.AddState(Landing, kit.Land);
        var swimming = m.AddState(
            Swimming,
            BlendTree.Simple1D("Forward", (0f, kit.SwimIdle), (RunAt, kit.Swim))
        );
        // Crouching and strafing begin on the ground alone; asked for in the air, they wait until
        // the hero has landed and is back in Grounded.
        grounded.AddTransition(crouching, 0.25f).If("Crouch").If("OnGround");
        crouching.AddTransition(grounded, 0.25f).IfNot("Crouch");
        grounded.AddTransition(strafing, 0.2f).If("Strafe").If("OnGround");
        // Aiming leaves the crouch pose at once: "Crouch" is not written while aiming, so a crouch let go of
        // mid-aim would otherwise hold the crouch pose under a standing capsule.
        crouching.AddTransition(strafing, 0.2f).If("Strafe").If("OnGround");
        strafing.AddTransition(grounded, 0.2f).IfNot("Strafe");
        // Keep this order and length: Melee and Actions read entries 0, 1 and 2 by index.
        onFoot = [grounded, crouching, strafing];
        foreach (var state in onFoot)
        {
            // "Jump" carries the vertical speed, which tells a leap from a drop: leaving the
            // ground at 5 m/s rises, while stepping off a ledge at 0 goes directly to the fall.
            state.AddTransition(rising, 0.1f).IfNot("OnGround").Greater("Jump", FallBelow);
            state.AddTransition(falling, 0.25f).IfNot("OnGround").Less("Jump", FallBelow);
        }
        var superLanding = m.AddState(SuperheroLanding, HeroClips.SuperheroLanding(kit.Shape));
        // The limit lies well below FallBelow on purpose of a steady pose: a jump that entered at
        // 5 m/s passes 0.5 and its top at 0 still rising, and turns to the fall past -2.
        rising.AddTransition(falling, 0.3f).IfNot("OnGround").Less("Jump", JumpTopsAt);
        foreach (var air in new[] { rising, falling })
        {
            // When "UseSuperheroLandings" is set, both landings match on touching the ground, so
            // the special one is added first to go ahead of the plain one.
            air.AddTransition(superLanding, 0.05f).If("OnGround").If("UseSuperheroLandings");
            air.AddTransition(landing, 0.05f).If("OnGround");
        }
        // Timed at a fraction of the clip and free of other conditions, so the landing gives way
        // to Grounded by itself and blends out over its last part.
        superLanding.AddTransition(grounded, 0.2f).After(0.85f);
        landing.AddTransition(grounded, 0.2f).After(0.75f);
        // Lets a new jump cut the landing short. A mere drop off an edge has no such shortcut: the
        // landing runs on to Grounded, which then sends the hero to Fall.
        landing.AddTransition(rising, 0.1f).IfNot("OnGround").Greater("Jump", FallBelow);
        m.AddAnyTransition(swimming, 0.3f).If("IsOnWater");
        // Returns to Grounded even when the hero leaves the water upwards; with "OnGround" false,
        // Grounded passes on to the jump or the fall by vertical speed.
        swimming.AddTransition(grounded, 0.3f).IfNot("IsOnWater");
    }

    /// <summary>Fights, death and the rope: each plays once and goes back to the ground.</summary>
    private static void Actions(
        AnimatorStateMachine m,
        BodyShape s,
        HeroCalls calls,
        AnimatorState grounded,
        AnimatorState[] onFoot
    )
    {
        // Built first because the guard it returns joins the on-foot states below, so a smash or
        // kick can also start between blows.
        var guard = Melee(m, s, calls, grounded, onFoot);
        // Events are placed in seconds, hence the fraction of the clip multiplied by its length.
        var smashClip = HeroClips.Smash(s).Event(HeroClips.SmashAt * HeroClips.SmashLength, calls.Smash);
        var smash = m.AddState(Smash, smashClip);
        var ability = m.AddState(Ability, HeroClips.Kick(s));
        foreach (var state in new[] { onFoot[0], onFoot[1], onFoot[2], guard })
        {
            // The smash needs ground underfoot and the ability does not. "DoSmash" is a bool, so
            // if it is still set when the clip ends, the smash starts over; "DoAbility" is a
            // trigger and asks for one kick.
            state.AddTransition(smash, 0.1f).If("DoSmash").If("OnGround");
            state.AddTransition(ability, 0.1f).If("DoAbility");
        }
        smash.AddTransition(grounded, 0.2f).After(1f);
        ability.AddTransition(grounded, 0.2f).After(1f);

        var death = m.AddState(Death, HeroClips.Die(s));
        m.AddAnyTransition(death, 0.15f).If("Die");
        // Death has no timed way out like the fights have: the body stays down until "Reset" is
        // triggered.
        death.AddTransition(grounded, 0.2f).If("Reset");

        var ropeFly = m.AddState(RopeFly, HeroClips.RopeShot(s, RopeFly, 0f));
        var ropeDrag = m.AddState(RopeDrag, HeroClips.RopeShot(s, RopeDrag, 1f));
        var fail = m.AddState(Fail, HeroClips.RopeShot(s, Fail, 0.4f));
        m.AddAnyTransition(ropeFly, 0.1f).If("ShootRopeFly");
        m.AddAnyTransition(ropeDrag, 0.1f).If("ShootRopeDrag");
        m.AddAnyTransition(fail, 0.1f).If("RopeFail");
        // Two things must hold to leave: the clip has played through and "Flying" is off, so a
        // long pull keeps the hero in this state. "OnGround" then picks between standing and
        // falling.
        ropeFly.AddTransition(grounded, 0.2f).After(1f).IfNot("Flying").If("OnGround");
        // Found by name because this method is not handed the falling state; it relies on OnFoot
        // having added it already.
        ropeFly.AddTransition(m.FindState(Falling)!, 0.3f).After(1f).IfNot("Flying").IfNot("OnGround");
        ropeDrag.AddTransition(grounded, 0.2f).After(1f);
        fail.AddTransition(grounded, 0.2f).After(1f);
    }

    /// <summary>Vaults, the wall, the glide and super flight.</summary>
    private static void Air(
        AnimatorStateMachine m,
        BodyShape s,
        HeroCalls calls,
        AnimatorState grounded,
        AnimatorState falling
    )
    {
        foreach (var (name, high) in new[] { (ClimbLow, false), (ClimbMedium, true) })
        {
            // Both vaults share this wiring, but their events are set as fractions of each clip's
            // own length, so they stay in place if a clip gets longer or shorter. Event changes
            // the clip itself, so its result can be ignored.
            var clip = HeroClips.ClimbOver(s, high);
            clip.Event(HeroClips.ClimbStartAt * clip.Length, calls.ClimbStart);
            clip.Event(HeroClips.ClimbEndAt * clip.Length, calls.ClimbEnd);
            var climb = m.AddState(name, clip);
            m.AddAnyTransition(climb, 0.1f).If(name);
            climb.AddTransition(grounded, 0.15f).After(1f);
        }
        // "Forward" runs both ways here: -0.8 plays the -1 clip in full, 0 the middle one and 0.8
        // the +1 clip.
        var wall = m.AddState(
            WallClimb,
            BlendTree.Simple1D(
                "Forward",
                (-RunAt, HeroClips.WallClimb(s, -1f)),
                (0f, HeroClips.WallClimb(s, 0f)),
                (RunAt, HeroClips.WallClimb(s, 1f))
            )
        );
        // The extra conditions keep a hero who walks beside a wall on his feet, and one in super
        // flight flying past it.
        m.AddAnyTransition(wall, 0.15f).If("NearWall").IfNot("OnGround").IfNot("IsFlying");
        wall.AddTransition(falling, 0.2f).IfNot("NearWall");
        wall.AddTransition(grounded, 0.2f).If("OnGround");

        var glide = m.AddState(Glide, HeroClips.Glide(s));
        // Super flight outranks the glide: with "Gliding" and "IsFlying" both set, this does not
        // match and the Fly transition does. Once "IsFlying" clears, the glide can take over.
        m.AddAnyTransition(glide, 0.3f).If("Gliding").IfNot("IsFlying");
        glide.AddTransition(falling, 0.3f).IfNot("Gliding").IfNot("OnGround");
        glide.AddTransition(grounded, 0.2f).IfNot("Gliding").If("OnGround");

        // The pose parameter does not follow "Forward" evenly: 0.8 gives the half pose, and the
        // remaining 0.2 up to the sprint covers the other half.
        var fly = m.AddState(
            Fly,
            BlendTree.Simple1D(
                "Forward",
                (0f, HeroClips.Fly(s, 0f)),
                (RunAt, HeroClips.Fly(s, 0.5f)),
                (SprintAt, HeroClips.Fly(s, 1f))
            )
        );
        m.AddAnyTransition(fly, 0.3f).If("IsFlying");
        fly.AddTransition(falling, 0.3f).IfNot("IsFlying").IfNot("OnGround");
        fly.AddTransition(grounded, 0.3f).IfNot("IsFlying").If("OnGround");
    }

    /// <summary>
    /// Getting in holds the seated pose until "GetOut"; the way out of each kind and side is as long as the way in,
    /// so an exit timed on the seated clip lasts as long as its own clip. "JumpOut" throws the hero clear instead.
    /// </summary>
    private static void Vehicles(
        AnimatorStateMachine m,
        BodyShape s,
        HeroCalls calls,
        AnimatorState grounded,
        AnimatorState falling
    )
    {
        var dead = m.AddState(DeadInCar, HeroClips.DeadInCar(s));
        foreach (var kind in new[] { VehicleKind.Car, VehicleKind.Moto, VehicleKind.Copter })
        {
            // The last arm takes whatever is not a car or a motorbike, so a kind added to the loop
            // above also needs its own arm here, or it would answer to the helicopter types.
            var types = kind switch
            {
                VehicleKind.Car => CarTypes,
                VehicleKind.Moto => MotoTypes,
                _ => CopterTypes,
            };
            // One thrown-clear state per kind, shared by both sides and both manners of getting
            // in, which is why it is made outside the inner loops.
            var jumpOut = m.AddState("JumpOut" + kind, HeroClips.JumpOut(s, kind));
            jumpOut.AddTransition(grounded, 0.2f).After(1f).If("OnGround");
            jumpOut.AddTransition(falling, 0.2f).After(1f).IfNot("OnGround");
            foreach (var left in new[] { true, false })
            foreach (var forced in new[] { false, true })
            {
                // Each kind gets four variants, left or right and plain or forced, each with its
                // own way in and way out.
                var inClip = HeroClips.GetIn(s, kind, left, forced);
                inClip.Event(HeroClips.TweakAt * inClip.Length, calls.StartTweak);
                var getIn = m.AddState(inClip.Name, inClip);
                var getOut = m.AddState(
                    HeroClips.GetOut(s, kind, left, forced).Name,
                    HeroClips.GetOut(s, kind, left, forced)
                );
                foreach (var type in types)
                {
                    // Conditions on one transition must all hold, so "any of these types" takes a
                    // transition per type: five for each car variant, two for each motorbike or
                    // helicopter variant.
                    var t = m.AddAnyTransition(getIn, 0.2f).If("GetIn").Is("VehicleType", type);
                    Side(t, left, forced);
                    // Starting already seated involves no side and no force, so a single variant,
                    // left and plain, stands for it; wiring all four would make them compete for
                    // the same trigger.
                    if (!left || forced)
                        continue;
                    // With no fade and a start at the clip's end, the hero appears in the seated
                    // pose without being seen to climb in.
                    m.AddAnyTransition(getIn, 0f)
                        .If("StartInCar")
                        .IfNot("DeadInCar")
                        .Is("VehicleType", type)
                        .StartingAt(1f);
                    m.AddAnyTransition(dead, 0f).If("StartInCar").If("DeadInCar").Is("VehicleType", type);
                }
                getIn.AddTransition(jumpOut, 0.1f).If("GetOut").If("JumpOut");
                // The way out is tested for the same side and force as this seat's way in, so both
                // flags must match this variant when "GetOut" fires.
                Side(getIn.AddTransition(getOut, 0.15f).If("GetOut").IfNot("JumpOut"), left, forced);
                getOut.AddTransition(grounded, 0.2f).After(1f);
            }
            dead.AddTransition(jumpOut, 0.1f).If("GetOut").If("JumpOut");
        }
    }

    /// <summary>
    /// Adds a condition for both outcomes of each flag, not just for the true ones, so that exactly
    /// one of the four variants matches. Left and plain, for example, requires
    /// "CharacterLeftFromVehicle" on and "ForceGet" off; without the second test it would also
    /// match a forced entry.
    /// </summary>
    private static void Side(AnimatorTransition t, bool left, bool forced)
    {
        if (left)
            t.If("CharacterLeftFromVehicle");
        else
            t.IfNot("CharacterLeftFromVehicle");
        if (forced)
            t.If("ForceGet");
        else
            t.IfNot("ForceGet");
    }
}
