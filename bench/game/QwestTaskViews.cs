using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The quest tasks' marks in the game scene, ahead of the driver hero: a reach task's foot point down the street, a
/// drive task's wider vehicle point, and a row of quest items turning over their rings.
/// </summary>
public static class QwestTaskViews
{
    /// <summary>How far ahead of the hero the marks stand, metres: beyond the reach of his sensor.</summary>
    private const float FootAhead = 9f;
    private const float FootAside = 2.5f;
    private const float VehicleAhead = 12f;
    private const float ItemsAhead = 9f;
    private const float ItemSpacing = 1.6f;

    /// <summary>The items shown in the row.</summary>
    private static readonly QwestPickupType[] Row =
    [
        QwestPickupType.Phone,
        QwestPickupType.Case,
        QwestPickupType.Hamster,
        QwestPickupType.Dynamics,
        QwestPickupType.KeyCard,
    ];

    public enum Mark
    {
        Foot,
        Vehicle,
        Items,
    }

    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("qwest-vehicle-point", w => Define(w, Mark.Vehicle), ShellMenu.GameScene, Seconds: 2f));
        list.Add(new("qwest-point", w => Define(w, Mark.Foot), ShellMenu.GameScene, Seconds: 2f));
        list.Add(new("qwest-items", w => Define(w, Mark.Items), ShellMenu.GameScene, Seconds: 2f));
    }

    private static void Define(World world, Mark mark)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("QwestTaskStage").Add(new QwestTaskStage { Mark = mark });
        };
    }

    /// <summary>Starts a one-task quest, or lays the items, once the hero stands in the street.</summary>
    private sealed class QwestTaskStage : Component
    {
        public Mark Mark;

        protected override void OnFirstFrame()
        {
            var hero = World.Current.FindObjectOfType<Player>();
            if (hero == null)
                return;
            var o = hero.Object;
            // Ahead as the camera looks, which at the start need not be the way the hero faces.
            var view = CameraManager.Instance?.ViewCamera?.Object;
            var ahead = Vec.Normalized(Vec.ProjectOnPlane(view != null ? view.Forward : o.Forward, Vec.Up));
            var right = Vector3.Cross(Vec.Up, ahead);
            switch (Mark)
            {
                case Mark.Foot:
                    Begin(
                        new ReachPointTask
                        {
                            PointPosition = o.Position + ahead * FootAhead + right * FootAside,
                        }
                    );
                    break;
                case Mark.Vehicle:
                    // The drive task falls back on foot; its point is placed as when the hero drives up.
                    var point = PoolManager.Instance.GetFromPool<QwestVehiclePoint>(
                        QwestPointTemplates.VehiclePoint
                    )!;
                    point.SetRadius(QwestPointTemplates.VehicleRadius);
                    point.Object.SetParent(QwestManager.Instance.Object);
                    point.Object.Position = o.Position + ahead * VehicleAhead;
                    break;
                default:
                    for (var i = 0; i < Row.Length; i++)
                    {
                        var side = (i - (Row.Length - 1) * 0.5f) * ItemSpacing;
                        PoolManager.Instance.GetFromPool(
                            QwestPickUpTemplates.Items[Row[i]],
                            o.Position + ahead * ItemsAhead + right * side,
                            o.Rotation
                        );
                    }
                    break;
            }
        }

        private static void Begin(BaseTask task)
        {
            var qwest = new Qwest([task]) { Name = "View", QwestTitle = "View" };
            QwestManager.Instance.ActiveQwests.Add(qwest);
            task.Init(qwest);
            task.TaskStart();
        }
    }
}
