/*
 * Stages three pictures of the driver hero moving in the game scene. Each view defines the shell's
 * world at level 1 and, once the game scene has loaded, adds a stage component carrying the chosen
 * move. On its first frame the stage places a prop relative to the hero's position and facing;
 * after that it feeds the virtual stick and the Jump button by the scene clock. Each picture's
 * time is counted from the same jump moment as the input, so moving that constant shifts both
 * together.
 */
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The hero's moves in the street by the spawn point: half way over a 1.2 m wall, up a tall block's face, and
/// gliding down from a roof 60 m up.
/// </summary>
public static class MovesViews
{
    /// <summary>Game seconds before the jump: the camera has settled behind the hero.</summary>
    private const float JumpAt = 2.5f;

    public enum Move
    {
        Vault,
        WallClimb,
        Glide,
    }

    public static void AddTo(List<ShotView> list)
    {
        list.Add(
            new("moves-vault", w => Define(w, Move.Vault), ShellMenu.GameScene, 1, Seconds: JumpAt + 0.45f)
        );
        list.Add(
            new(
                "moves-wallclimb",
                w => Define(w, Move.WallClimb),
                ShellMenu.GameScene,
                1,
                Seconds: JumpAt + 1.6f
            )
        );
        list.Add(
            new("moves-glide", w => Define(w, Move.Glide), ShellMenu.GameScene, 1, Seconds: JumpAt + 3.2f)
        );
    }

    private static void Define(World world, Move move)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("MovesStage").Add(new MovesStage { Move = move });
        };
    }

    /// <summary>Builds the prop of the move before the hero, then runs forward and jumps as a player would.</summary>
    private sealed class MovesStage : Component
    {
        private const float RoofHeight = 60f;

        public Move Move;
        private bool jumped;

        protected override void OnFirstFrame()
        {
            var hero = World.Current.FindObjectOfType<Player>()?.Object;
            if (hero == null)
                return;
            TrafficManager.Instance.MaxCountVehicles = 0;
            var at = hero.Position;
            var facing = hero.Rotation;
            switch (Move)
            {
                case Move.Vault:
                    // The box is 1 m deep and centred 2.5 m ahead, so its near face stands 2 m
                    // from the hero.
                    Box(at + Vector3.Transform(new Vector3(0f, 0f, 2.5f), facing), facing, new(4f, 1.2f, 1f));
                    break;
                case Move.WallClimb:
                    Box(at + Vector3.Transform(new Vector3(0f, 0f, 4.5f), facing), facing, new(6f, 12f, 1f));
                    break;
                case Move.Glide:
                    // The slab is 1 m thick with its base 1 m under this point, so its upper face
                    // lies exactly where the hero is put, 60 m above his start. It reaches 6 m
                    // ahead of him before the edge.
                    var top = at + Vec.Up * RoofHeight;
                    Box(top - Vec.Up, facing, new(12f, 1f, 12f));
                    hero.Position = top;
                    hero.MarkTeleported();
                    break;
            }
        }

        /// <summary>
        /// Takes the centre of the underside and lifts the box by half its height, so a 1.2 m wall
        /// given at the hero's feet has its centre 0.6 m up. Collider and mesh share one size, so
        /// what is seen is what blocks.
        /// </summary>
        private static void Box(Vector3 baseCentre, Quaternion facing, Vector3 size)
        {
            var box = SceneObject.Create("MovesProp");
            box.Layer = GameLayers.SimpleStaticObject;
            box.SetPositionAndRotation(baseCentre + Vec.Up * (size.Y * 0.5f), facing);
            box.Add(new BoxCollider { Size = size });
            box.Add(
                new MeshRenderer
                {
                    Mesh = Mesh.Box(size),
                    Material = new Material("MovesProp") { Color = Palette.Concrete },
                }
            );
        }

        protected override void OnFrame()
        {
            var stick = VirtualInput.FindAxis("Vertical");
            var t = Clock.TimeSinceSceneLoad;
            // The flag limits the press to one frame's pass; the release follows 0.05 s later. The
            // stick is left alone here.
            if (Move == Move.Vault && t > JumpAt && !jumped)
            {
                jumped = true;
                VirtualInput.SetButtonDown("Jump");
                CallLater(() => VirtualInput.SetButtonUp("Jump"), 0.05f);
            }
            if (Move == Move.WallClimb && t > JumpAt - 0.1f)
            {
                stick?.Update(1f);
                if (!jumped)
                {
                    jumped = true;
                    VirtualInput.SetButtonDown("Jump");
                    CallLater(() => VirtualInput.SetButtonUp("Jump"), 0.05f);
                }
            }
            // Jump is not pressed: the stick is held forward between 1.5 s and 3 s, then set back
            // to zero.
            if (Move == Move.Glide)
                stick?.Update(t > JumpAt - 1f && t < JumpAt + 0.5f ? 1f : 0f);
        }
    }
}
