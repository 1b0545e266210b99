/*
 * Builds four quests linked through their FollowUps: WakeUp leads to Rustbuckets, Rustbuckets to
 * Wheels and the side quests, Wheels to LightsOut, and LightsOut to the quest passed in as next.
 * Since a quest takes its followers when it is made, Build works from the last to the first and
 * returns the first, through which the others are reached. Positions come from the city plan by
 * way of StoryPlaces and HeroSpawn, so they move with the plan. Each quest ends in Chained(),
 * called once its tasks and followers are set.
 */
using static Sarvo.Content.StoryCast;

namespace Sarvo.Content;

/// <summary>
/// Chapter one, "Switched On", downtown: Ada switches the hero on, the Rustbuckets have raided the substation's fuse
/// store, and Baron Static's first blackout has to be beaten to the hospital's generator against the clock.
/// </summary>
public static class ChapterOne
{
    /// <summary>
    /// The names are the quests' keys, apart from the titles the player reads. ChapterEnd compares
    /// a finale's key with the active quests and the completed record, so a key changed in one
    /// place and not the other would leave the finale unnoticed.
    /// </summary>
    public const string WakeUp = "Ch1_WakeUp";
    public const string Rustbuckets = "Ch1_Rustbuckets";
    public const string Wheels = "Ch1_Wheels";
    public const string LightsOut = "Ch1_LightsOut";

    /// <summary>Its point: at the far end of the same sidewalk, this far from the block's east end, m.</summary>
    public const float FirstPointFromEnd = 4f;

    /// <summary>The follow-up's ring: round the corner, up the east sidewalk, m from its south end.</summary>
    public const float SecondStartUp = 12f;

    /// <summary>
    /// The smallest reward of the chapter, next to 800, 600 and 1500, but the one quest here that
    /// also hands over a gun.
    /// </summary>
    public const int FirstMoney = 500;
    public const WeaponNameList FirstGun = WeaponNameList.Magnum;

    /// <summary>The fuse cases the Rustbuckets carry off.</summary>
    public const int FuseCases = 3;

    /// <summary>
    /// Two and a half minutes for finding a car and crossing to the hospital; with BackupSeconds
    /// the whole finale has 170 s at most.
    /// </summary>
    public const float FinaleSeconds = 150f;

    /// <summary>Seconds the finale's last run on foot adds to the countdown.</summary>
    public const float BackupSeconds = 20f;

    /// <summary>The chapter's quests, the first at the top; <paramref name="sideQuests"/> open with the second.</summary>
    public static StoryQuest Build(CityPlan plan, StoryQuest next, IEnumerable<StoryQuest> sideQuests)
    {
        // Level 1 gives the Towers block nearest the middle of Downtown. The first three quests
        // all start on or near its sidewalks, so it is looked up once and shared.
        var home = StoryPlaces.HomeBlock(plan, 1);
        // Only the spawn point is needed; the tuple's second value is dropped.
        var (spawn, _) = HeroSpawn.Point(plan, 1);
        // Last quest first: wheels needs the finished finale and rust needs the finished wheels,
        // so these three lines can't change places.
        var finale = Finale(plan, next);
        var wheels = Quest(plan, home, finale);
        var rust = Gang(home, wheels, sideQuests);
        // The start lies ahead of the spawn towards positive X, the same way the walk then goes.
        // The negative distance given to Walk counts back from the east end: with the walking line
        // ending at X = 100, the target is at X = 96. Walk clamps it to the line, so a very short
        // block still gives a valid point.
        return new StoryQuest
        {
            Name = WakeUp,
            Title = "Rise and Shine",
            Chapter = 1,
            Start = spawn + new Vector3(StoryQuest.FirstAhead, 0f, 0f),
            Money = FirstMoney,
            Gun = FirstGun,
            StartDialog = StoryDialog.Of(
                "ch1_wakeup_start",
                (
                    Engineer,
                    "Good morning, Bolt! Systems check. Legs: two. Arms: two. Sense of humour: pending."
                ),
                (Bolt, "Humour module online. I think. Was that a joke?"),
                (
                    Engineer,
                    "Close enough. Welcome to Sarvo, the brightest city on the island. Also the only one."
                ),
                (
                    Engineer,
                    "Walk to the corner at the end of this sidewalk. If you fall over, do it heroically."
                )
            ),
            Tasks =
            [
                StoryTask.Reach(
                    "WalkToCorner",
                    "Walk along Harbour Avenue to the corner",
                    StoryPlaces.Walk(home, CitySide.South, -FirstPointFromEnd),
                    StoryDialog.Of(
                        "ch1_wakeup_walk",
                        (
                            Engineer,
                            "Follow the arrow over your head. I put it there so you would stop asking."
                        )
                    )
                ),
            ],
            FollowUps = [rust],
        }.Chained();
    }

    /// <summary>
    /// Starts on the east side, 12 m up from the south end, just round the corner from where WakeUp
    /// finished. Wheels comes first among the followers and the side quests are spread in after it;
    /// an empty sequence adds nothing, but a null one would throw here. The side quests hang on
    /// this quest alone, so they do not hold up the road to the finale.
    /// </summary>
    private static StoryQuest Gang(CityBlock home, StoryQuest wheels, IEnumerable<StoryQuest> sideQuests) =>
        new StoryQuest
        {
            Name = Rustbuckets,
            Title = "Scrap Happy",
            Chapter = 1,
            Start = StoryPlaces.Walk(home, CitySide.East, SecondStartUp),
            Money = 800,
            Relations = [StoryQuest.Respect(Faction.Police, 3f)],
            StartDialog = StoryDialog.Of(
                "ch1_rustbuckets_start",
                (
                    Chief,
                    "You're the new robot? Chief Brass, Sarvo police. I'd shake your hand, but I've seen what it does."
                ),
                (
                    Chief,
                    "The Rustbuckets raided the substation last night and walked off with the fuse cases."
                ),
                (Bolt, "Why would a gang steal fuses?"),
                (Chief, "Somebody pays them by the case. Find out who. Bring the cases back first.")
            ),
            Tasks =
            [
                StoryTask.Collect(
                    "TakeFuseCases",
                    "The Rustbuckets hang about the Scrapyard, south across Harbour Avenue. Take the fuse cases off them",
                    FuseCases,
                    QwestPickupType.Case,
                    Faction.Gang,
                    StoryDialog.Of(
                        "ch1_rustbuckets_collect",
                        (Rustbucket, "Oi, tin can! This is Rustbucket turf. We rust in peace here."),
                        (Bolt, "Then you won't mind giving those fuses back. Peacefully.")
                    )
                ),
            ],
            FollowUps = [wheels, .. sideQuests],
        }.Chained();

    /// <summary>
    /// Takes the finale already built, because it becomes this quest's single follower. The plan is
    /// needed for the car park, the home block for the start.
    /// </summary>
    private static StoryQuest Quest(CityPlan plan, CityBlock home, StoryQuest finale)
    {
        // Kept in a local because the same object is used twice: as the first task, and as the
        // argument that ties the drive to it. Writing a second Steal call in the drive would tie
        // it to a task that is not in the list.
        var steal = StoryTask.Steal(
            "BorrowACar",
            "Get into any car: wave at one, politely, then get in",
            dialog: StoryDialog.Of(
                "ch1_wheels_steal",
                (Bolt, "Is borrowing a car heroic?"),
                (Engineer, "It is if you bring it back. Eventually. Mostly.")
            )
        );
        // Starts half the walking ring's width from the west end of the south side, about the
        // middle, which brings the player back from the east corner. The drive ends at the
        // landmark's kerbside rather than its entry, as the entry is on the sidewalk and a car has
        // to stop in the lane.
        return new StoryQuest
        {
            Name = Wheels,
            Title = "Wheels of Justice",
            Chapter = 1,
            Start = StoryPlaces.Walk(home, CitySide.South, home.WalkRing.Width * 0.5f),
            Money = 600,
            Relations = [StoryQuest.Respect(Faction.Civilian, 2f)],
            StartDialog = StoryDialog.Of(
                "ch1_wheels_start",
                (
                    Engineer,
                    "The fuses were paid for from a van that parks at the City car park. I'd like a look at it."
                ),
                (Engineer, "A hero on foot is just a pedestrian with ambitions. Find some wheels.")
            ),
            Tasks =
            [
                steal,
                StoryTask.Drive(
                    "DriveToCarPark",
                    "Drive to the City car park",
                    StoryPlaces.Kerbside(plan, Landmark.CarParkDowntown),
                    steal
                ),
            ],
            FollowUps = [finale],
        }.Chained();
    }

    /// <summary>
    /// The one timed quest of the chapter. Its follower comes from the caller, so the chapter does
    /// not need to know what the story goes on with.
    /// </summary>
    private static StoryQuest Finale(CityPlan plan, StoryQuest next)
    {
        // A new task, not the one from Wheels: the player may have left that car, and the drive
        // below must be tied to a task of this quest.
        var steal = StoryTask.Steal(
            "GrabACar",
            "The lights are going out! Get into any car",
            dialog: StoryDialog.Of(
                "ch1_lightsout_steal",
                (Engineer, "Any car will do. Yes, even that one. Especially that one, it's fast.")
            )
        );
        // The entry is for the last run on foot, while the drive before it stops at the kerbside.
        // That gap is what makes a run: if the first asphalt is found 5 m out from the entry, the
        // car stops 3 m further, 8 m away.
        var hospital = StoryPlaces.Entry(plan, Landmark.Hospital);
        // Starts beside the entry of the car park where Wheels ended, moved by Aside along X, so
        // the player is close by when it opens. The tasks go car, drive, run; BackupSeconds
        // belongs to the run, matching the twenty seconds Ada speaks of, so change the line of
        // dialog along with the constant.
        return new StoryQuest
        {
            Name = LightsOut,
            Title = "Lights Out",
            Chapter = 1,
            Start = StoryPlaces.Entry(plan, Landmark.CarParkDowntown) + new Vector3(StoryQuest.Aside, 0f, 0f),
            Money = 1500,
            Relations = [StoryQuest.Respect(Faction.Police, 5f)],
            Timer = FinaleSeconds,
            StartDialog = StoryDialog.Of(
                "ch1_lightsout_start",
                (Villain, "Ah, the tin hero. Baron Static, charmed. Shockingly charmed."),
                (
                    Villain,
                    "Your little city runs on my patience, and it has just run out. Lights out, Sarvo!"
                ),
                (
                    Engineer,
                    "He's draining the grid! St. Vera hospital's generator is still cold. Get there before the wards go dark."
                ),
                (Bolt, "Hospital. Generator. Hurry. Got it.")
            ),
            Tasks =
            [
                steal,
                StoryTask.Drive(
                    "RushToHospital",
                    "Drive to St. Vera hospital on Crown Avenue",
                    StoryPlaces.Kerbside(plan, Landmark.Hospital),
                    steal
                ),
                StoryTask.Reach(
                    "StartGenerator",
                    "Run in and kick the generator on",
                    hospital,
                    StoryDialog.Of(
                        "ch1_lightsout_generator",
                        (Engineer, "I bought you twenty seconds from the backup batteries. Run!")
                    ),
                    BackupSeconds
                ),
            ],
            FollowUps = [next],
        }.Chained();
    }
}
