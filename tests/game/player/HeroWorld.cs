using SarvoGame.Character.Input;
using SarvoGame.Character.Modes;
using SarvoGame.Character.Stats;
using SarvoGame.GlobalComponent.Qwest;
using SarvoGame.Shop;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Heroes;

/// <summary>
/// A game scene with the pool, the quest manager, the interactions manager, an input feeder and the hero as its
/// template builds it: body (mass 75, capsule of height 2), locomotion, weapons with "Fists", store profile, stats,
/// tunnelling guard and initializer. The body is kinematic unless a test frees it.
/// </summary>
public abstract class HeroWorld : EngineTest
{
    protected const float HeroMass = 75f;
    protected const float HeroHealth = 1000f;
    protected const float HeroStamina = 100f;

    /// <summary>Writes the held inputs, and only those, into the camera input records at the start of each physics step.</summary>
    protected sealed class InputFeeder : Component
    {
        public readonly Dictionary<InputType, object> Held = [];

        protected override void OnPhysicsStep()
        {
            var records = InputManager.Instance.GetInputArray();
            InputManager.Instance.ResetInputArray();
            foreach (var (type, value) in Held)
            {
                records[(int)type].Valid = true;
                records[(int)type].Value = value;
            }
        }
    }

    /// <summary>A camera mode that notes every configuration it is asked for.</summary>
    protected sealed class RecordingMode : CameraMode
    {
        public readonly List<string> Configs = [];

        public override SarvoGame.Character.Modes.Type Type => SarvoGame.Character.Modes.Type.ThirdPerson;

        public override void SetCameraConfigMode(string modeName) => Configs.Add(modeName);
    }

    /// <summary>The locomotion, with the forward part of the move set by the test.</summary>
    protected sealed class TestLocomotion : AnimationController
    {
        public float Forward
        {
            set => forwardAmount = value;
        }

        /// <summary>What a take-off raises.</summary>
        public void TakeOff()
        {
            foreach (var handler in JumpEvent)
                handler();
        }
    }

    /// <summary>The hero, counting its knock-downs (ragdolls that may get up again; a corpse is none).</summary>
    protected sealed class CountingPlayer : Player
    {
        public int KnockDowns;

        public override void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? ragdoll, bool isDrowning)
        {
            if (canWakeUp)
                KnockDowns++;
            base.ReplaceOnRagdoll(canWakeUp, out ragdoll, isDrowning);
        }
    }

    protected readonly InputFeeder Feeder;
    protected readonly SceneObject HeroObject;
    protected readonly CountingPlayer Hero;
    protected readonly TestLocomotion Locomotion;
    protected readonly WeaponController Weapons;
    protected readonly Rigidbody Body;
    protected readonly DontGoThroughThings Guard;

    /// <param name="arm">Adds weapons or parts to the hero before it is initialised.</param>
    protected HeroWorld(Action<SceneObject>? arm = null)
    {
        SceneObject.Create("Pool").AddComponent<PoolManager>();
        var quests = SceneObject.Create("Quests").AddComponent<QwestManager>();
        quests.ActiveQwests.Add(new Qwest { Name = "Listener", currentTask = new BaseTask() });
        SceneObject.Create("Interactions").AddComponent<PlayerInteractionsManager>();
        SceneObject.Create("Effects").AddComponent<SarvoGame.Character.CameraEffects.EffectManager>();
        Feeder = SceneObject.Create("Feeder").AddComponent<InputFeeder>();
        var controls = SceneObject.Create("UI");
        foreach (var part in new[] { "Canvas", "Game", "Controls" })
            controls = SceneObject.Create(part, controls);
        controls.AddComponent<ControlsPanelManager>();

        HeroObject = SceneObject.Create("Hero");
        var characterLayer = Layers.NameToLayer("Character");
        HeroObject.Layer = characterLayer >= 0 ? characterLayer : 8;
        HeroObject.Position = new Vector3(0f, 1f, 0f);
        Body = HeroObject.Add(new Rigidbody { Mass = HeroMass, IsKinematic = true });
        HeroObject.Add(
            new CapsuleCollider
            {
                Height = 2f,
                Radius = 0.4f,
                Center = new Vector3(0f, 1f, 0f),
            }
        );
        Locomotion = HeroObject.AddComponent<TestLocomotion>();
        Weapons = HeroObject.Add(
            new WeaponController { AmmoText = SceneObject.Create("Ammo").AddComponent<Text>() }
        );
        Weapon<MeleeWeapon>(WeaponController.FistsName, WeaponNameList.Fists).Unique = true;
        arm?.Invoke(HeroObject);
        HeroObject.AddComponent<PlayerStoreProfile>();
        var stats = HeroObject.Add(new StatsManager { upgradeValues = StatTable() });
        Hero = HeroObject.Add(new CountingPlayer { stats = stats, Faction = Faction.Player });
        Guard = HeroObject.AddComponent<DontGoThroughThings>();
        HeroObject.AddComponent<PlayerInitializer>();
    }

    private static List<StatsMas> StatTable() =>
        [
            Row(StatsList.Health, HeroHealth),
            Row(StatsList.Stamina, HeroStamina),
            Row(StatsList.MeleeWeaponDamage, 1f),
            Row(StatsList.MeleeWeaponAttackSpeed, 1f),
            Row(StatsList.SuperFlySprintStaminaCost, 0.4f),
        ];

    private static StatsMas Row(StatsList stat, float value) =>
        new() { stat = stat, values = [value, value, value, value, value, value] };

    /// <summary>A weapon object of kind T under the hero.</summary>
    protected T Weapon<T>(string name, WeaponNameList listName)
        where T : SarvoGame.Weapon.Weapon, new()
    {
        var o = SceneObject.Create(name, HeroObject);
        return o.Add(new T { WeaponNameInList = listName });
    }

    protected CharacterStat Stamina => Hero.stats!.stamina;

    protected void Hold(InputType type, object value) => Feeder.Held[type] = value;

    protected void Hold(InputType type) => Feeder.Held[type] = true;

    protected void Release(InputType type) => Feeder.Held.Remove(type);

    /// <summary>A camera manager whose current mode records the configurations asked for.</summary>
    protected RecordingMode RecordingCamera()
    {
        var view = SceneObject.Create("Camera");
        var camera = view.AddComponent<Sarvo.Engine.Camera>();
        var manager = view.Add(new CameraManager { ViewCamera = camera });
        var mode = SceneObject.Create("OnFoot", manager.Object).AddComponent<RecordingMode>();
        manager.ActivateModeOnStart = mode;
        manager.SetMode(mode);
        mode.Configs.Clear();
        return mode;
    }
}
