/*
 * Builds the scene that the locomotion tests share, and drives the controller in place of a
 * player. The constructor makes the floor, clips, animator and hero, and initializes the
 * controller last, when its neighbours are in place. From then on a test changes the input or the
 * scene and runs frames, and the nested stepper hands the current input to the controller on each
 * physics step. A change therefore takes effect with the next step, not at once.
 */
namespace Sarvo.Tests.Game.Locomotion;

/// <summary>
/// A flat floor and a 2 m capsule body with the locomotion, a surface sensor whose ray ends 0.2 m below the feet,
/// and an animator whose "Grounded" state walks forward at <see cref="ClipSpeed"/> by root motion. A stepper calls
/// <see cref="AnimationController.Move"/> with <see cref="Input"/> each physics step, as the player does.
/// </summary>
public abstract class LocomotionWorld : EngineTest
{
    /// <summary>
    /// The ground and surface masks are the complement of this layer, so the hero's own capsule is
    /// not taken for ground.
    /// </summary>
    protected const int HeroLayer = 9;
    protected const float ClipSpeed = 2f;

    /// <summary>
    /// The parameter names the test animator declares. The state machine below uses OnGround, GetIn
    /// and GetOut; the others are there to be written and read back. A name used by the controller
    /// or a test has to be in the list of its type.
    /// </summary>
    protected static readonly string[] Floats =
    [
        "Forward",
        "Turn",
        "Jump",
        "JumpLeg",
        "StrafeDir",
        "MeleeWeaponAttackSpeed",
        "GroundedSpeedMultiplier",
    ];
    protected static readonly string[] Ints = ["Melee", "MeleeWeaponType", "RangedWeaponType", "VehicleType"];
    protected static readonly string[] Bools =
    [
        "Crouch",
        "OnGround",
        "Strafe",
        "Sprint",
        "DoMelee",
        "RangedWeaponShoot",
        "RangedWeaponRecharge",
        "IsMoving",
        "JumpOut",
        "ForceGet",
        "DeadInCar",
        "CharacterLeftFromVehicle",
        "NearWall",
        "IsOnWater",
        "Flying",
        "UseSuperheroLandings",
        "Gliding",
        "IsFlying",
        "DoSmash",
    ];
    protected static readonly string[] Triggers =
    [
        "Reset",
        "Die",
        "ClimbLow",
        "ClimbMedium",
        "ClimbHigh",
        "GetIn",
        "GetOut",
        "StartInCar",
        "ShootRopeFly",
        "ShootRopeDrag",
        "RopeFail",
    ];

    protected readonly SceneObject Floor;
    protected readonly SceneObject Hero;
    protected readonly Rigidbody Body;
    protected readonly CapsuleCollider Capsule;
    protected readonly Animator Animator;
    protected readonly AnimationController Controller;
    protected readonly AnimationClip Walk;
    protected readonly AnimationClip Seated;
    /// <summary>
    /// Read anew on each step and not cleared afterwards. A button stays pressed until the test
    /// lowers it, which is why jumps are set, run for a frame and reset.
    /// </summary>
    protected AnimationController.Input Input;

    /// <summary>The hero's player, switched off so that only the test drives the body; none unless asked.</summary>
    protected readonly Player? Player;

    protected LocomotionWorld(bool withPlayer = false)
    {
        Floor = SceneObject.Create("Floor");
        // The box is 1 m high, so its centre at -0.5 puts the walking surface at y 0.
        Floor.Position = new Vector3(0f, -0.5f, 0f);
        Floor.Add(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });

        Walk = new AnimationClip("Walk", 1f).Stride(new Vector3(0f, 0f, ClipSpeed));
        // It does not loop, and its length sets the time that the getting-out test expects.
        Seated = new AnimationClip("Seated", 1.6f, loop: false);
        var c = new AnimatorController("Test");
        foreach (var f in Floats)
            c.AddFloat(f);
        foreach (var i in Ints)
            c.AddInt(i);
        // OnGround starts as true. Otherwise the transition to Air would fire in the first update,
        // before the controller has reported any ground.
        foreach (var b in Bools)
            c.AddBool(b, b == "OnGround");
        foreach (var t in Triggers)
            c.AddTrigger(t);
        var m = c.AddLayer("Base", ikPass: true).Machine;
        // The state takes its name from the controller's own constant, because a jump is refused
        // while the animator is in another state.
        var grounded = m.AddState(AnimationController.GroundedStateName, Walk);
        var air = m.AddState("Air", new AnimationClip("Air", 1f));
        var seated = m.AddState("Seated", Seated);
        m.Default = grounded;
        // Transitions have a duration of zero, so tests need not wait for a blend before they read
        // the state.
        grounded.AddTransition(air, 0f).IfNot("OnGround");
        air.AddTransition(grounded, 0f).If("OnGround");
        // Seated can be entered from any state, but GetOut is its one way back to Grounded.
        m.AddAnyTransition(seated, 0f).If("GetIn");
        seated.AddTransition(grounded, 0f).If("GetOut");

        Hero = SceneObject.Create("Hero");
        Hero.Layer = HeroLayer;
        Body = Hero.Add(new Rigidbody { Mass = 75f });
        Capsule = Hero.Add(new CapsuleCollider { Radius = 0.4f, Height = 2f });
        Animator = Hero.Add(new Animator { Controller = c });
        Controller = Hero.Add(
            new AnimationController
            {
                advancedSettings = new AnimationController.AdvancedSettings
                {
                    GroundLayerMask = ~(1 << HeroLayer),
                    zeroFrictionMaterial = new PhysicsMaterial("Zero", 0f),
                    highFrictionMaterial = new PhysicsMaterial("High", 1f),
                },
            }
        );
        var sensor = SceneObject.Create("Sensor", Hero);
        sensor.Add(
            new SurfaceSensor
            {
                SurfaceLayerMask = ~(1 << HeroLayer),
                TransformPositionOffset = new Vector3(0f, 0.3f, 0f),
                CheckingRayLenght = 0.5f,
            }
        );
        if (withPlayer)
        {
            Player = Hero.Add(new Player());
            Player.Enabled = false;
        }
        // The stepper gets the world here, and the input is filled before the constructor ends, so
        // both are set when the first step runs.
        Hero.Add(new Stepper { World = this });
        Input = Still();
        Controller.Initialization();
    }

    /// <summary>An input that stands still, looking ahead, with an attack state that does nothing.</summary>
    protected static AnimationController.Input Still() =>
        new()
        {
            lookPos = new Vector3(0f, 1.5f, 50f),
            AttackState = new AttackState
            {
                MeleeAttackState = MeleeAttackState.None,
                RangedAttackState = RangedAttackState.None,
            },
        };

    /// <summary>Puts the hero's feet at <paramref name="feet"/>, at rest.</summary>
    protected void Place(Vector3 feet)
    {
        // Rotation and controller state stay as they were. The old ground state lasts until the
        // next step, so callers run a frame before they read it.
        Hero.Position = feet;
        Body.Velocity = Vector3.Zero;
    }

    /// <summary>Runs logic frames until the condition holds, at most <paramref name="seconds"/>.</summary>
    protected bool Until(Func<bool> condition, float seconds)
    {
        // The condition is checked before each frame and once more after the last, so one that
        // already holds runs no frame. Conditions with side effects, such as a running maximum,
        // are evaluated once per check.
        for (var t = 0f; t < seconds; t += Clock.FixedDeltaTime)
        {
            if (condition())
                return true;
            Frames();
        }
        return condition();
    }

    private sealed class Stepper : Component
    {
        public LocomotionWorld World = null!;

        /// <summary>
        /// Goes through the world each time instead of keeping a copy of the input, so a test may
        /// replace the whole value.
        /// </summary>
        protected override void OnPhysicsStep() => World.Controller.Move(World.Input);
    }
}
