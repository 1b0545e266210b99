using System.Diagnostics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Sarvo.Engine;

/// <summary>
/// The floor of what physics can cost on this machine: a bare solver world of awake boxes on a floor, stepped
/// with nothing of ours around it. Benchmarks print it beside the engine's own figures.
/// </summary>
public static class PhysicsFloor
{
    private const int WarmUpSteps = 50;

    /// <summary>Mean milliseconds per 0.02 s step of <paramref name="bodies"/> boxes kept awake on a floor.</summary>
    public static double MeasureStepMs(int bodies = 100, int steps = 500)
    {
        using var world = new Jitter2.World();
        world.Gravity = new JVector(0f, -9.81f, 0f);
        world.AllowDeactivation = false;
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(200f, 1f, 200f));
        floor.Position = new JVector(0f, -0.5f, 0f);
        floor.MotionType = MotionType.Static;
        var side = (int)MathF.Ceiling(MathF.Sqrt(bodies));
        for (var i = 0; i < bodies; i++)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new BoxShape(1f));
            body.Position = new JVector(
                (i % side) * 1.5f,
                0.5f + (i / (side * side)) * 1.1f,
                (i / side % side) * 1.5f
            );
        }
        for (var i = 0; i < WarmUpSteps; i++)
            world.Step(Clock.FixedDeltaTime, multiThread: false);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < steps; i++)
            world.Step(Clock.FixedDeltaTime, multiThread: false);
        watch.Stop();
        return watch.Elapsed.TotalMilliseconds / Math.Max(steps, 1);
    }
}
