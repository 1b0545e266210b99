using SarvoGame.Shop;
using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// The two heroes as one object each: the body (a 75 kg rigid body on a 2 m capsule standing on its origin), the
/// hero's rules on it, the sensors below it and the model from the cast kit. The driver falls plainly and swims;
/// the shifter is a transformer and lands like a superhero. Every collider of the hero is tagged "Player", so the
/// camera looks through it.
/// </summary>
public static class HeroTemplates
{
    public const string DriverName = "Driver";
    public const string ShifterName = "Shifter";
    public const string SensorsName = "Sensors";
    public const string SurfaceSensorName = "SurfaceSensor";
    public const string CharacterSensorName = "CharacterSensor";
    public const string SourceName = "CharacterSource";
    public const string TransformationName = "TransformationModel";
    public const string WeaponSourceName = "WeaponSource";

    /// <summary>Body mass, kg.</summary>
    public const float Mass = 75f;

    /// <summary>Capsule height and radius, m; the capsule stands on the object's origin.</summary>
    public const float Height = 2f;
    public const float Radius = 0.35f;

    /// <summary>
    /// The surface sensor sits this high above the feet and its ray reaches this far below them, m: the hero is on
    /// the ground only when something lies within a hand's breadth under its soles.
    /// </summary>
    public const float SensorHeight = 0.5f;
    public const float RayBelowFeet = 0.2f;

    /// <summary>Radius of the surface sensor's water trigger, m.</summary>
    public const float SensorRadius = 0.3f;

    /// <summary>
    /// Radius of the trigger that notices vehicles, shops and metro entrances, m: it meets the side of a car whose
    /// middle is 5 m away, inside the 6 m at which the get-in button goes again.
    /// </summary>
    public const float CharacterSensorRadius = 4.5f;

    /// <summary>Radius of the always-on source collider that quest points recognise, m.</summary>
    public const float SourceRadius = 0.4f;

    /// <summary>Friction of the capsule while moving or in the air, and while standing still.</summary>
    public const float MovingFriction = 0f;
    public const float StandingFriction = 1f;

    public static readonly PhysicsMaterial ZeroFriction = new("Hero.ZeroFriction", MovingFriction);
    public static readonly PhysicsMaterial HighFriction = new("Hero.HighFriction", StandingFriction);

    public static readonly Template Driver = new(DriverName, o => Build(o, HeroKind.Driver));
    public static readonly Template Shifter = new(ShifterName, o => Build(o, HeroKind.Shifter));

    /// <summary>The template of <paramref name="hero"/>.</summary>
    public static Template For(Hero hero) => hero == Hero.Shifter ? Shifter : Driver;

    /// <summary>
    /// What the ground ray may hit: ground and water, never the hero, nor the traffic's trigger boxes that stand
    /// across the roads, nor the quest points (the ray meets triggers, since it must see water).
    /// </summary>
    public static int SurfaceMask =>
        HeroLayers.AllButHero
        & ~(
            HeroLayers.Bit(TrafficLayers.PseudoObstacles)
            | HeroLayers.Bit(TrafficLayers.Sensor)
            | HeroLayers.Bit(QwestLayers.QwestPoint)
        );

    private static void Build(SceneObject root, HeroKind kind)
    {
        HeroLayers.Install();
        QwestLayers.Install();
        root.Tag = Tags.Player;
        root.Layer = HeroLayers.Character;

        var body = root.AddComponent<Rigidbody>();
        body.Mass = Mass;
        // The locomotion turns the body itself; it never tips over.
        body.Locks = BodyLocks.Rotation;
        body.ContinuousCollision = true;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Height = Height;
        capsule.Radius = Radius;
        capsule.Center = new Vector3(0f, Height * 0.5f, 0f);
        capsule.Material = ZeroFriction;

        var agent = root.AddComponent<NavAgent>();
        agent.Enabled = false;

        var model = CastBuilder.Build(kind.Look, root);
        Sensors(root);
        HeroKick.Add(root).Object.Add(new KickButtonLink());
        var spray = HeroEffects.Water(root);
        if (kind.Transforms)
            CarForm(root);
        var fists = Fists(root, model);

        // The body's animator drives the model's bones; the model's own animator hands them over at start.
        root.Add(
            new Animator
            {
                Controller = HeroAnimator.Build(ClipKit.For(kind.Look.Shape)),
                Avatar = model.GetComponent<Animator>()!.Avatar,
                UpdateMode = AnimatorUpdateMode.Physics,
            }
        );
        // The look-at weights are the animator's; the ground ray and the friction are the body's.
        var settings = HeroAnimator.Settings(HeroLayers.Character);
        settings.GroundLayerMask = SurfaceMask;
        settings.zeroFrictionMaterial = ZeroFriction;
        settings.highFrictionMaterial = HighFriction;
        var locomotion = root.Add(
            new AnimationController
            {
                jumpPower = kind.JumpPower,
                useSuperheroLandings = kind.SuperheroLandings,
                // The shifter's blows come down as a smash on all but robots.
                SmashPrefab = kind.Transforms ? HeroEffectTemplates.SmashBlast : null,
                CharacterModel = model,
                advancedSettings = settings,
            }
        );
        // The climbing rays first: the rope uses those it finds.
        HeroMoves.Author(root, locomotion);
        HeroRope.Author(root, model, locomotion);
        root.AddComponent<WeaponController>();
        root.AddComponent<PlayerStoreProfile>();
        HeroWeapons.Arm(root, model, fists, kind.Transforms);
        // The guard tests the path from step to step; the hero's own capsule must never stop it.
        root.Add(new DontGoThroughThings { layerMask = HeroLayers.AllButHero });
        var stats = root.AddComponent<StatsManager>();
        PlayerStats.Author(stats);
        var player = root.Add(
            new Player
            {
                // Crimes and the police count only what the player's side does.
                Faction = Faction.Player,
                stats = stats,
                IsTransformer = kind.Transforms,
                TriggerSpeed = kind.TriggerSpeed,
                LandingExplosionPrefab = kind.SuperheroLandings ? HeroEffectTemplates.LandingBlast : null,
                Ragdoll = kind.Transforms ? RagdollTemplates.ShifterRagdoll : RagdollTemplates.DriverRagdoll,
                RagdollWakeUper = RagdollTemplates.HeroWakeUp,
                WaterEffect = spray,
                DriverStatusPrefab = DriverHitBox.Template,
                BlockedLayerMask = InteractionButtons.DoorBlockingLayers,
            }
        );
        player.AudioSource = root.Add(
            new AudioSource
            {
                Output = Mixer.Sounds,
                PlayOnAwake = false,
                SpatialBlend = 1f,
            }
        );
        player.StaminaAduioSource = new SceneObject("StaminaAlarm", root).Add(
            new AudioSource
            {
                Output = Mixer.Sounds,
                Clip = HeroSounds.LowStamina,
                Loop = true,
                PlayOnAwake = false,
                Volume = 0.6f,
            }
        );
        // The arsenal (listed by the hero's weapons) plays its swings and reloads from the hero's hands.
        var arsenal = root.GetComponent<WeaponController>()!;
        arsenal.AudioSource = new SceneObject(WeaponSourceName, root).Add(
            new AudioSource
            {
                Output = Mixer.Sounds,
                PlayOnAwake = false,
                SpatialBlend = 1f,
            }
        );
        root.GetComponentInChildren<PlayerSurfaceSensor>(true)!.player = player;
        player.footsteps.AddRange(Sounds.ConcreteSteps);
        player.SwimSplashes.AddRange(HeroSounds.SwimSplashes);
        // Last, so every part above is in place when it brings them up in their order.
        root.AddComponent<PlayerInitializer>();
    }

    /// <summary>Punch reach (m) and damage of the bare hands, and seconds between punches.</summary>
    public const float FistsDamage = 20f;
    public const float FistsReach = 1.4f;
    public const float FistsDelay = CombatClips.BlowSeconds;

    /// <summary>Seconds of one punch at attack speed 1: its clip's length, so the blow's trigger closes as it ends.</summary>
    public const float PunchSeconds = CombatClips.BlowSeconds;

    /// <summary>Radius of the damage trigger on each hand, m.</summary>
    public const float KnuckleRadius = 0.18f;

    /// <summary>
    /// The bare hands: a unique melee weapon (swimming draws it, drowning never loses it) whose two punches open a
    /// damage trigger on the hand that strikes.
    /// </summary>
    private static MeleeWeapon Fists(SceneObject root, SceneObject model)
    {
        var fists = new SceneObject(WeaponController.FistsName, root);
        var weapon = fists.Add(
            new MeleeWeapon
            {
                Name = WeaponController.FistsName,
                WeaponNameInList = WeaponNameList.Fists,
                Unique = true,
                MeleeType = MeleeWeapon.MeleeWeaponType.Hand,
                WeaponDamageType = DamageType.MeleeHit,
                Damage = FistsDamage,
                AttackDistance = FistsReach,
                AttackDelay = FistsDelay,
                image = Icons.Get(Icon.Fist),
                SoundAttack = HeroSounds.Swing,
                SoundHit = HeroSounds.Punch,
            }
        );
        weapon.MeleeAnimations =
        [
            Punch(model.Find(Rig.HandL)!, MeleeAttackState.PunchLeft1),
            Punch(model.Find(Rig.HandR)!, MeleeAttackState.PunchRight1),
        ];
        return weapon;
    }

    private static MeleeWeapon.MeleeAnim Punch(SceneObject hand, MeleeAttackState state)
    {
        var knuckles = new SceneObject("Knuckles", hand) { Tag = Tags.Player, Layer = HeroLayers.Character };
        var shape = knuckles.Add(new SphereCollider { Radius = KnuckleRadius, IsTrigger = true });
        var trigger = knuckles.Add(new MeleeDamageTrigger { DamageTrigger = shape });
        return new MeleeWeapon.MeleeAnim
        {
            AnimationState = state,
            DamageTrigger = trigger,
            AnimationLength = PunchSeconds,
        };
    }

    /// <summary>The shifter's car form: a sports car in the hero's colours, hidden until it transforms.</summary>
    public static readonly CarRow CarFormRow = CarFamily.Sports with
    {
        Name = "ShifterCar",
        Paint = Palette.HeroBlue,
        Accent = Palette.Gold,
    };

    private static void CarForm(SceneObject root)
    {
        var form = new SceneObject(TransformationName, root);
        CarBuilder.Build(CarFormRow, form);
        form.SetActive(false);
    }

    /// <summary>
    /// Everything the hero notices: the surface and water sensor at the feet, the trigger for vehicles and stands
    /// around the body, and the source collider, which stays on while the rest is off in a vehicle.
    /// </summary>
    private static void Sensors(SceneObject root)
    {
        var sensors = new SceneObject(SensorsName, root) { Tag = Tags.Player, Layer = HeroLayers.Character };

        var surface = new SceneObject(SurfaceSensorName, sensors)
        {
            Tag = Tags.Player,
            Layer = HeroLayers.Character,
            LocalPosition = new Vector3(0f, SensorHeight, 0f),
        };
        surface.Add(new SphereCollider { Radius = SensorRadius, IsTrigger = true });
        surface.Add(
            new PlayerSurfaceSensor
            {
                SurfaceLayerMask = SurfaceMask,
                CheckingRayLenght = SensorHeight + RayBelowFeet,
            }
        );

        var nearby = new SceneObject(CharacterSensorName, sensors)
        {
            Tag = Tags.Player,
            Layer = HeroLayers.CharacterSensor,
            LocalPosition = new Vector3(0f, Height * 0.5f, 0f),
        };
        nearby.Add(new SphereCollider { Radius = CharacterSensorRadius, IsTrigger = true });
        nearby.AddComponent<CharacterSensor>();

        // Only the quest points meet the source, and the hero's own rays pass it, or its sphere, wider than the body,
        // would take the shots meant for the hero and give them to nobody. It stays on in a seat, where the sensor
        // is off, so vehicle points hear a hero who drives.
        var source = new SceneObject(SourceName, root)
        {
            Tag = Tags.Player,
            Layer = QwestLayers.QwestSource,
            LocalPosition = new Vector3(0f, Height * 0.5f, 0f),
        };
        source.Add(new SphereCollider { Radius = SourceRadius, IsTrigger = true });
        source.AddComponent<CharacterSource>();
    }
}
