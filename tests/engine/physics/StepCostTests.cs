/*
 * Guards the physics step against tunnelling, heap allocation and a cost that grows with static
 * scenery. Each test that builds a scene starts from Sim.Fresh. The cost tests first run a warm-up
 * second, so that one-time work stays out of the figures, and then measure. Timings are compared
 * with a run on the same machine, or held to very wide bounds.
 */
using System.Diagnostics;

namespace Sarvo.Tests.Engine.Bodies;

public sealed class StepCostTests
{
    [Fact]
    public void FastProjectileDoesNotPassAThinWall()
    {
        Sim.Fresh();
        var wall = Sim.StaticBox("wall", new Vector3(0f, 1f, 10f), new Vector3(4f, 4f, 0.1f));
        var log = wall.AddComponent<ContactLog>();
        var shot = Sim.Ball("shot", new Vector3(0f, 1f, 0f), 0.05f, 0.2f);
        shot.UseGravity = false;
        shot.ContinuousCollision = true;
        // One step of 0.02 s moves the ball a whole unit, while the wall is only 0.1 thick.
        shot.Velocity = new Vector3(0f, 0f, 50f);
        Sim.Seconds(1f);
        Assert.True(shot.Object.Position.Z < 10f, $"passed through to {shot.Object.Position}");
        Assert.Equal(1, log.Starts);
    }

    [Fact]
    public void TheStepAllocatesNothing()
    {
        Sim.Fresh();
        Sim.Ground();
        var zone = Sim.StaticBox("zone", new Vector3(0f, 1f, 0f), new Vector3(6f, 2f, 6f));
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        // A listening log would build strings and grow its lists inside the measured stretch.
        zone.AddComponent<ContactLog>().Enabled = false;
        for (var i = 0; i < 30; i++)
        {
            // Six columns from x -2.5 to 2.5, with integer division giving the row: crate 13 lands
            // at x -1.5, y 2.6.
            var rb = Sim.Crate("crate" + i, new Vector3(i % 6 - 2.5f, 0.5f + i / 6 * 1.05f, 0f), Vector3.One);
            rb.Drag = 0.1f;
        }
        var car = TestCar.Build(SceneObject.Create("cars"), new Vector3(20f, 0f, 0f));
        Sim.Seconds(1f);
        // Counts this thread only, so it is read on the thread that runs the steps.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
        {
            car.Drive(0.5f, 0.3f);
            Sim.Steps(1);
            Physics.Raycast(new Vector3(0f, 5f, 0f), -Vec.Up, out _);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void TwentyThousandStaticCollidersCostNothingPerStep()
    {
        Sim.Fresh();
        Sim.Ground();
        // Awake bodies keep the solver busy, so the comparison is against real work.
        for (var i = 0; i < 50; i++)
            Sim.Crate("crate" + i, new Vector3(i % 10 * 1.5f, 0.5f + i / 10 * 1.05f, 0f), Vector3.One)
                .Object.AddComponent<Nudge>();
        Sim.Seconds(1f);
        var bare = TimeSteps(200);
        var city = SceneObject.Create("city");
        for (var i = 0; i < 20000; i++)
        {
            var o = new SceneObject("block", city)
            {
                LocalPosition = new Vector3(i % 200 * 3f, 0.5f, 10f + i / 200 * 3f),
            };
            o.Add(new BoxCollider());
        }
        // The first steps after adding them sort the new static bodies out once.
        Sim.Seconds(1f);
        // Timed with the same crates still nudged awake, so the blocks are the only difference
        // from the bare run.
        var full = TimeSteps(200);
        // The ratio allows 25 percent noise and the constant covers very short steps: a bare 0.1
        // ms permits 0.145 ms.
        Assert.True(full < bare * 1.25 + 0.02, $"bare {bare:F3} ms, with city {full:F3} ms");
    }

    /// <summary>Keeps its body awake with a push too small to move it.</summary>
    private sealed class Nudge : Component
    {
        /// <summary>
        /// The sign flips with the parity of the frame count, so the pushes cancel out over two
        /// frames.
        /// </summary>
        protected override void OnPhysicsStep() =>
            GetComponent<Rigidbody>()!
                .AddForce(new Vector3(Clock.FrameCount % 2 == 0 ? 1e-3f : -1e-3f, 0f, 0f));
    }

    /// <summary>
    /// Gives the mean in milliseconds per step, so one slow step raises the result.
    /// </summary>
    private static double TimeSteps(int steps)
    {
        var watch = Stopwatch.StartNew();
        Sim.Steps(steps);
        return watch.Elapsed.TotalMilliseconds / steps;
    }

    [Fact]
    public void FloorMeasureRunsABareWorld()
    {
        var ms = PhysicsFloor.MeasureStepMs(100, 50);
        Assert.InRange(ms, 0.001, 50.0);
    }
}
