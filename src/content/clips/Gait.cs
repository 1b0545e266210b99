namespace Sarvo.Content;

/// <summary>
/// The curves of one looping gait, written for a leg of 1 m and fitted to any body by <see cref="GaitClip"/>
/// (speeds and cycle times grow with the square root of leg length, distances with the leg). A cycle is two steps
/// and starts as the left heel lands.
/// </summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Cycle">Seconds for two steps.</param>
/// <param name="Duty">Share of the cycle each foot is on the ground (below 0.5: both feet leave it).</param>
/// <param name="Lift">Height the swinging ankle clears, metres.</param>
/// <param name="Bob">Hips rise at mid-stance (negative: they sink, as in a run), metres.</param>
/// <param name="Drop">Hips lowered from standing, metres.</param>
/// <param name="Lean">Trunk lean into the motion, degrees.</param>
/// <param name="ArmSwing">Arm swing each way, degrees.</param>
/// <param name="Elbow">Elbow bend, degrees.</param>
/// <param name="Width">Feet apart, as a share of the hip width.</param>
/// <param name="Roll">Heel-off and toe-off pitch, degrees.</param>
public sealed record Gait(
    float Speed,
    float Cycle,
    float Duty,
    float Lift,
    float Bob,
    float Drop,
    float Lean,
    float ArmSwing,
    float Elbow,
    float Width = 1f,
    float Roll = 20f
)
{
    //                               speed cycle duty  lift  bob    drop  lean swing elbow
    public static readonly Gait Walk = new(1.45f, 0.98f, 0.58f, 0.10f, 0.02f, 0.01f, 4f, 24f, 18f);
    public static readonly Gait Run = new(4.2f, 0.66f, 0.33f, 0.24f, -0.03f, 0.04f, 11f, 42f, 80f, 0.7f, 28f);
    public static readonly Gait Sprint = new(
        7f,
        0.58f,
        0.26f,
        0.36f,
        -0.035f,
        0.06f,
        18f,
        55f,
        84f,
        0.6f,
        34f
    );
    public static readonly Gait CrouchWalk = new(
        1.0f,
        1.15f,
        0.66f,
        0.10f,
        0.01f,
        0.30f,
        24f,
        10f,
        50f,
        1.3f,
        12f
    );

    /// <summary>Side steps: a short stride, feet wide so they never cross.</summary>
    public static readonly Gait Strafe = new(0.9f, 0.95f, 0.62f, 0.09f, 0.015f, 0.05f, 3f, 8f, 25f, 2.0f, 8f);

    /// <summary>The hero's run: a longer, quicker stride than a person's, so a run round a block feels fast.</summary>
    public static readonly Gait HeroRun = Run with { Speed = 5.4f, Cycle = 0.62f, Lean = 13f };

    /// <summary>The hero's sprint: bounding steps, low and leaning in.</summary>
    public static readonly Gait HeroSprint = Sprint with { Speed = 8.6f, Cycle = 0.54f, Lean = 20f };
}
