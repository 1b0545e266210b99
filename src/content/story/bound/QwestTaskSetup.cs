namespace Sarvo.Content;

/// <summary>
/// Gives the quest manager what its tasks place: the foot and vehicle point templates and a quest item template
/// of every kind.
/// </summary>
public static class QwestTaskSetup
{
    public const string ManagerName = "QwestManager";

    /// <summary>Binds the templates on the quest manager under the scene's root of that name, when there is one.</summary>
    public static void Add(Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            var manager = root.Name == ManagerName ? root.GetComponent<QwestManager>() : null;
            if (manager != null)
                Bind(manager);
        }
    }

    public static void Bind(QwestManager manager)
    {
        manager.QwestPointPrefab = QwestPointTemplates.FootPoint;
        manager.QwestVehiclePointPrefab = QwestPointTemplates.VehiclePoint;
        manager.questPickUps = QwestPickUpTemplates.ManagerList();
    }
}
