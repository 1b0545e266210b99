/*
 * Checks the quests StoryBook builds over the city plan as plain data, without starting a game.
 * xUnit makes one StoryFixture for the class and hands it to each test, so the tests only read the
 * shared quests, plan and mesh, and may run in any order. Most tests walk the flat list story.All,
 * and the few that care where the story begins use story.Roots. Places and DialogsOf flatten the
 * quests into points and dialog texts, so the checks on them need no knowledge of where a quest
 * keeps them.
 */
using System.Text.Json;
using Sarvo.Content;

namespace Sarvo.Tests.Play.Missions;

/// <summary>
/// The written story holds together: unique save keys and dialog names, dialogs that read and can be left, task links
/// that stay inside their quest, vehicle tasks that fall back to a steal, and chapters that open one another.
/// </summary>
public sealed class StoryBookTests(StoryFixture story) : IClassFixture<StoryFixture>
{
    [Fact]
    public void SaveKeysAndDialogNamesAreUniqueAndEveryDialogReadsWithLinesToShow()
    {
        // Both sets span the whole story, so a clash between quests of different chapters is
        // caught too. HashSet.Add returns false for a name already held, which is what fails the
        // assertion.
        var names = new HashSet<string>();
        var dialogs = new HashSet<string>();
        foreach (var quest in story.All)
        {
            Assert.True(names.Add(quest.Name), "two quests are saved as " + quest.Name);
            // Made afresh for each quest: two quests may share a task name, two tasks of one quest
            // may not.
            var taskNames = new HashSet<string>();
            foreach (var task in quest.Tasks)
                Assert.True(taskNames.Add(task.Name), quest.Name + " has two tasks named " + task.Name);
            foreach (var text in DialogsOf(quest))
            {
                // Text that is not valid JSON throws here, and a missing property throws in
                // GetProperty below, so either one fails the test without an assertion of its own.
                using var doc = JsonDocument.Parse(text);
                var root = doc.RootElement;
                var name = root.GetProperty("DialogName").GetString()!;
                Assert.True(dialogs.Add(name), "two dialogs are named " + name);
                Assert.False(root.GetProperty("SaveDialog").GetBoolean());
                var lines = root.GetProperty("Replics");
                Assert.True(lines.GetArrayLength() > 0, name + " has no replicas");
                foreach (var line in lines.EnumerateArray())
                {
                    Assert.False(string.IsNullOrWhiteSpace(line.GetProperty("Actor").GetString()), name);
                    Assert.False(string.IsNullOrWhiteSpace(line.GetProperty("Replica").GetString()), name);
                }
            }
        }
    }

    [Fact]
    public void LinksStayInTheirQuestAndVehicleTasksFallBackToASteal()
    {
        foreach (var quest in story.All)
        {
            Assert.NotEmpty(quest.Tasks);
            foreach (var task in quest.Tasks)
            {
                // A null link passes, as it only means the task leads nowhere that way.
                foreach (var link in new[] { task.Next, task.Prev, task.Return })
                    Assert.True(
                        link is null || quest.Tasks.Contains(link),
                        quest.Name + "/" + task.Name + " links out of its quest"
                    );
                // The pairing must hold in both directions: with a steal A and a drive B, B.Prev
                // is A and A.Next is B, so a player sent back to A comes forward to B again.
                if (task.Kind is StoryTaskKind.DriveToPoint or StoryTaskKind.LeaveACarAtPoint)
                {
                    // Losing the car goes back to getting one: never to a counter, never to nothing.
                    Assert.NotNull(task.Prev);
                    Assert.Equal(StoryTaskKind.StealAVehicle, task.Prev!.Kind);
                    Assert.Equal(task.Prev.Next, task);
                    Assert.NotEqual(quest.Tasks[0], task);
                }
                if (task.Kind == StoryTaskKind.Counter)
                {
                    Assert.NotNull(task.Return);
                    // IndexOf gives -1 for a task outside the quest, which would pass this
                    // comparison; the link check above has already ruled that out.
                    Assert.True(
                        quest.Tasks.IndexOf(task.Return!) < quest.Tasks.IndexOf(task),
                        task.Name + " returns forward"
                    );
                    Assert.True(task.Count > 1, task.Name + " runs once only");
                }
            }
            // Every task is reached from the first by Next links, so none is written in vain.
            var seen = new HashSet<StoryTask>();
            // The walk ends on a null Next, or on a task already seen, so a ring of links cannot
            // hang the test. If the first of three tasks skips to the third, seen holds 2 against
            // 3 tasks and the count below fails.
            for (var t = quest.Tasks[0]; t is not null && seen.Add(t); t = t.Next) { }
            Assert.Equal(quest.Tasks.Count, seen.Count);
        }
    }

    [Fact]
    public void EveryTaskKindAndRewardKindIsUsed()
    {
        var kinds = new HashSet<StoryTaskKind>();
        foreach (var quest in story.All)
        foreach (var task in quest.Tasks)
            kinds.Add(task.Kind);
        // Reads the kinds from the enum itself, so a newly added kind fails here until some quest
        // uses it.
        foreach (var kind in Enum.GetValues<StoryTaskKind>())
            Assert.Contains(kind, kinds);
        Assert.Contains(story.All, q => q.Money > 0);
        Assert.Contains(story.All, q => q.Gun != WeaponNameList.None);
        Assert.Contains(story.All, q => q.Relations.Any(r => r.ChangeRelationValue > 0));
        Assert.Contains(story.All, q => q.Relations.Any(r => r.ChangeRelationValue < 0));
    }

    [Fact]
    public void EachChapterStartsInItsDistrictEndsInATimedFinaleAndOpensTheNext()
    {
        var roots = story.Roots;
        Assert.Single(roots);
        for (var level = 1; level <= StoryBook.Finales.Length; level++)
        {
            // FindAll keeps the order of story.All, and the checks below rely on it: chapter[0] is
            // taken as the opening quest and chapter[^1] as the finale.
            var chapter = story.All.FindAll(q => q.Chapter == level);
            // Comes before the indexing below, so an empty chapter fails with a count and not an
            // index error.
            Assert.InRange(chapter.Count, 3, 5);
            var district = StoryPlaces.DistrictOf(level);
            Assert.Equal(district, DistrictAt(chapter[0].Start));
            // The first quest stands a short walk up the street from the level's start.
            var (spawn, _) = HeroSpawn.Point(story.Plan, level);
            Assert.InRange(Vector3.Distance(spawn, chapter[0].Start), 20f, 40f);
            // Levels count from 1 and the array from 0, so level 1 reads Finales[0].
            var finale = story.Quest(StoryBook.Finales[level - 1]);
            Assert.Equal(chapter[^1], finale);
            Assert.True(finale.IsTimed, finale.Name + " is not timed");
            Assert.All(chapter.Where(q => q != finale), q => Assert.False(q.IsTimed, q.Name));
            // The last chapter has none after it, so its finale must lead nowhere.
            if (level < StoryBook.Finales.Length)
                Assert.Contains(finale.FollowUps, q => q.Chapter == level + 1);
            else
                Assert.Empty(finale.FollowUps);
            // Both heroes finish it: any car of any model, which the shifter's car form is.
            foreach (var task in chapter.SelectMany(q => q.Tasks))
                if (
                    task.Kind
                    is StoryTaskKind.StealAVehicle
                        or StoryTaskKind.DriveToPoint
                        or StoryTaskKind.LeaveACarAtPoint
                )
                {
                    Assert.Equal(VehicleList.None, task.Model);
                    Assert.Equal(VehicleType.Any, task.Vehicle);
                }
        }
    }

    [Fact]
    public void OnlySideJobsAskForAModelOfCarAndTheyAreKeptFromTheShifter()
    {
        foreach (var quest in story.All)
        {
            var model = quest.Tasks.Any(t => t.Model != VehicleList.None);
            // Comparing the two booleans checks both ways: a quest asking for a model must be
            // listed, and a listed quest must ask for one.
            Assert.Equal(model, StoryBook.DriverJobs.Contains(quest.Name));
            if (model)
                Assert.Equal(0, quest.Chapter);
        }
        // With no such job in the story the loop above would pass without having tested the rule.
        Assert.NotEmpty(StoryBook.DriverJobs);
    }

    [Fact]
    public void TheFirstQuestPaysFiveHundredAndAGunAndLeadsToTheGangCollectionAlone()
    {
        var first = story.Roots[0];
        Assert.Equal(ChapterOne.WakeUp, first.Name);
        Assert.Equal(500, first.Money);
        Assert.NotEqual(WeaponNameList.None, first.Gun);
        Assert.True(first.ShowPanel);
        // After it only its follow-up is offered: the side jobs hang below that.
        var next = Assert.Single(first.FollowUps);
        var collect = Assert.Single(next.Tasks);
        Assert.Equal(StoryTaskKind.CollectItems, collect.Kind);
        Assert.Equal(3, collect.Count);
        Assert.Equal(Faction.Gang, collect.Faction);
        Assert.Contains(next.FollowUps, q => q.Chapter == 0);
    }

    [Fact]
    public void EveryPlaceIsOnTheMeshReachableFromTheHospitalAndOutsideBuildings()
    {
        // Area masks hold one bit per area index, so this one admits the Walkable area alone, both
        // for sampling and for the path.
        const int dryLand = 1 << NavAreas.Walkable;
        var from = story.Plan.Landmark(Landmark.Hospital).Entry;
        var path = new NavPath();
        foreach (var (what, point, byCar) in Places())
        {
            Assert.True(story.Plan.BuildingAt(point.X, point.Z) is null, what + " is inside a building");
            if (byCar)
                Assert.True(
                    story.Plan.IsAsphalt(point.X, point.Z) || InCarPark(point),
                    what + " is not on a street or a car park"
                );
            else
                Assert.True(story.Plan.IsSidewalk(point.X, point.Z), what + " is off the sidewalks");
            // Sampling may move the point by up to 1 m, so the height is compared separately
            // below, to within 0.2.
            Assert.True(
                story.Mesh.SamplePosition(point, out var hit, 1f, dryLand),
                what + " is off the mesh"
            );
            Assert.Equal(point.Y, hit.Position.Y, 0.2f);
            Assert.True(story.Mesh.CalculatePath(from, hit.Position, dryLand, path), "no way to " + what);
            // A path being returned is not enough: it must also be complete, right up to the
            // place.
            Assert.Equal(NavPathStatus.Complete, path.Status);
        }
    }

    /// <summary>
    /// Yields quest starts and the points of reach, drive and leave-a-car tasks; other kinds are
    /// skipped, so their Point goes unchecked. ByCar chooses between the street rule and the
    /// sidewalk rule.
    /// </summary>
    private IEnumerable<(string What, Vector3 Point, bool ByCar)> Places()
    {
        foreach (var quest in story.All)
        {
            yield return (quest.Name + " start", quest.Start, false);
            foreach (var task in quest.Tasks)
                if (task.Kind == StoryTaskKind.ReachPoint)
                    yield return (quest.Name + "/" + task.Name, task.Point, false);
                else if (task.Kind is StoryTaskKind.DriveToPoint or StoryTaskKind.LeaveACarAtPoint)
                    yield return (quest.Name + "/" + task.Name, task.Point, true);
        }
    }

    private bool InCarPark(Vector3 p) => story.Plan.CarParks.Any(c => c.Contains(p.X, p.Z));

    /// <summary>
    /// Null when no block's kerb holds the point, which then fails the comparison with the expected
    /// district.
    /// </summary>
    private CityDistrict? DistrictAt(Vector3 p) =>
        story.Plan.Blocks.Find(b => b.Kerb.Contains(p.X, p.Z, 1f))?.District;

    /// <summary>
    /// Yields the raw JSON texts, leaving out null ones, so a quest without dialogs gives an empty
    /// sequence.
    /// </summary>
    private static IEnumerable<string> DialogsOf(StoryQuest quest)
    {
        if (quest.StartDialog is { } start)
            yield return start;
        foreach (var task in quest.Tasks)
        {
            if (task.Dialog is { } d)
                yield return d;
            if (task.AtPointDialog is { } at)
                yield return at;
        }
    }
}
