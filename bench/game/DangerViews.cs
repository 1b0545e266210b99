using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>The danger panel over the game, raised as in play: the hero hovers in flight above its height limit.</summary>
public static class DangerViews
{
    private const string SceneName = "GameDanger";

    /// <summary>Game seconds before the hero is lifted: the camera's first-second snap has ended.</summary>
    private const float Settle = 2f;

    /// <summary>Metres above the height limit at which the hero is held.</summary>
    private const float OverLimit = 15f;

    public static void AddTo(List<ShotView> list) =>
        list.Add(
            new(
                "controls-danger",
                w =>
                {
                    ShellMenu.Define(w, shifter: false, level: 1);
                    w.DefineScene(
                        SceneName,
                        s =>
                        {
                            GameSceneBuilder.Build(s);
                            s.Add("HoldTooHigh").AddComponent<HoldTooHigh>();
                        }
                    );
                },
                SceneName,
                // Few pictures: each runs game time, and the hero loses health all the while he is too high.
                Pictures: 4,
                Seconds: Settle + 1.5f
            )
        );

    /// <summary>After the settle time, keeps the hero flying and still above its height limit.</summary>
    private sealed class HoldTooHigh : Component
    {
        private Vector3 at;

        protected override void OnPhysicsStep()
        {
            if (Clock.TimeSinceSceneLoad < Settle)
                return;
            var player = World.Current.FindObjectOfType<Player>();
            var locomotion = player?.Object.GetComponent<AnimationController>();
            if (player == null || locomotion == null)
                return;
            if (at == Vector3.Zero)
                at = player.Object.Position with { Y = locomotion.MaxHigh + OverLimit };
            player.defMoveState = Player.MoveState.Fly;
            player.Object.Position = at;
            var body = player.Object.GetComponent<Rigidbody>();
            if (body != null)
                body.Velocity = Vector3.Zero;
        }
    }
}
