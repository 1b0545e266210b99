using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// Fire in the game scene, seen from behind the driver hero: the launcher's fire a few seconds after the shell burst,
/// spread out on the street, and the oil spill burning in the scrapyard between its striped boards.
/// </summary>
public static class FireViews
{
    /// <summary>Game seconds before the stage acts: the game has placed the hero and the camera has settled.</summary>
    private const float ActAt = 2f;

    /// <summary>Where the hero stands to watch the spill, from its centre, metres.</summary>
    private static readonly Vector3 SpillWatch = new(1.8f, 0f, -7.5f);

    /// <summary>Health the hero watches the spill with.</summary>
    private const float HoldOut = 100000f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("fire-shell", w => Define(w, false), ShellMenu.GameScene, 1, ActAt + 2.5f));
        list.Add(new("fire-spill", w => Define(w, true), ShellMenu.GameScene, 1, ActAt + 1.5f));
        list.Add(new("speed-lines", DefineSpeed, ShellMenu.GameScene, 1, ActAt + 0.5f));
        list.Add(new("buff-looks", DefineBuffs, ShellMenu.GameScene, 1, ActAt + 0.6f));
    }

    private static void Define(World world, bool spill)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("FireStage").Add(new FireStage { Spill = spill });
        };
    }

    /// <summary>The speed lines as in fast flight: they read the speed of a body rushing along at 24 m/s.</summary>
    private static void DefineSpeed(World world)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("SpeedStage").AddComponent<SpeedStage>();
        };
    }

    /// <summary>Every buff look of the hero on at once, as a long combo would start them.</summary>
    private static void DefineBuffs(World world)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("BuffStage").AddComponent<BuffStage>();
        };
    }

    private sealed class BuffStage : Component
    {
        protected override void OnFirstFrame() => CallLater(StartAll, ActAt);

        private static void StartAll()
        {
            var hero = World.Current.FindObjectOfType<Player>();
            var holder = hero?.Object.Find(BuffEffects.HolderName);
            if (holder == null)
                return;
            foreach (var fx in holder.GetComponentsInChildren<BaseFX>())
                fx.StartEffect();
        }
    }

    private sealed class SpeedStage : Component
    {
        private const float Rush = 24f;
        private Rigidbody? body;

        protected override void OnFirstFrame()
        {
            var o = SceneObject.Create("Rush");
            o.Position = new Vector3(0f, -50f, 0f);
            body = o.Add(new Rigidbody { UseGravity = false });
            var lines = World.Current.FindObjectOfType<SpeedEffect>();
            if (lines != null)
                lines.playerRbody = body;
        }

        protected override void OnPhysicsStep()
        {
            if (body != null)
                body.Velocity = new Vector3(0f, 0f, Rush);
        }
    }

    private sealed class FireStage : Component
    {
        public bool Spill;
        private Player hero = null!;

        protected override void OnFirstFrame()
        {
            var player = World.Current.FindObjectOfType<Player>();
            if (player == null)
                return;
            hero = player;
            TrafficManager.Instance.MaxCountPedestrians = 0;
            TrafficManager.Instance.MaxCountVehicles = 0;
            if (Spill)
                WatchSpill();
            CallLater(Act, ActAt);
        }

        /// <summary>The hero stands down the lane from the spill, facing it.</summary>
        private void WatchSpill()
        {
            SceneObject? spill = null;
            foreach (var root in World.Current.ActiveScene.Roots)
                spill ??= root.FindDeep("OilSpill");
            if (spill == null)
                return;
            var at = spill.Position + SpillWatch;
            hero.Object.SetPositionAndRotation(at, Quat.LookRotation(spill.Position - at));
            hero.Object.MarkTeleported();
            // The scrapyard's gang shoot on sight: the hero holds out for the picture.
            hero.Health.Setup(HoldOut, HoldOut);
        }

        private void Act()
        {
            if (Spill)
                return;
            var at = hero.Object.Position + hero.Object.Forward * 7f + hero.Object.Right * 1.5f;
            var fire = PoolManager.Instance.GetFromPool(AreaTemplates.Fire, at, Quaternion.Identity);
            fire?.GetComponent<EffectArea>()?.Activate(hero);
        }
    }
}
