/*
 * Tests the sector grid: mapping positions to sector numbers, listing neighbours, and keeping a
 * block of active sectors around the camera. Load and Fly from the base class set up the scene and
 * move the camera, and Lines holds the log. With the default settings the net has 10 by 10 sectors
 * of 100 m centred on the origin, and a number is column (x) + 10 * row (z). The grid looks at the
 * camera at intervals, so tests that expect a change must run past the next refresh.
 */
namespace Sarvo.Tests.Game;

public sealed class SectorManagerTests : SectorWorld
{
    /// <summary>
    /// The net covers -500 to 500. For (-450, -350) the column is 0 and the row 1, which gives 10.
    /// The upper edge at exactly 500 belongs to no sector yet does not count as off the rectangle,
    /// so it gives -1 without an error. The height of 37 plays no part.
    /// </summary>
    [Theory]
    [InlineData(-500f, -500f, 0, 0)]
    [InlineData(499f, 499f, 99, 0)]
    [InlineData(-450f, -350f, 10, 0)]
    [InlineData(500f, 0f, -1, 0)]
    [InlineData(0f, 500f, -1, 0)]
    [InlineData(501f, 0f, -1, 1)]
    [InlineData(0f, -500.5f, -1, 1)]
    [InlineData(-501f, 0f, -1, 1)]
    public void Positions_map_to_sectors_and_only_those_off_the_rectangle_log(
        float x,
        float z,
        int sector,
        int errors
    )
    {
        Load(Vector3.Zero);
        Lines.Clear();

        Assert.Equal(sector, Grid.GetSector(new Vector3(x, 37f, z)));
        Assert.Equal(errors, OutOfNetErrors);
    }

    /// <summary>
    /// Four sectors of 50 m around 1000 cover 900 to 1100. The point (1010, 960) is 110 and 60 from
    /// the corner, so column 2 and row 1 give 1 * 4 + 2 = 6. The centre takes its height from the
    /// grid object.
    /// </summary>
    [Fact]
    public void The_net_follows_the_grid_object_and_its_settings()
    {
        Load(new Vector3(1000f, 0f, 1000f));
        var grid = Grid;
        grid.SectorSize = 50f;
        grid.SectorLineCount = 4;
        grid.Object.Position = new Vector3(1000f, 5f, 1000f);

        Assert.Equal(16f, grid.SectorCount);
        Assert.Equal(0, grid.GetSector(new Vector3(900f, 0f, 900f)));
        Assert.Equal(6, grid.GetSector(new Vector3(1010f, 0f, 960f)));
        Assert.Equal(new Vector3(1025f, 5f, 975f), grid.GetSectorCenter(6));
    }

    /// <summary>
    /// Cells are listed column by column, rows rising within each, with the centre moved to the
    /// end. Callers can thus read the centre as the last element, also at a border: sector 5 in the
    /// bottom row has 6 cells. An invalid sector gives an empty array.
    /// </summary>
    [Fact]
    public void Neighbour_blocks_list_the_centre_last_and_skip_cells_off_the_net()
    {
        Load(Vector3.Zero);

        Assert.Equal([10, 1, 11, 0], Grid.GetAroundSectors(0));
        Assert.Equal([44, 54, 64, 45, 65, 46, 56, 66, 55], Grid.GetAroundSectors(55));
        var edge = Grid.GetAroundSectors(5);
        Assert.Equal(6, edge.Length);
        Assert.Equal(5, edge[^1]);
        Assert.Equal([88, 98, 89], Grid.GetAroundSectors(99)[..3]);
        Assert.Empty(Grid.GetAroundSectors(-1));
        Assert.Empty(Grid.GetAroundSectors(100));
    }

    /// <summary>
    /// Column 10 gives -1 and does not wrap round to sector 10 in the next row.
    /// </summary>
    [Fact]
    public void Coordinates_and_distances_are_in_cells()
    {
        Load(Vector3.Zero);

        Grid.GetSectorCoords(57, out var x, out var z);
        Assert.Equal((7, 5), (x, z));
        Assert.Equal(57, Grid.SectorByCoords(7, 5));
        Assert.Equal(-1, Grid.SectorByCoords(10, 0));
        Assert.Equal(-1, Grid.SectorByCoords(0, -1));
        Assert.Equal(MathF.Sqrt(2f), Grid.DistanceInSectors(0, 11), 5);
        Assert.Equal(new Vector3(-450f, 0f, -350f), Grid.GetSectorCenter(10));
    }

    /// <summary>
    /// The camera is in column 5 and row 5, and the block covers columns 4 to 6, so x from -100 to
    /// 200: -99 is inside and -101 outside. The ten entries are the nine cells plus the centre once
    /// more. No frame is run, so the block exists as soon as the scene is loaded.
    /// </summary>
    [Fact]
    public void At_creation_the_block_around_the_camera_is_active_and_the_centre_is_listed_twice()
    {
        Load(new Vector3(50f, 0f, 50f));

        Assert.Equal(55, Grid.ViewerSector);
        var all = Grid.GetAllActiveSectors();
        Assert.Equal(10, all.Length);
        Assert.Equal(55, all[^1]);
        Assert.Equal(55, all[^2]);
        Assert.True(Grid.IsInActiveSector(new Vector3(-99f, 0f, 199f)));
        Assert.False(Grid.IsInActiveSector(new Vector3(-101f, 0f, 50f)));
    }

    /// <summary>
    /// Ten seconds span several refreshes, yet the listeners stay silent because the viewer sector
    /// does not change.
    /// </summary>
    [Fact]
    public void A_standing_camera_refreshes_every_two_seconds_and_never_changes_the_block()
    {
        Load(new Vector3(50f, 0f, 50f));
        var calls = 0;
        Grid.AddOnActivateListener(_ => calls++);
        Grid.AddOnDeactivateListener(_ => calls++);

        Seconds(10f);

        Assert.Equal(2f, Grid.UpdateInterval);
        Assert.Equal(0, calls);
        Assert.Equal(55, Grid.ViewerSector);
        Assert.Equal(100f, Grid.DynamicSectorSize);
    }

    [Fact]
    public void A_fast_camera_adds_the_block_ahead_doubles_the_sector_size_and_refreshes_sooner()
    {
        Load(new Vector3(-45f, 0f, 50f));
        var activated = new List<int[]>();
        var deactivated = new List<int[]>();
        Grid.AddOnActivateListener(activated.Add);
        Grid.AddOnDeactivateListener(deactivated.Add);

        // The first refresh (first step) measures nothing and waits 2 s; the next one measures 20 m/s in sector 54
        // and waits 0.4 s; the third finds the camera in 55.
        Frames();
        // The camera goes from x = -45 to 5 and crosses into column 5 at 2.25 s, between the
        // second and third refresh. Columns 4 to 7 are then active: the block around 55 and the
        // one around 56 ahead. Compared with the old block around 54, columns 6 and 7 join and
        // column 3 leaves.
        Fly(new Vector3(20f, 0f, 0f), 2.5f);

        Assert.Equal(55, Grid.ViewerSector);
        Assert.Equal(12, Grid.ActiveSectors.Count);
        Assert.Equal(
            [44, 45, 46, 47, 54, 55, 56, 57, 64, 65, 66, 67],
            Grid.ActiveSectors.OrderBy(s => s).ToArray()
        );
        Assert.Equal(0.4f, Grid.UpdateInterval, 4);
        Assert.True(Grid.IsExtraSectors());
        Assert.Equal(200f, Grid.DynamicSectorSize);
        Assert.Equal([46, 47, 56, 57, 66, 67], activated[^1].OrderBy(s => s).ToArray());
        Assert.Equal([43, 53, 63], deactivated[^1].OrderBy(s => s).ToArray());
    }

    /// <summary>
    /// The broken listener is added first, so the journal would stay empty if its exception ended
    /// the round. Sector 0 has the block 0, 1, 10, 11; moving to 1 adds 2 and 12, and at 5 m/s no
    /// block ahead is added.
    /// </summary>
    [Fact]
    public void Listeners_get_empty_lists_too_activation_first_and_one_that_throws_does_not_stop_the_rest()
    {
        Load(new Vector3(-405f, 0f, -450f));
        var journal = new List<string>();
        Grid.AddOnActivateListener(_ => throw new InvalidOperationException("broken listener"));
        Grid.AddOnActivateListener(s => journal.Add("on " + s.Length));
        Grid.AddOnDeactivateListener(s => journal.Add("off " + s.Length));

        Frames();
        Fly(new Vector3(5f, 0f, 0f), 2.1f);

        // At 5 m/s from sector 0 into 1: column 2 joins and nothing leaves.
        Assert.Equal(["on 2", "off 0"], journal);
        Assert.Contains(Lines, l => l.Level == LogLevel.Error && l.Text.Contains("broken listener"));
        Assert.Equal(1, Grid.ViewerSector);
    }

    [Fact]
    public void A_camera_leaving_the_net_empties_the_block_and_positions_off_the_net_count_as_active()
    {
        Load(new Vector3(-450f, 0f, -450f));
        int[]? off = null;
        Grid.AddOnDeactivateListener(s => off = s);

        Frames();
        CameraObject.Position = new Vector3(-600f, 0f, -450f);
        Seconds(2.1f);
        // Clearing here leaves the one error below to the query at x = 900. The query at the
        // origin is on the net and logs nothing.
        Lines.Clear();

        Assert.Equal([0, 1, 10, 11], off!.OrderBy(s => s).ToArray());
        Assert.Equal(-1, Grid.ViewerSector);
        Assert.Empty(Grid.ActiveSectors);
        Assert.True(Grid.IsInActiveSector(new Vector3(900f, 0f, 0f)));
        Assert.False(Grid.IsInActiveSector(new Vector3(0f, 0f, 0f)));
        Assert.Equal(1, OutOfNetErrors);
    }

    /// <summary>
    /// A grid created while another is in charge does not replace it. Loading the scene again does,
    /// and the camera at (450, 450) gives 9 + 9 * 10 = 99.
    /// </summary>
    [Fact]
    public void A_second_grid_stays_idle_and_the_next_scene_grid_takes_over()
    {
        Load(Vector3.Zero);
        var first = Grid;
        var second = SceneObject.Create("Other").AddComponent<SectorManager>();
        Assert.Same(first, SectorManager.Instance);
        second.Object.Destroy();

        Load(new Vector3(450f, 0f, 450f));

        Assert.NotSame(first, SectorManager.Instance);
        Assert.Equal(99, SectorManager.Instance.ViewerSector);
    }

    /// <summary>
    /// Load is not called, so no manager has been created in this test.
    /// </summary>
    [Fact]
    public void Without_a_grid_the_accessors_name_the_missing_manager()
    {
        var grid = Assert.Throws<InvalidOperationException>(() => SectorManager.Instance);
        Assert.Equal("SectorManager is not initialized", grid.Message);
        var stash = Assert.Throws<InvalidOperationException>(() => StashManager.Instance);
        Assert.Equal("StashManager is not initialized", stash.Message);
    }
}
