using Sarvo.Content;

namespace Sarvo.Tests.Play.Hero;

/// <summary>
/// The hero run round the city's awkward places by the keys: along a wall and into a corner, across kerbs, up and
/// down a ramp and a metro stair, and out of the sea up a beach. At every step it must keep moving and stand on what is
/// under it, and the camera must stay out of solid things and follow without jolts.
/// </summary>
public sealed class HeroRouteTests
{
    /// <summary>Largest jolt a smoothly following camera shows, m: a stair's walls pulling it in come near.</summary>
    private const float SmoothCamera = 0.08f;

    /// <summary>What each frame of a route shows: the feet against the ground under them, the camera, the pace.</summary>
    private sealed class Watch(Playtest game)
    {
        private readonly SceneObject hero = game.Hero();
        private readonly AnimationController legs = game.Hero().GetComponent<AnimationController>()!;
        private readonly SceneObject view = game.View();
        private Vector3 last = game.Hero().Position;

        /// <summary>Largest gap between the feet and the ground under the body while grounded, m.</summary>
        public float WorstGround;

        /// <summary>Frames in which the camera stood inside something solid.</summary>
        public int CameraInside;

        /// <summary>Slowest horizontal pace seen, m/s, once the run is under way.</summary>
        public float SlowestPace = float.MaxValue;

        /// <summary>
        /// Largest jolt of the camera: how far a frame's move differs from the move of the frame before, m. A camera
        /// that follows smoothly changes its step little from frame to frame; one that jitters does not.
        /// </summary>
        public float CameraShake;

        private Vector3? lastCamera;
        private Vector3? lastStep;

        public void Step(bool counting)
        {
            if (
                legs.AnimOnGround
                && Physics.Raycast(
                    hero.Position + Vec.Up,
                    Vec.Down,
                    out var hit,
                    2f,
                    HeroLayers.AllButHero,
                    QueryTriggers.Ignore
                )
            )
                WorstGround = MathF.Max(WorstGround, MathF.Abs(hero.Position.Y - hit.Point.Y));
            if (Physics.CheckSphere(view.Position, 0.02f, CityColliders.SolidMask, QueryTriggers.Ignore))
                CameraInside++;
            var pace =
                new Vector2(hero.Position.X - last.X, hero.Position.Z - last.Z).Length()
                / Clock.FixedDeltaTime;
            Vector3? step = lastCamera is { } was ? view.Position - was : null;
            if (counting)
            {
                SlowestPace = MathF.Min(SlowestPace, pace);
                if (step is { } now && lastStep is { } before)
                    CameraShake = MathF.Max(CameraShake, Vector3.Distance(now, before));
            }
            lastCamera = view.Position;
            lastStep = step;
            last = hero.Position;
        }

        public override string ToString() =>
            $"feet off by {WorstGround:F3} m, camera inside {CameraInside} frames, slowest {SlowestPace:F2} m/s, camera shake {CameraShake:F3} m";
    }

    /// <summary>Turns the camera to <paramref name="yaw"/> degrees with the captured mouse, as a player looks round.</summary>
    private static void FaceView(Playtest game, float yaw)
    {
        var view = game.View();
        var now = MathF.Atan2(view.Forward.X, view.Forward.Z) * Mathx.Rad2Deg;
        var turn = Mathx.DeltaAngle(now, yaw) * Mathx.Deg2Rad;
        // The on-foot camera turns 8 rad per unit of look input, a unit being the screen's larger side.
        var pixels = turn / 8f * Math.Max(Screen.Width, Screen.Height);
        for (var i = 0; i < 4; i++)
        {
            game.Host.MovePointerBy(new Vector2(pixels / 4f, 0f));
            game.Frames(1, "turning");
        }
        game.Frames(2);
    }

    /// <summary>Holds <paramref name="keys"/> for <paramref name="seconds"/>, watching each frame; returns the metres covered.</summary>
    private static float Run(Playtest game, Watch watch, float seconds, params Key[] keys) =>
        Run(game, watch, seconds, () => false, keys);

    /// <summary>Seconds of a run before its pace counts: the hero starts, or turns round to head back.</summary>
    private const float StartSeconds = 0.5f;
    private const float TurnSeconds = 1f;

    /// <summary>As <see cref="Run(Playtest, Watch, float, Key[])"/>, letting go early once <paramref name="done"/> holds.</summary>
    private static float Run(Playtest game, Watch watch, float seconds, Func<bool> done, params Key[] keys)
    {
        // Heading back (S) the hero first turns round on the spot.
        var skip = Array.IndexOf(keys, Key.S) >= 0 ? TurnSeconds : StartSeconds;
        var hero = game.Hero();
        var from = hero.Position;
        foreach (var k in keys)
            game.Host.Press(k);
        var frames = (int)(seconds / Clock.FixedDeltaTime);
        for (var i = 0; i < frames && !done(); i++)
        {
            game.Frames(1, "running");
            watch.Step(counting: i * Clock.FixedDeltaTime > skip);
        }
        foreach (var k in keys)
            game.Host.Release(k);
        game.Frames(1);
        return new Vector2(hero.Position.X - from.X, hero.Position.Z - from.Z).Length();
    }

    private static Playtest Start()
    {
        var game = HeroGame.Start();
        DeviceInput.CursorCaptured = true;
        game.RunSeconds(1.2f);
        return game;
    }

    /// <summary>Faces the view along <paramref name="yaw"/>, places the hero at <paramref name="at"/> and lets it settle.</summary>
    private static void Stand(Playtest game, Vector3 at, float yaw)
    {
        game.Place(at, yaw);
        FaceView(game, yaw);
        game.RunSeconds(0.5f);
    }

    /// <summary>The front of the building beside the spawn: its line and the yaw along it, the front on the left.</summary>
    private static (Vector3 Start, float Yaw) BuildingFront(Playtest game)
    {
        var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
        Assert.True(
            Physics.Raycast(
                spawn + Vec.Up,
                Vec.Forward,
                out var hit,
                5f,
                CityColliders.SolidMask,
                QueryTriggers.Ignore
            ),
            "no building front north of the spawn"
        );
        return (new Vector3(spawn.X, spawn.Y, hit.Point.Z - 0.6f), 80f);
    }

    [Fact]
    public void Along_a_wall_the_hero_slides_on_at_its_pace_and_into_a_corner_it_stops_still()
    {
        using var game = Start();
        var (start, yaw) = BuildingFront(game);
        // Ten degrees into the front: the wall takes the push, the run goes on along it.
        Stand(game, start, yaw);
        var wall = new Watch(game);
        var along = Run(game, wall, 2.5f, Key.W);
        Assert.True(along > 9f, "along the wall " + along + " m, " + wall);
        Assert.True(wall.SlowestPace > 3.5f, wall.ToString());
        Assert.True(wall.WorstGround < 0.03f, wall.ToString());
        Assert.Equal(0, wall.CameraInside);
        Assert.True(wall.CameraShake < SmoothCamera, wall.ToString());

        // An inside corner of two walls: the hero runs into it and stands, without shaking or pushing through.
        var corner = start + new Vector3(0f, 0f, -6f);
        Block(corner + new Vector3(2f, 1.5f, 0f), new Vector3(0.4f, 3f, 4f));
        Block(corner + new Vector3(0f, 1.5f, 2f), new Vector3(4f, 3f, 0.4f));
        Stand(game, corner + new Vector3(-2f, 0f, -2f), 45f);
        var into = new Watch(game);
        Run(game, into, 2f, Key.W);
        var hero = game.Hero();
        var settled = hero.Position;
        Run(game, into, 1f, Key.W);
        Assert.True(Vector3.Distance(settled, hero.Position) < 0.03f, "the hero shakes in the corner");
        Assert.True(
            hero.Position.X < corner.X + 1.8f - 0.3f && hero.Position.Z < corner.Z + 1.8f - 0.3f,
            "through the corner: " + hero.Position
        );
        Assert.Equal(0, into.CameraInside);
        game.Check("the wall");
    }

    [Fact]
    public void Across_the_street_the_hero_steps_down_and_up_the_kerbs_without_snagging()
    {
        using var game = Start();
        var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
        // South across the carriageway, from this sidewalk to the far one.
        Stand(game, spawn, 180f);
        var kerbs = new Watch(game);
        var across = Run(game, kerbs, 4f, Key.W);
        var hero = game.Hero();
        Assert.True(across > 16f, "across " + across + " m, " + kerbs);
        Assert.True(kerbs.SlowestPace > 3.5f, kerbs.ToString());
        Assert.InRange(hero.Position.Y - spawn.Y, -0.03f, 0.03f);
        Assert.True(kerbs.WorstGround <= CityStreetProfile.KerbHeight + 0.01f, kerbs.ToString());
        Assert.Equal(0, kerbs.CameraInside);
        Assert.True(kerbs.CameraShake < SmoothCamera, kerbs.ToString());
        game.Check("the kerbs");
    }

    /// <summary>A point <paramref name="metres"/> from <paramref name="from"/> along <paramref name="yaw"/> degrees.</summary>
    private static Vector3 Ahead(Vector3 from, float yaw, float metres) =>
        from + new Vector3(MathF.Sin(yaw * Mathx.Deg2Rad), 0f, MathF.Cos(yaw * Mathx.Deg2Rad)) * metres;

    [Fact]
    public void Up_a_ramp_onto_its_platform_and_back_down_the_feet_stay_on_the_slope()
    {
        using var game = Start();
        var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
        var ramp = CityPlan
            .Shipped.Ramps.Where(r => r.Kind == CityRampKind.Ramp)
            .OrderBy(r => r.Area.DistanceTo(spawn.X, spawn.Z))
            .First();
        // From a few metres short of its foot, straight up it.
        var foot = Ahead(ramp.Area.Center(ramp.LowY), ramp.UpYaw, -(ramp.Length * 0.5f + 3f));
        Stand(game, foot, ramp.UpYaw);
        var hero = game.Hero();
        var up = new Watch(game);
        // Up to the platform and a stride onto it.
        var over = Ahead(ramp.Area.Center(ramp.HighY), ramp.UpYaw, ramp.Length * 0.5f + 1f);
        Run(
            game,
            up,
            4f,
            () => Vector3.Dot(hero.Position - over, Ahead(Vector3.Zero, ramp.UpYaw, 1f)) > 0f,
            Key.W
        );
        Assert.InRange(hero.Position.Y, ramp.HighY - 0.03f, ramp.HighY + 0.03f);
        // Back the way it came: the hero turns round towards the camera and runs down again.
        var down = new Watch(game);
        Run(
            game,
            down,
            4f,
            () => Vector3.Dot(hero.Position - foot, Ahead(Vector3.Zero, ramp.UpYaw, 1f)) < 0f,
            Key.S
        );
        Assert.InRange(hero.Position.Y, ramp.LowY - 0.03f, ramp.LowY + 0.03f);
        foreach (var w in new[] { up, down })
        {
            Assert.True(w.SlowestPace > 3f, w.ToString());
            Assert.True(w.WorstGround < 0.05f, w.ToString());
            Assert.Equal(0, w.CameraInside);
            Assert.True(w.CameraShake < SmoothCamera, w.ToString());
        }
        game.Check("the ramp");
    }

    [Fact]
    public void Down_a_metro_stair_and_back_up_the_hero_neither_snags_nor_sinks_and_the_camera_stays_out_of_its_walls()
    {
        using var game = Start();
        var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
        var stair = CityPlan.Shipped.Stairs.OrderBy(s => s.Well.DistanceTo(spawn.X, spawn.Z)).First();
        var run = stair.Steps * CityStair.Tread;
        var top = Ahead(
            stair.Well.Center(stair.TopY),
            stair.DownYaw,
            -(MathF.Max(stair.Well.Width, stair.Well.Depth) * 0.5f + 2f)
        );
        Stand(game, top, stair.DownYaw);
        // The station's own trigger at the stair's foot would take the hero into the metro; this walk is the stair's.
        foreach (var station in MetroManager.Instance.Metros)
            station.Object.GetComponent<BoxCollider>()!.Enabled = false;
        var down = new Watch(game);
        Run(game, down, (run + 3f) / 5f, Key.W);
        var hero = game.Hero();
        Assert.InRange(hero.Position.Y, stair.BottomY - 0.05f, stair.BottomY + 0.05f);
        // Up to the street again, letting go at the top.
        var up = new Watch(game);
        Run(game, up, (run + 3f) / 3f, () => hero.Position.Y >= stair.TopY - 0.01f, Key.S);
        Assert.InRange(hero.Position.Y, stair.TopY - 0.05f, stair.TopY + 0.05f);
        foreach (var w in new[] { down, up })
        {
            Assert.True(w.SlowestPace > 2.5f, w.ToString());
            // The slope over the steps lies on their noses; between them the ground ray finds a tread below.
            Assert.True(w.WorstGround < CityStair.Rise, w.ToString());
            Assert.Equal(0, w.CameraInside);
            Assert.True(w.CameraShake < SmoothCamera, w.ToString());
        }
        game.Check("the stair");
    }

    [Fact]
    public void Out_of_the_sea_the_swimming_driver_climbs_a_beach_onto_dry_land()
    {
        using var game = Start();
        var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
        var beach = CityPlan
            .Shipped.Ramps.Where(r => r.Kind is CityRampKind.Beach or CityRampKind.Slipway)
            .OrderBy(r => r.Area.DistanceTo(spawn.X, spawn.Z))
            .First();
        // Out at sea off the beach's foot, facing up it.
        var off = Ahead(
            beach.Area.Center(CityPlan.SeaLevel - 1.6f),
            beach.UpYaw,
            -(beach.Length * 0.5f + 6f)
        );
        Stand(game, off, beach.UpYaw);
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        game.Until(() => player.IsSwiming, 3f, "swimming");
        game.Host.Press(Key.W);
        game.Until(
            () => hero.Position.Y > CityPlan.SeaLevel + 0.5f && !player.IsSwiming,
            30f,
            "up the beach"
        );
        game.Host.Release(Key.W);
        game.Check("the beach");
    }

    private static void Block(Vector3 at, Vector3 size)
    {
        var obj = SceneObject.Create("TestBlock");
        obj.Position = at;
        obj.AddComponent<BoxCollider>().Size = size;
    }
}
