namespace Sarvo.Tests.Play.CastKit;

/// <summary>
/// Follows both ankles through a run of samples and finds where each foot is planted: the sole flat on the ground
/// (the ankle at its standing height, the foot level). For each planted stretch it keeps how far the ankle drifted.
/// </summary>
internal sealed class FootTrack(BodyShape shape)
{
    private readonly List<(float Time, Vector3 At, bool Down)>[] feet =
    [
        [],
        [],
    ];

    /// <summary>Ankle within this of its standing height counts as down, metres per metre of height.</summary>
    private const float HeightTolerance = 0.0012f;

    /// <summary>Sole within this of level counts as flat, degrees.</summary>
    private const float LevelTolerance = 0.5f;

    public void Sample(float time, SceneObject model)
    {
        Add(0, time, model.Find(Rig.FootL)!);
        Add(1, time, model.Find(Rig.FootR)!);
    }

    private void Add(int foot, float time, SceneObject ankle)
    {
        var up = ankle.Up;
        var level = MathF.Acos(Mathx.Clamp(up.Y, -1f, 1f)) * Mathx.Rad2Deg;
        var down =
            MathF.Abs(ankle.Position.Y - shape.AnkleHeight) < HeightTolerance * shape.Height
            && level < LevelTolerance;
        feet[foot].Add((time, ankle.Position, down));
    }

    /// <summary>Each foot's planted stretches: seconds long and the farthest the ankle strayed from where it landed.</summary>
    public List<(float Seconds, float Drift)> Plants(int foot)
    {
        var list = new List<(float, float)>();
        var samples = feet[foot];
        var i = 0;
        while (i < samples.Count)
        {
            if (!samples[i].Down)
            {
                i++;
                continue;
            }
            var start = i;
            var drift = 0f;
            while (i < samples.Count && samples[i].Down)
            {
                var d = samples[i].At - samples[start].At;
                drift = MathF.Max(drift, new Vector2(d.X, d.Z).Length());
                i++;
            }
            if (i - start >= 3)
                list.Add((samples[i - 1].Time - samples[start].Time, drift));
        }
        return list;
    }
}
