/*
 * Builds a chain of four quests and joins it to whatever quest the caller wants after it. Build
 * resolves the places from the city plan and creates the quests from last to first, since a quest
 * receives its successor as an object that already exists. In play the order is Welcome, Rounds,
 * Cannoli, StaticTruck, and then the caller's quest. No state is kept here: the metro and gunsmith
 * positions are worked out once and passed to the builders that need them.
 */
using static Sarvo.Content.StoryCast;

namespace Sarvo.Content;

/// <summary>
/// Chapter two, "Cobblestones", in the Old Town: Nonna Pina adopts the hero whether it likes it or not, the stopped
/// town clock needs a crier on his rounds, the precinct wants its cannoli, and the Baron's generator truck is draining
/// the Old Town from the Westside metro.
/// </summary>
public static class ChapterTwo
{
    /// <summary>
    /// Serves as the quest's Name, not as text for the player, who has the Title. Keep the four
    /// values distinct, because a search by name, such as the one in DriverJobs, cannot tell equal
    /// ones apart.
    /// </summary>
    public const string Welcome = "Ch2_Welcome";
    public const string Rounds = "Ch2_Rounds";
    public const string Cannoli = "Ch2_Cannoli";
    public const string StaticTruck = "Ch2_StaticTruck";

    /// <summary>Rounds of the crier's walk.</summary>
    public const int CrierRounds = 3;

    /// <summary>The market corner of the rounds: on the home block's south sidewalk, m from its west end.</summary>
    public const float MarketCorner = 6f;

    /// <summary>
    /// Goes into the finale's Timer, in seconds. UnplugSeconds is granted on top by the last task,
    /// so the whole run has 160 + 15 = 175 seconds.
    /// </summary>
    public const float FinaleSeconds = 160f;

    /// <summary>Seconds the truck's last stretch on foot adds to the countdown.</summary>
    public const float UnplugSeconds = 15f;

    /// <summary>
    /// The next quest must be complete before this call. It is not attached to the quest returned
    /// here but passed down to Finale, which makes it the follow-up of the chapter's last quest;
    /// attaching it to the first would let the player skip the three between.
    /// </summary>
    public static StoryQuest Build(CityPlan plan, StoryQuest next)
    {
        // Block and hero spawn are both asked for with chapter number 2, which matches the Chapter
        // set on the quests. The block supplies the market corner on its south side and the
        // cannoli start on its north.
        var home = StoryPlaces.HomeBlock(plan, 2);
        var (spawn, _) = HeroSpawn.Point(plan, 2);
        var gunsmith = StoryPlaces.Entry(plan, Landmark.WeaponShopOldTown);
        // Shared by two quests: the crier's first stop, and the point from which the finale's
        // start is measured.
        var metro = StoryPlaces.Entry(plan, Landmark.MetroOldTown);
        // The calls run backwards through the story, so the next quest enters here and each result
        // feeds the call below it. Reordering them would use a quest before it is assigned, which
        // the compiler rejects.
        var finale = Finale(plan, metro, next);
        var cannoli = Delivery(plan, home, finale);
        var rounds = Crier(home, gunsmith, metro, cannoli);
        return new StoryQuest
        {
            Name = Welcome,
            Title = "Cobblestone Welcome",
            Chapter = 2,
            Start = spawn + new Vector3(StoryQuest.FirstAhead, 0f, 0f),
            Money = 700,
            Relations = [StoryQuest.Respect(Faction.Civilian, 2f)],
            StartDialog = StoryDialog.Of(
                "ch2_welcome_start",
                (Baker, "A robot! In my Old Town! Wipe your feet. Do you have feet? Wipe them anyway."),
                (Bolt, "Bolt, ma'am. Here to help."),
                (Baker, "Nonna Pina. Everybody calls me Nonna, even the mayor, and he is sixty."),
                (
                    Baker,
                    "First, manners. Go and say hello to old Steel at the gunsmith's. He sulks if nobody visits."
                )
            ),
            Tasks = [StoryTask.Reach("VisitGunsmith", "Say hello at Steel & Sons gunsmith", gunsmith)],
            FollowUps = [rounds],
        }.Chained();
    }

    /// <summary>
    /// Starts StoryQuest.Aside along X from the gunsmith's entry, where the welcome quest ends. One
    /// round is two stops, metro then market corner; the counter after them closes the loop with
    /// CrierRounds and a reference to the metro task, so the two stops are listed once and not
    /// three times.
    /// </summary>
    private static StoryQuest Crier(CityBlock home, Vector3 gunsmith, Vector3 metro, StoryQuest next)
    {
        // Created ahead of the list because the counter needs this very object as the task to
        // return to. A fresh Reach with the same text would be another task, outside Tasks.
        var toMetro = StoryTask.Reach(
            "CryAtMetro",
            "Cry the hour at the Old Town metro",
            metro,
            StoryDialog.Of("ch2_rounds_metro", (Bolt, "Hear ye! It is... roughly now o'clock!"))
        );
        // The counter has to stay last, behind the two stops it repeats. A stop added to the round
        // belongs between the metro task and the counter; placed after the counter it would fall
        // outside the loop.
        return new StoryQuest
        {
            Name = Rounds,
            Title = "The Crier's Rounds",
            Chapter = 2,
            Start = gunsmith + new Vector3(StoryQuest.Aside, 0f, 0f),
            Money = 900,
            StartDialog = StoryDialog.Of(
                "ch2_rounds_start",
                (Baker, "The town clock has stopped, so the crier walks his rounds and shouts the hours."),
                (
                    Baker,
                    "The crier has a cold. You are the crier now. Three rounds, metro to market corner, loudly."
                )
            ),
            Tasks =
            [
                toMetro,
                StoryTask.Reach(
                    "CryAtMarket",
                    "Cry the hour at the market corner",
                    StoryPlaces.Walk(home, CitySide.South, MarketCorner)
                ),
                StoryTask.Counter(
                    "Rounds",
                    "Another round",
                    CrierRounds,
                    toMetro,
                    StoryDialog.Of(
                        "ch2_rounds_again",
                        (
                            Baker,
                            "Louder! Signora Ricci on the third floor did not hear, and she hears everything."
                        )
                    )
                ),
            ],
            FollowUps = [next],
        }.Chained();
    }

    /// <summary>
    /// Starts 10 along the home block's north sidewalk, away from the market corner on the south
    /// side. It has no Timer, although the baker's lines urge care on the road, and its reward
    /// includes a shotgun, which the chief's dialog at the precinct explains; change the Gun and
    /// that line together.
    /// </summary>
    private static StoryQuest Delivery(CityPlan plan, CityBlock home, StoryQuest next)
    {
        // One instance serves as the first task and as an argument of the drive, tying the drive
        // to the step that gets the hero a car.
        var steal = StoryTask.Steal(
            "FindACar",
            "Get into any car: cannoli do not deliver themselves",
            dialog: StoryDialog.Of(
                "ch2_cannoli_steal",
                (Baker, "Drive gently. If the cream splits, I will know, and then everybody will know.")
            )
        );
        // The target is the kerbside of the police station and not its entry, because the hero
        // arrives in a car and must be able to reach the point from the road.
        return new StoryQuest
        {
            Name = Cannoli,
            Title = "Special Delivery",
            Chapter = 2,
            Start = StoryPlaces.Walk(home, CitySide.North, 10f),
            Money = 1000,
            Gun = WeaponNameList.Shotgun,
            StartDialog = StoryDialog.Of(
                "ch2_cannoli_start",
                (
                    Baker,
                    "Chief Brass ordered two dozen cannoli for the whole precinct. Police work is hungry work."
                ),
                (Baker, "Take them to the Police headquarters. Don't eat any. Do you eat? Don't, anyway.")
            ),
            Tasks =
            [
                steal,
                StoryTask.Drive(
                    "DriveToPrecinct",
                    "Drive the cannoli to the Police headquarters",
                    StoryPlaces.Kerbside(plan, Landmark.PoliceStation),
                    steal,
                    StoryDialog.Of(
                        "ch2_cannoli_drive",
                        (
                            Chief,
                            "Pina's cannoli? Tell her the shotgun we took off the Rustbuckets is hers. I mean yours."
                        )
                    )
                ),
            ],
            FollowUps = [next],
        }.Chained();
    }

    /// <summary>
    /// Starts beside the Old Town metro, offset along X, but its goal is another station, the
    /// landmark MetroHousing, which the texts call the Westside metro. The metro parameter is
    /// therefore the start and not the destination.
    /// </summary>
    private static StoryQuest Finale(CityPlan plan, Vector3 metro, StoryQuest next)
    {
        // Passed to the drive below as well as listed first, so keep it a single object. Any car
        // will do, which also keeps the quest open to a hero who cannot turn into a particular
        // model.
        var steal = StoryTask.Steal(
            "TakeACar",
            "The Old Town is fading! Get into any car",
            dialog: StoryDialog.Of("ch2_truck_steal", (Engineer, "Car first, questions never. Go!"))
        );
        // The drive ends at the kerb and the following reach at the same landmark's entry, so the
        // hero has to cover the last stretch from road to door. UnplugSeconds is given to that
        // reach, not to the drive. FollowUps holds the caller's quest and so carries the story out
        // of the chapter.
        return new StoryQuest
        {
            Name = StaticTruck,
            Title = "Static in the Streets",
            Chapter = 2,
            Start = metro + new Vector3(StoryQuest.Aside, 0f, 0f),
            Money = 2000,
            Relations = [StoryQuest.Respect(Faction.Civilian, 3f)],
            Timer = FinaleSeconds,
            StartDialog = StoryDialog.Of(
                "ch2_truck_start",
                (
                    Engineer,
                    "Bolt, the Old Town's streetlights are flickering. The Baron's generator truck is sucking them dry."
                ),
                (Villain, "Flickering? How rude. I prefer to call it a tasteful dimming."),
                (
                    Engineer,
                    "The truck is parked at the Westside metro. Get there and pull its plug before the Old Town goes dark."
                ),
                (Baker, "If my ovens go cold, Baron, I will come for you myself.")
            ),
            Tasks =
            [
                steal,
                StoryTask.Drive(
                    "DriveToWestside",
                    "Drive down Market Avenue to the Westside metro",
                    StoryPlaces.Kerbside(plan, Landmark.MetroHousing),
                    steal
                ),
                StoryTask.Reach(
                    "PullThePlug",
                    "Pull the plug on the Baron's truck",
                    StoryPlaces.Entry(plan, Landmark.MetroHousing),
                    StoryDialog.Of(
                        "ch2_truck_plug",
                        (Villain, "Don't you dare touch that cable! It's brand new!")
                    ),
                    UnplugSeconds
                ),
            ],
            FollowUps = [next],
        }.Chained();
    }
}
