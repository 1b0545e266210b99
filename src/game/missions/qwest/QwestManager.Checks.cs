/*
 * Reports missing authored references by adding a line to the caller's list for each, without
 * stopping at the first. The quest loop reads allQwests, which OnCreate fills, so start marks are
 * covered only after that.
 */
namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>What the manager needs authored before its quests can be played.</summary>
public sealed partial class QwestManager : IChecked
{
    public void Check(List<string> problems)
    {
        if (QwestStartPrefab == null)
            problems.Add("QwestStartPrefab is not set: no quest can be started");
        if (QwestPointPrefab == null)
            problems.Add("QwestPointPrefab is not set: reach tasks place no point");
        if (QwestVehiclePointPrefab == null)
            problems.Add("QwestVehiclePointPrefab is not set: drive tasks place no point");
        if (MMMark == null)
            problems.Add("MMMark is not set: the marked quest's target has no map mark");
        foreach (var qwest in allQwests)
            if (qwest.MMMarkId >= 0 && !HasStartMark(qwest.MMMarkId))
                problems.Add(
                    "the quest " + qwest.Name + " names start mark " + qwest.MMMarkId + ", which is missing"
                );
    }

    /// <summary>
    /// The tests run in order, so a missing list or too large an id gives false before the index is
    /// used. The caller rules out negative ids; with 3 children, id 2 is looked up and id 3 is
    /// missing.
    /// </summary>
    private bool HasStartMark(int id) =>
        MapMarksListTransform != null
        && id < MapMarksListTransform.Children.Count
        && MapMarksListTransform.Children[id].GetComponent<MiniMap.MarkForMiniMap>() != null;
}
