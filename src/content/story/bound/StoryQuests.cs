namespace Sarvo.Content;

/// <summary>
/// The authored quest tree. Bake it with <see cref="QwestBake.Bake"/> after every change; the shipped list must equal
/// the bake.
/// </summary>
public static class StoryQuests
{
    public static void Build(QwestTreeBuilder tree, CityPlan plan)
    {
        var hospital = plan.Landmark(Landmark.Hospital).Entry;
        var police = plan.Landmark(Landmark.PoliceStation).Entry;
        var carPark = plan.Landmark(Landmark.CarParkDowntown).Entry;

        var hello = tree.Quest("Sample_Hello", "Say hello", hospital);
        hello.MoneyReward = 100;
        tree.Task<ReachPointTaskNode>(hello, "WalkToPolice", "Walk over to the police station", police);

        var rounds = tree.Quest("Sample_Rounds", "Make the rounds", police, after: hello);
        rounds.MoneyReward = 200;
        rounds.GunReward = WeaponNameList.Glock;
        var steal = tree.Task<StealAVehicleTaskNode>(rounds, "TakeACar", "Get into any car");
        var drive = tree.Task<DriveToPointTaskNode>(
            rounds,
            "DriveToCarPark",
            "Drive to the car park",
            carPark
        );
        steal.NextTask = drive;
        drive.PrevTask = steal;
    }
}
