namespace Sarvo.Content;

/// <summary>
/// The authored quest tree. Bake it with <see cref="QwestBake.Bake"/> after every change; the shipped list must equal
/// the bake.
/// </summary>
public static class StoryQuests
{
    /// <summary>Metres ahead of the hero's start where the first quest is offered.</summary>
    private const float FirstStartAhead = 30f;

    public static void Build(QwestTreeBuilder tree, CityPlan plan)
    {
        var (spawn, yaw) = HeroSpawn.Point(plan);
        var ahead = Quat.Euler(0f, yaw, 0f).Rotate(Vector3.UnitZ) * FirstStartAhead;
        var hospital = plan.Landmark(Landmark.Hospital).Entry;
        var police = plan.Landmark(Landmark.PoliceStation).Entry;

        var hello = tree.Quest("Sample_Hello", "Say hello", spawn + ahead);
        hello.MoneyReward = 100;
        tree.Task<TaskNode>(hello, "WalkToHospital", "Walk to the hospital", hospital);

        var rounds = tree.Quest("Sample_Rounds", "Make the rounds", hospital, after: hello);
        rounds.MoneyReward = 200;
        rounds.GunReward = WeaponNameList.Glock;
        tree.Task<TaskNode>(rounds, "WalkToPolice", "Report to the police", police);
    }
}
