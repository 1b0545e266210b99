/*
 * Times physics steps in a headless world where one large trigger box overlaps a grid of static
 * boxes. The method builds the grid, lays the trigger over it, runs unmeasured steps and then
 * times the rest. A counting component on the trigger gives its stay calls, so the total shows
 * whether the trigger met each box on each step.
 */
using System.Diagnostics;

namespace Sarvo.Bench;

/// <summary>Step cost of one large trigger (a sea) lying over a block of static boxes that never move.</summary>
public static partial class FrameVerb
{
    public const int TriggerStaticBoxes = 4000;
    private const int TriggerRowLength = 80;
    private const float TriggerBoxSpacing = 3f;
    private const int TriggerWarmupSteps = 100;
    private const int TriggerMeasuredSteps = 200;

    /// <summary>Mean milliseconds per physics step, with the trigger's stay reports heard by a component.</summary>
    private static double MeasureTriggerOverStatics()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var city = SceneObject.Create("blocks");
        for (var i = 0; i < TriggerStaticBoxes; i++)
        {
            var block = new SceneObject("block", city)
            {
                LocalPosition = new Vector3(
                    i % TriggerRowLength * TriggerBoxSpacing,
                    0.5f,
                    i / TriggerRowLength * TriggerBoxSpacing
                ),
            };
            block.Add(new BoxCollider());
        }
        // Rounds up so a partly filled last row still counts: (4000 + 79) / 80 gives 50.
        var rows = (TriggerStaticBoxes + TriggerRowLength - 1) / TriggerRowLength;
        var sea = SceneObject.Create("sea");
        sea.Position = new Vector3(
            TriggerRowLength * TriggerBoxSpacing / 2f,
            0f,
            rows * TriggerBoxSpacing / 2f
        );
        // The extra 4 m reaches past the outer boxes: their centres run from x = 0 to 237, the
        // trigger from -2 to 242.
        sea.Add(
            new BoxCollider
            {
                Size = new Vector3(
                    TriggerRowLength * TriggerBoxSpacing + 4f,
                    2f,
                    rows * TriggerBoxSpacing + 4f
                ),
                IsTrigger = true,
            }
        );
        var heard = sea.AddComponent<StayCount>();
        for (var i = 0; i < TriggerWarmupSteps; i++)
            world.Advance(Clock.FixedDeltaTime);
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < TriggerMeasuredSteps; i++)
            world.Advance(Clock.FixedDeltaTime);
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds / TriggerMeasuredSteps;
        // The first step brings no stay call, hence the minus one: 4000 * 299 = 1,196,000. A
        // mismatch goes to the error stream and the time is still returned.
        if (heard.Stays != (long)TriggerStaticBoxes * (TriggerWarmupSteps + TriggerMeasuredSteps - 1))
            Console.Error.WriteLine("bench: the sea heard " + heard.Stays + " stays");
        return ms;
    }

    private sealed class StayCount : Component
    {
        public long Stays;

        protected override void OnTriggerStay(Collider other) => Stays++;
    }
}
