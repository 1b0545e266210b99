/*
 * Checks how TrafficManager places a pedestrian at a sidewalk point: which lane it takes, which
 * controller it starts with, and how the nearest point is found. LoadSidewalk must run first,
 * since it bakes the sidewalks, loads the scene and sets the post field. The tests then move posts
 * onto lane starts, run a frame and call the spawn method directly. The spawned walker is read
 * back from the children of the manager's object, and its recording controller shows which walk it
 * was given.
 */
using static Sarvo.Tests.Game.Traffic.RoadGraphs;

namespace Sarvo.Tests.Game.Traffic;

/// <summary>A two-lane sidewalk far from the camera, one walker in the mix, and a post on the spawn layers.</summary>
public sealed class PedestrianSpawnTests : Sarvo.Tests.Game.SectorWorld
{
    private const int PropLayer = 8;

    /// <summary>Wide lanes, so that a post at one lane start leaves the other one clear.</summary>
    private const float WideSidewalkLane = 5f;

    /// <summary>A quiet controller that remembers the walk it was given.</summary>
    private sealed class RecordingWalk : BaseControllerNPC, IPedestrianPath
    {
        /// <summary>
        /// Stays null until a path is given, so reading its value in a test also proves that
        /// InitPedestrianPath was called.
        /// </summary>
        public (RoadPoint From, RoadPoint To, int Line)? Walk;

        public void InitPedestrianPath(RoadPoint from, RoadPoint to, int line) => Walk = (from, to, line);
    }

    /// <summary>A sensor still holding the surface of water it was in before it was pooled.</summary>
    private sealed class StaleWaterSensor : WaterSensor
    {
        /// <summary>
        /// The height is set after the base call, so nothing done there can replace it. A spawn has
        /// to reset it, or the walker would start with water at height 3.
        /// </summary>
        protected override void OnCreate()
        {
            base.OnCreate();
            waterHeight = 3f;
        }
    }

    /// <summary>
    /// Serves both the Simple and the Pedestrian controller, while Fight serves Smart. The type of
    /// the current controller therefore tells a walking start from a fighting one.
    /// </summary>
    private static readonly Template Walk = new("SpawnTestWalk", o => o.AddComponent<RecordingWalk>());

    private static readonly Template Fight = new("SpawnTestFight", o => o.AddComponent<BaseControllerNPC>());

    /// <summary>
    /// The faction lets a test turn the walker hostile through player relations, and the child
    /// sensor carries the stale water height that a spawn must clear.
    /// </summary>
    private static readonly Template Walker = new(
        "SpawnTestWalker",
        o =>
        {
            o.AddComponent<BaseStatusNPC>().Faction = Faction.Gang;
            var npc = o.AddComponent<BaseNPC>();
            npc.Controllers =
            [
                new BaseNPC.NPCControllerLink
                {
                    ControllerType = BaseNPC.NPCControllerType.Simple,
                    Controller = Walk,
                },
                new BaseNPC.NPCControllerLink
                {
                    ControllerType = BaseNPC.NPCControllerType.Pedestrian,
                    Controller = Walk,
                },
                new BaseNPC.NPCControllerLink
                {
                    ControllerType = BaseNPC.NPCControllerType.Smart,
                    Controller = Fight,
                },
            ];
            new SceneObject("Water", o).AddComponent<StaleWaterSensor>();
        }
    );

    /// <summary>
    /// Set inside the scene callback of LoadSidewalk, so it must not be used before that call.
    /// </summary>
    private SceneObject post = null!;

    private TrafficManager Manager => TrafficManager.Instance;

    /// <summary>
    /// The first baked point, which is WalkA because authored nodes keep their order in the baked
    /// map.
    /// </summary>
    private RoadPoint Start => Manager.SidewalkPoints[0];

    private void LoadSidewalk()
    {
        // The link is 40 long, below the split length, so the bake adds no inner points and WalkB
        // stays the direct neighbour of WalkA.
        var a = Node("WalkA", 200f, 200f, lines: 2);
        var b = Node("WalkB", 200f, 240f, lines: 2);
        Link(a, b);
        // A pair off the sector grid, grouped under sector -1.
        var c = Node("WalkC", 700f, 700f);
        var d = Node("WalkD", 700f, 740f);
        Link(c, d);
        var walks = new SceneObject("Baker")
            .AddComponent<RoadMapPreprocessor>()
            .PrebuildRoadPoints([a, b, c, d]);
        Load(
            new Vector3(0f, 20f, 0f),
            (scene, _) =>
            {
                scene.Add("Factions").Add(new FactionsManager());
                var traffic = scene.Add("Traffic");
                var marks = new SceneObject("Marks", traffic);
                new SceneObject("Mark", marks) { LocalPosition = new Vector3(200f, 0f, 200f) }
                    .AddComponent<CivilianWeightObject>()
                    .Distribution.Chances.Add(
                        new PrefabDistribution.Chance { Prefab = Walker, Percent = 100f }
                    );
                // CollisionDetectionLayes holds just the bit of PropLayer, so the posts are what
                // can block a lane start.
                traffic.Add(
                    new TrafficManager
                    {
                        SerializedMapForVehicle = new SceneObject("Baker")
                            .AddComponent<RoadMapPreprocessor>()
                            .PrebuildRoadPoints([]),
                        SerializedMapForPedestrian = walks,
                        CiviliansWeightPoints = marks,
                        SideWalkLineSize = WideSidewalkLane,
                        CollisionDetectionLayes = 1 << PropLayer,
                    }
                );
                post = scene.Add("Post");
                post.Layer = PropLayer;
                post.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 2f, 0.5f);
            }
        );
        // Keeps the manager from adding pedestrians by itself, so that the walkers found later
        // come from the direct spawn calls.
        Manager.MaxCountPedestrians = 0;
    }

    /// <summary>
    /// Uses the manager's own lane calculation. With lanes 5 wide and no spacer, lane 1 starts at x
    /// = 202.5 and lane 2 at x = 207.5, both at z = 200.
    /// </summary>
    private Vector3 LaneStart(int lane)
    {
        Manager.CalcTargetSidewalkPoint(Start, Start.RoadLinks![0].Link!, lane, out var start, out _);
        return start;
    }

    [Fact]
    public void A_pedestrian_takes_the_first_clear_lane_and_starts_its_walk_there_with_dry_feet()
    {
        LoadSidewalk();
        // Blocks lane 1, so lane 2, 5 away, is the one lane left. The frame that follows lets the
        // moved post take effect before the spawn looks for obstacles.
        post.Position = LaneStart(1);
        Frames(1);
        // Repeated because the walker goes back to the pool at the end of each round, and a later
        // spawn must give the same result.
        for (var i = 0; i < 4; i++)
        {
            Assert.True(Manager.SpawnPerestrtianAtPoint(Start));
            // Spawned walkers are parented to the manager's object, and the last one in the list
            // is taken as the newest.
            var npc = Manager.Object.GetComponentsInChildren<BaseNPC>()[^1];
            Assert.Same(Manager.Object, npc.Object.Parent);
            Assert.True(
                Vector3.Distance(LaneStart(2), npc.Object.Position) < 0.01f,
                $"at {npc.Object.Position}"
            );
            // The walk leads along +z, which is the direction an unrotated object faces.
            Assert.True(Quat.Angle(Quaternion.Identity, npc.Object.Rotation) < 0.01f);
            Assert.Equal(BaseNPC.NPCControllerType.Pedestrian, npc.CurrentControllerType);
            Assert.Equal(BaseNPC.NPCControllerType.Pedestrian, npc.QuietControllerType);
            var walk = ((RecordingWalk)npc.CurrentController!).Walk!.Value;
            Assert.Same(Start, walk.From);
            Assert.Same(Start.RoadLinks![0].Link, walk.To);
            Assert.Equal(2, walk.Line);
            var sensor = npc.Object.GetComponentInChildren<WaterSensor>()!;
            Assert.Equal(WaterSensor.defaultSurfaceHeight, sensor.CurrWaterSurfaceHeight);
            PoolManager.Instance.ReturnToPool(npc.Object);
        }
    }

    [Fact]
    public void A_point_whose_every_lane_start_is_taken_spawns_nobody()
    {
        LoadSidewalk();
        var second = SceneObject.Create("Post2");
        second.Layer = PropLayer;
        second.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 2f, 0.5f);
        // Without this post the second lane would still be free, as in the test above.
        post.Position = LaneStart(1);
        // Just inside the 2 m clear radius of the second lane's start.
        second.Position = LaneStart(2) + new Vector3(0f, 0f, 2f);
        Frames(1);
        for (var i = 0; i < 4; i++)
            Assert.False(Manager.SpawnPerestrtianAtPoint(Start));
        Assert.Empty(Manager.Object.GetComponentsInChildren<BaseNPC>());
    }

    /// <summary>
    /// In the second row both points are 20 away and the first one wins. The third row finds the
    /// pair grouped under sector -1. The last row asks in a sector without points and expects null,
    /// written as NaN because attribute arguments have to be constants.
    /// </summary>
    [Theory]
    [InlineData(200f, 235f, 200f, 240f)]
    [InlineData(200f, 220f, 200f, 200f)]
    [InlineData(700f, 735f, 700f, 740f)]
    [InlineData(0f, 0f, float.NaN, float.NaN)]
    public void The_closest_sidewalk_point_is_looked_up_in_the_sector_of_the_position_only(
        float x,
        float z,
        float closestX,
        float closestZ
    )
    {
        LoadSidewalk();
        var found = Manager.FindClosestPedestrianPoint(new Vector3(x, 0f, z));
        if (float.IsNaN(closestX))
            Assert.Null(found);
        else
            Assert.Equal(new Vector3(closestX, 0f, closestZ), found!.Point);
    }

    [Fact]
    public void A_pedestrian_of_a_side_hostile_to_the_player_starts_with_its_fighting_controller()
    {
        LoadSidewalk();
        // The relation has to change before the spawn, because the starting controller is chosen
        // there. Gang is the faction set on the Walker template.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Gang, Relations.Hostile);
        Assert.True(Manager.SpawnPerestrtianAtPoint(Start));
        var npc = Manager.Object.GetComponentsInChildren<BaseNPC>()[^1];
        Assert.Equal(BaseNPC.NPCControllerType.Smart, npc.CurrentControllerType);
        // A hostile walker falls back to Simple when quiet, whereas a peaceful one has Pedestrian
        // here.
        Assert.Equal(BaseNPC.NPCControllerType.Simple, npc.QuietControllerType);
        Assert.IsNotType<RecordingWalk>(npc.CurrentController);
    }
}
