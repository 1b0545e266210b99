/*
 * Builds a chain of four quests linked through FollowUps. Build looks up the places in the city
 * plan, then calls the private builders from the last quest to the first, because a quest is
 * handed its successor as a finished object. The player meets them the other way round: Tides,
 * Manifest, Cargo, FullPower. Nothing is stored between calls, since positions and successors
 * travel as arguments. Build returns the opening quest, and the other three are reached through
 * it.
 */
using static Sarvo.Content.StoryCast;

namespace Sarvo.Content;

/// <summary>
/// Chapter three, "High Voltage", at the docks: Captain Tibbs has lost a ship's papers to the Rustbuckets, a cargo car
/// has to be parked where the cranes can reach it, and the Baron makes for the helipad with the island's power core.
/// </summary>
public static class ChapterThree
{
    /// <summary>
    /// Becomes the quest's Name, which is separate from the Title the player can read. Retitling a
    /// quest therefore leaves this key alone, while changing the key changes what any lookup by
    /// name finds.
    /// </summary>
    public const string Tides = "Ch3_Tides";
    public const string Manifest = "Ch3_Manifest";
    public const string Cargo = "Ch3_Cargo";
    public const string FullPower = "Ch3_FullPower";

    /// <summary>The papers the Rustbuckets carry off.</summary>
    public const int Papers = 3;

    /// <summary>
    /// Length in seconds of the finale's Timer. The drive task is passed no extra time, so with
    /// SprintSeconds the chase has 180 + 15 = 195 seconds in all.
    /// </summary>
    public const float FinaleSeconds = 180f;

    /// <summary>Seconds the last sprint onto the helipad adds to the countdown.</summary>
    public const float SprintSeconds = 15f;

    /// <summary>
    /// Returns the opening quest with the rest of the chapter already hanging from it. There is no
    /// parameter for a following quest, unlike in ChapterTwo, so the story line built here ends
    /// with the finale.
    /// </summary>
    public static StoryQuest Build(CityPlan plan)
    {
        // The 3 is the chapter number, the same one handed to HeroSpawn.Point and set as Chapter
        // on the quests. Keep them in step, or the places and the quests would belong to different
        // chapters.
        var home = StoryPlaces.HomeBlock(plan, 3);
        var (spawn, _) = HeroSpawn.Point(plan, 3);
        // Used twice: the first quest ends here, and the second takes its start from the same
        // point, so moving the port entry moves both.
        var port = StoryPlaces.Entry(plan, Landmark.ContainerPort);
        var truckPark = StoryPlaces.Entry(plan, Landmark.CarParkDocks);
        // Must come first of the three builder calls: cargo needs the finale, manifest needs
        // cargo, and the returned quest needs manifest. To insert a quest, build it between its
        // two neighbours and pass it on as the earlier one's successor.
        var finale = Finale(plan, truckPark);
        var cargo = Parking(plan, home, finale);
        var manifest = Papers3(port, cargo);
        return new StoryQuest
        {
            Name = Tides,
            Title = "Salt and Sparks",
            Chapter = 3,
            Start = spawn + new Vector3(StoryQuest.FirstAhead, 0f, 0f),
            Money = 800,
            StartDialog = StoryDialog.Of(
                "ch3_tides_start",
                (
                    Captain,
                    "Ahoy, tin sailor! Captain Tibbs, master of the tug Dauntless and of nothing else this week."
                ),
                (Bolt, "Is something wrong with the Dauntless?"),
                (
                    Captain,
                    "She's fine. Her papers aren't. Come down to the Container port and I'll show you the hole they left."
                )
            ),
            Tasks = [StoryTask.Reach("WalkToPort", "Meet Captain Tibbs at the Container port", port)],
            FollowUps = [manifest],
        }.Chained();
    }

    /// <summary>
    /// The start lies StoryQuest.Aside along X from the port entry where the first quest sends the
    /// hero, with Y and Z unchanged. Respect moves in opposite directions here, +2 with the police
    /// and -2 with the gang, and the folders are collected from that same gang faction. The count
    /// comes from Papers, so the task asks for three.
    /// </summary>
    private static StoryQuest Papers3(Vector3 port, StoryQuest next) =>
        new StoryQuest
        {
            Name = Manifest,
            Title = "Lost Manifest",
            Chapter = 3,
            Start = port + new Vector3(StoryQuest.Aside, 0f, 0f),
            Money = 1200,
            Relations = [StoryQuest.Respect(Faction.Police, 2f), StoryQuest.Respect(Faction.Gang, -2f)],
            StartDialog = StoryDialog.Of(
                "ch3_manifest_start",
                (
                    Captain,
                    "Rustbuckets came aboard at dawn and took the manifest. Every page. Even the doodles."
                ),
                (
                    Engineer,
                    "A manifest tells you what a ship carries. Somebody wants to know which one carries the power core."
                ),
                (Bolt, "The Baron.")
            ),
            Tasks =
            [
                StoryTask.Collect(
                    "TakeBackPapers",
                    "The Rustbuckets carried the folders off to the Scrapyard, west along South Quay past the works: take them back",
                    Papers,
                    QwestPickupType.DocumentsFolder,
                    Faction.Gang,
                    StoryDialog.Of(
                        "ch3_manifest_collect",
                        (
                            Rustbucket,
                            "The robot's back! Hide the paperwork! No, not in the fire, he can see the fire!"
                        )
                    )
                ),
            ],
            FollowUps = [next],
        }.Chained();

    /// <summary>
    /// Takes the home block for the start, 12 along its north sidewalk, and the plan for the
    /// parking spot. That spot mixes two sources: X and Y come from the truck park's entry, Z from
    /// the landmark's own position. With an entry at (40, 0, 12) and a landmark at Z 20, the target
    /// is (40, 0, 20).
    /// </summary>
    private static StoryQuest Parking(CityPlan plan, CityBlock home, StoryQuest next)
    {
        // Held in a local because the object is needed twice: as the first entry of Tasks and as
        // an argument of the Leave task. Both must get this same instance, since a second Steal
        // call would make a separate task that is not in the list.
        var steal = StoryTask.Steal(
            "FindCargoCar",
            "Get into any car: the cranes have room for one more",
            dialog: StoryDialog.Of(
                "ch3_cargo_steal",
                (
                    Captain,
                    "The Baron's men will be watching the manifest. So we sail a decoy. Any car will do."
                )
            )
        );
        // Task order matters: the car has to be taken before it can be left. The Leave task
        // carries two dialogs, the first for the captain's line about the spot and the second for
        // Bolt's.
        return new StoryQuest
        {
            Name = Cargo,
            Title = "Heavy Lifting",
            Chapter = 3,
            Start = StoryPlaces.Walk(home, CitySide.North, 12f),
            Money = 1000,
            Relations = [StoryQuest.Respect(Faction.Civilian, 1f)],
            StartDialog = StoryDialog.Of(
                "ch3_cargo_start",
                (
                    Engineer,
                    "The manifest says the power core ships tonight. Let's give the Baron the wrong crate to look at."
                ),
                (Engineer, "Park a car in the Dockside truck park and walk away like it's full of secrets.")
            ),
            Tasks =
            [
                steal,
                StoryTask.Leave(
                    "ParkTheDecoy",
                    "Leave the car in the Dockside truck park",
                    StoryPlaces.Entry(plan, Landmark.CarParkDocks) with
                    {
                        Z = plan.Landmark(Landmark.CarParkDocks).Position.Z,
                    },
                    steal,
                    StoryDialog.Of(
                        "ch3_cargo_at",
                        (Captain, "That's the spot. Now get out and look innocent. Try.")
                    ),
                    StoryDialog.Of(
                        "ch3_cargo_drive",
                        (Bolt, "Secrets. Very full of secrets. Look at all these secrets.")
                    )
                ),
            ],
            FollowUps = [next],
        }.Chained();
    }

    /// <summary>
    /// Starts StoryQuest.Aside along X from the truck park entry, near where the decoy was parked,
    /// so the chase follows straight on. It is the chapter's one quest with a Timer and a Gun.
    /// </summary>
    private static StoryQuest Finale(CityPlan plan, Vector3 truckPark)
    {
        // No car model is named, so the shifter's game has no special car to find here; DriverJobs
        // withdraws side jobs that do ask for one.
        var steal = StoryTask.Steal(
            "ChaseCar",
            "The Baron has the core! Get into any car",
            dialog: StoryDialog.Of(
                "ch3_fullpower_steal",
                (Engineer, "He fell for the decoy, then saw through it. Go, go, go!")
            )
        );
        // The helipad is approached through two different points: the kerbside for the drive,
        // where a car can pull up, then the entry for the reach on foot. SprintSeconds goes to
        // that last task alone. No FollowUps are set, which closes the chain.
        return new StoryQuest
        {
            Name = FullPower,
            Title = "Full Power",
            Chapter = 3,
            Start = truckPark + new Vector3(StoryQuest.Aside, 0f, 0f),
            Money = 3000,
            Gun = WeaponNameList.Railgun,
            Relations = [StoryQuest.Respect(Faction.Police, 5f), StoryQuest.Respect(Faction.Civilian, 5f)],
            Timer = FinaleSeconds,
            StartDialog = StoryDialog.Of(
                "ch3_fullpower_start",
                (
                    Villain,
                    "Thank you for the decoy, tin can. While you parked, I shopped. One power core, to go."
                ),
                (
                    Villain,
                    "My helicopter is warming up at the Harbour helipad. Do wave as the whole island goes dark."
                ),
                (Engineer, "Bolt, if that core leaves the island, Sarvo is a very large, very dark rock."),
                (Bolt, "Then it stays.")
            ),
            Tasks =
            [
                steal,
                StoryTask.Drive(
                    "RaceToHelipad",
                    "Race along East Quay to the Harbour helipad",
                    StoryPlaces.Kerbside(plan, Landmark.Helipad),
                    steal
                ),
                StoryTask.Reach(
                    "StopTheBaron",
                    "Get to the helipad before the rotor spins up",
                    StoryPlaces.Entry(plan, Landmark.Helipad),
                    StoryDialog.Of(
                        "ch3_fullpower_pad",
                        (Villain, "Stay back! This core is very fragile and I am very... oh. You're fast.")
                    ),
                    SprintSeconds
                ),
            ],
        }.Chained();
    }
}
