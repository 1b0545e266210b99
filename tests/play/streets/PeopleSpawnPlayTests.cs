using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Streets;

/// <summary>
/// The standing people of the city come into being only in the sectors around the hero, each with its quiet
/// controller, and hand their controllers back when the hero leaves them behind.
/// </summary>
public sealed class PeopleSpawnPlayTests
{
    /// <summary>
    /// Side of the square of sectors that can hold living people at once, in sectors: the camera's block and the
    /// look-ahead block of a fast camera fit in four, and the people of the block just left linger up to a second.
    /// </summary>
    private const int ReachSectors = 5;

    private const string PoolFull = "exceed maximum object count";

    [Fact]
    public void No_square_of_sectors_the_hero_can_wake_at_once_holds_more_people_than_the_controller_pool()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var grid = SectorManager.Instance;
        var perSector = new int[grid.SectorLineCount * grid.SectorLineCount];
        var root = game.World.ActiveScene.Roots.First(r => r.Name == PeopleSetup.RootName);
        foreach (var point in root.GetComponentsInChildren<ObjectRespawner>(includeInactive: true))
            perSector[grid.GetSector(point.Object.Position)]++;

        var most = 0;
        var n = grid.SectorLineCount;
        for (var x0 = 0; x0 <= n - ReachSectors; x0++)
        for (var z0 = 0; z0 <= n - ReachSectors; z0++)
        {
            var sum = 0;
            for (var x = x0; x < x0 + ReachSectors; x++)
            for (var z = z0; z < z0 + ReachSectors; z++)
                sum += perSector[x + z * n];
            most = Math.Max(most, sum);
        }
        Assert.InRange(most, 1, PoolManager.PoolConfig.DefaultMaximumCount - QualityManager.MaxTrafficCount);
    }

    [Fact]
    public void People_stand_only_around_the_hero_each_with_a_controller_and_give_them_back_when_he_leaves()
    {
        var warnings = new List<string>();
        void Sink(LogLevel level, string text)
        {
            if (level == LogLevel.Warning && text.Contains(PoolFull, StringComparison.Ordinal))
                warnings.Add(text);
        }
        Log.Sink += Sink;
        try
        {
            using var game = HeroGame.Start(StartHero.Driver);
            TrafficManager.Instance.MaxCountPedestrians = 0;
            game.RunSeconds(3f);
            var grid = SectorManager.Instance;
            var first = AssertStanding(game, grid);
            Assert.InRange(first, 1, PoolManager.PoolConfig.DefaultMaximumCount - 1);

            // Three sectors on: those left behind go back with their controllers, the new sectors' people come out.
            var hero = game.Hero();
            var away = hero.Position + new Vector3(3f * grid.SectorSize, 0f, 0f);
            if (grid.GetSector(away) < 0)
                away = hero.Position - new Vector3(3f * grid.SectorSize, 0f, 0f);
            game.Place(away with { Y = hero.Position.Y + 40f }, 0f);
            hero.GetComponent<Rigidbody>()!.UseGravity = false;
            game.RunSeconds(2f * grid.SectorUpdateTime + 2f * BaseNPC.SlowUpdateTime + 1f);
            AssertStanding(game, grid);
            var inUse = PoolManager.Instance.GetConfig(NpcTemplates.SimpleControllerName)!.ItemsInUse;
            Assert.Equal(Quiet(game), inUse);
            Assert.Empty(warnings);
        }
        finally
        {
            Log.Sink -= Sink;
        }
    }

    /// <summary>Asserts that every living person stands in an active sector and has a controller; their number.</summary>
    private static int AssertStanding(Playtest game, SectorManager grid)
    {
        var count = 0;
        foreach (var npc in game.World.FindObjectsOfType<BaseNPC>())
        {
            if (!npc.Object.ActiveInHierarchy)
                continue;
            count++;
            Assert.True(grid.IsInActiveSector(npc.Object.Position), npc.Object.Name + " far from the hero");
            Assert.NotNull(npc.CurrentController);
        }
        return count;
    }

    private static int Quiet(Playtest game)
    {
        var count = 0;
        foreach (var npc in game.World.FindObjectsOfType<BaseNPC>())
            if (npc.Object.ActiveInHierarchy && npc.CurrentControllerType == BaseNPC.NPCControllerType.Simple)
                count++;
        return count;
    }
}
