namespace Sarvo.Content;

/// <summary>
/// Gives the quest manager what its tasks place: the foot and vehicle point templates and a quest item template
/// of every kind.
/// </summary>
public static class QwestTaskSetup
{
    public static QwestManager Bind(QwestManager manager)
    {
        manager.QwestPointPrefab = QwestPointTemplates.FootPoint;
        manager.QwestVehiclePointPrefab = QwestPointTemplates.VehiclePoint;
        manager.questPickUps = QwestPickUpTemplates.ManagerList();
        return manager;
    }
}
