/*
 * Describes four side quests as StoryQuest data, with no scene objects made here. StoryBook.Build
 * passes the list on to chapter one, and StoryQuests later turns each quest and its tasks into
 * nodes. Each private method makes its tasks, puts them in run order in Tasks and ends with
 * Chained(), which fills in the missing Next links. A task that a later one refers to is made
 * first in a local, because the list and the reference must hold the same object for the node
 * links to resolve.
 */
using static Sarvo.Content.StoryCast;

namespace Sarvo.Content;

/// <summary>
/// The odd jobs downtown, open once the Rustbuckets have been dealt with: a taxi to deliver, a car to park, the
/// mayor's jogging rounds and the chief's clean sweep, five kills in one combo. They pay in money, a gun and the city's
/// goodwill, and end no level. The taxi job asks for a taxi, which only the driver can take, so a shifter's game does
/// not offer it.
/// </summary>
public static class SideQuests
{
    /// <summary>
    /// These four strings become quest names, then node names, and so the keys of the completed
    /// record: changing one cuts existing saves off from that quest. StoryBook.DriverJobs also
    /// refers to Fare.
    /// </summary>
    public const string Fare = "Side_Fare";
    public const string Valet = "Side_Valet";
    public const string Laps = "Side_Laps";
    public const string Sweep = "Side_Sweep";

    /// <summary>Kills the sweep asks for, each within the combo window of the last.</summary>
    public const int SweepCombo = 5;

    /// <summary>
    /// Feeds the counter task's Count. The mayor's opening line says "Three laps" in plain text, so
    /// a new value needs that line changed too.
    /// </summary>
    public const int JoggingLaps = 3;

    /// <summary>
    /// Needs a plan with a downtown plaza and with the ferry port and downtown car park landmarks
    /// that the first two jobs look up.
    /// </summary>
    public static List<StoryQuest> Build(CityPlan plan)
    {
        // Looked up once and shared, so the four start rings stand round the same block, each on
        // its own side: east, north, west and south.
        var plaza = StoryPlaces.CentralBlock(plan, CityDistrict.Downtown, CityBlockUse.Plaza);
        return [Taxi(plan, plaza), Parking(plan, plaza), Jogging(plaza), CleanSweep(plaza)];
    }

    /// <summary>
    /// Two steps: get into a taxi, then drive it to the kerb by the ferry port. The start, the
    /// money and the dialog sit on the quest, while the vehicle demand sits on the tasks.
    /// </summary>
    private static StoryQuest Taxi(CityPlan plan, CityBlock plaza)
    {
        // Asks for both a model and a type, so another car does not fit the task's description.
        // The drive task below receives this same object, which is why it is not written inline in
        // the list.
        var steal = StoryTask.Steal(
            "FindTheTaxi",
            "Find a yellow taxi in the traffic and get in",
            VehicleList.Taxi,
            VehicleType.Car
        );
        // With two tasks Chained() runs its loop once: steal.Next becomes the drive task, whose
        // own Next stays null and so ends the quest.
        return new StoryQuest
        {
            Name = Fare,
            Title = "Fare Play",
            Start = StoryPlaces.Walk(plaza, CitySide.East, 10f),
            Money = 1000,
            StartDialog = StoryDialog.Of(
                "side_fare_start",
                (
                    Cabbie,
                    "You! Robot! My cousin left his cab somewhere in the traffic and went for a sandwich."
                ),
                (
                    Cabbie,
                    "A fare's waiting at the Ferry terminal. Take any of our cabs, I'll square it. Meter's running!"
                )
            ),
            Tasks =
            [
                steal,
                StoryTask.Drive(
                    "DriveToFerry",
                    "Drive the taxi to the Ferry terminal on East Quay",
                    StoryPlaces.Kerbside(plan, Landmark.FerryPort),
                    steal,
                    StoryDialog.Of("side_fare_drive", (Cabbie, "Honk at everything. It's tradition."))
                ),
            ],
        }.Chained();
    }

    /// <summary>
    /// Same shape as the taxi job, but it finishes with a leave task, and its reward adds a gun to
    /// the money.
    /// </summary>
    private static StoryQuest Parking(CityPlan plan, CityBlock plaza)
    {
        // The named argument skips the model and sets only the type, which is what makes any car
        // acceptable here.
        var steal = StoryTask.Steal("FindAGuestCar", "Get into any car", type: VehicleType.Car);
        // Only the landmark's X and Z are used: the task point below sets Y to 0, so it lies at
        // height zero whatever height the plan gives the landmark.
        var park = plan.Landmark(Landmark.CarParkDowntown);
        return new StoryQuest
        {
            Name = Valet,
            Title = "Valet Trouble",
            Start = StoryPlaces.Walk(plaza, CitySide.North, 10f),
            Money = 400,
            Gun = WeaponNameList.Uzi,
            StartDialog = StoryDialog.Of(
                "side_valet_start",
                (
                    Mayor,
                    "Mayor Bright! Lovely to meet you! My valet has quit, my guests have cars, and I have a gala."
                ),
                (
                    Mayor,
                    "Park one in the City car park for me? There's a little something in the glovebox for you."
                )
            ),
            Tasks =
            [
                steal,
                StoryTask.Leave(
                    "ParkAtCarPark",
                    "Park the car in the City car park and get out",
                    park.Position with
                    {
                        Y = 0f,
                    },
                    steal,
                    StoryDialog.Of("side_valet_at", (Mayor, "Perfect! Now hop out. Mind the paintwork."))
                ),
            ],
        }.Chained();
    }

    /// <summary>
    /// A loop made of three tasks: north, south, then a counter that is handed the north task.
    /// Chained() links north to south and south to the counter; the counter is last, so its Next
    /// stays null.
    /// </summary>
    private static StoryQuest Jogging(CityBlock plaza)
    {
        // Kept in a local because it is both the first task and the one the counter refers to. A
        // second, equal-looking task would not be the listed one. Half the walk ring's width
        // serves as the distance argument here and for the south point.
        var north = StoryTask.Reach(
            "JogNorth",
            "Jog to the north side of Central Plaza",
            StoryPlaces.Walk(plaza, CitySide.North, plaza.WalkRing.Width * 0.5f)
        );
        return new StoryQuest
        {
            Name = Laps,
            Title = "Keep Up, Mayor",
            Start = StoryPlaces.Walk(plaza, CitySide.West, 10f),
            Money = 300,
            Relations = [StoryQuest.Respect(Faction.Civilian, 1f)],
            StartDialog = StoryDialog.Of(
                "side_laps_start",
                (Mayor, "Morning jog! A mayor must be seen running the city. Literally. Keep up, Bolt!"),
                (Bolt, "Robots do not get tired, Mayor."),
                (Mayor, "Then you can carry my water bottle. Three laps round the plaza!")
            ),
            Tasks =
            [
                north,
                StoryTask.Reach(
                    "JogSouth",
                    "Jog back to the south side of Central Plaza",
                    StoryPlaces.Walk(plaza, CitySide.South, plaza.WalkRing.Width * 0.5f)
                ),
                StoryTask.Counter(
                    "Laps",
                    "Another lap",
                    JoggingLaps,
                    north,
                    StoryDialog.Of("side_laps_again", (Mayor, "Huff... One more! The voters are watching!"))
                ),
            ],
        }.Chained();
    }

    /// <summary>
    /// The only job with a single task, so Chained() has nothing to link and finishing that task
    /// ends the quest. The chief's "Five of them" is plain text and must be kept in step with
    /// SweepCombo.
    /// </summary>
    private static StoryQuest CleanSweep(CityBlock plaza) =>
        new StoryQuest
        {
            Name = Sweep,
            Title = "Clean Sweep",
            Start = StoryPlaces.Walk(plaza, CitySide.South, 10f),
            Money = 600,
            Relations = [StoryQuest.Respect(Faction.Police, 1f)],
            StartDialog = StoryDialog.Of(
                "side_sweep_start",
                (Chief, "Bolt. The Rustbuckets think they own these streets. Show them otherwise, and fast."),
                (
                    Chief,
                    "Five of them, one after another, no breathers. Keep the combo going and the city notices."
                )
            ),
            Tasks =
            [
                new StoryTask
                {
                    // This kind has no case of its own in StoryQuests.Task and is built by the
                    // default branch, where Count becomes the node's RequiredComboCount.
                    Kind = StoryTaskKind.Combo,
                    Name = "SweepCombo",
                    Text = "Take down " + SweepCombo + " foes in one kill combo, no breathers",
                    Count = SweepCombo,
                    WeaponDependent = false,
                    Dialog = StoryDialog.Of(
                        "side_sweep_combo",
                        (Bolt, "Combo mode. Each takedown keeps the meter running.")
                    ),
                },
            ],
        }.Chained();
}
