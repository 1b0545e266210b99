namespace Sarvo.Engine;

/// <summary>Local poses of an animator's bone slots, and the weighted sums that build them from clips.</summary>
internal sealed class PoseBuffer
{
    public readonly Vector3[] Positions;
    public readonly Quaternion[] Rotations;
    public readonly Vector3[] Scales;
    private readonly Vector4[] rotationSums;
    private readonly float[] positionWeights;
    private readonly float[] rotationWeights;
    private readonly float[] scaleWeights;

    public PoseBuffer(int slots)
    {
        Positions = new Vector3[slots];
        Rotations = new Quaternion[slots];
        Scales = new Vector3[slots];
        rotationSums = new Vector4[slots];
        positionWeights = new float[slots];
        rotationWeights = new float[slots];
        scaleWeights = new float[slots];
    }

    public int Count => Positions.Length;

    public void CopyFrom(PoseBuffer other)
    {
        Array.Copy(other.Positions, Positions, Count);
        Array.Copy(other.Rotations, Rotations, Count);
        Array.Copy(other.Scales, Scales, Count);
    }

    public void BeginSum()
    {
        Array.Clear(Positions);
        Array.Clear(Scales);
        Array.Clear(rotationSums);
        Array.Clear(positionWeights);
        Array.Clear(rotationWeights);
        Array.Clear(scaleWeights);
    }

    /// <summary>Adds <paramref name="weight"/> of the clip's pose at <paramref name="time"/> seconds.</summary>
    public void AddClip(AnimationClip clip, int[] slots, float time, float weight, PoseBuffer rest)
    {
        // Keys for bones added to the clip after its controller was compiled have no slot: they are skipped.
        var curves = clip.Curves;
        var count = Math.Min(curves.Count, slots.Length);
        for (var k = 0; k < count; k++)
        {
            var s = slots[k];
            var curve = curves[k];
            if (curve.PositionKeys.Count > 0)
            {
                Positions[s] += weight * BoneCurve.SampleVector(curve.PositionKeys, time, clip);
                positionWeights[s] += weight;
            }
            if (curve.RotationKeys.Count > 0)
            {
                AddRotation(s, BoneCurve.SampleRotation(curve.RotationKeys, time, clip), weight, rest);
                rotationWeights[s] += weight;
            }
            if (curve.ScaleKeys.Count > 0)
            {
                Scales[s] += weight * BoneCurve.SampleVector(curve.ScaleKeys, time, clip);
                scaleWeights[s] += weight;
            }
        }
    }

    /// <summary>Fills each channel's missing share (clips that do not key it) with the rest pose, and normalises.</summary>
    public void EndSum(PoseBuffer rest)
    {
        for (var s = 0; s < Count; s++)
        {
            var pw = positionWeights[s];
            Positions[s] = pw >= 1f ? Positions[s] / pw : Positions[s] + (1f - pw) * rest.Positions[s];
            var sw = scaleWeights[s];
            Scales[s] = sw >= 1f ? Scales[s] / sw : Scales[s] + (1f - sw) * rest.Scales[s];
            var rw = rotationWeights[s];
            if (rw < 1f)
                AddRotation(s, rest.Rotations[s], 1f - rw, rest);
            var q = rotationSums[s];
            var len = q.Length();
            Rotations[s] =
                len < 1e-6f ? rest.Rotations[s] : new Quaternion(q.X / len, q.Y / len, q.Z / len, q.W / len);
        }
    }

    private void AddRotation(int s, Quaternion q, float weight, PoseBuffer rest)
    {
        // Keep every summand in the rest pose's hemisphere so opposite signs of one rotation do not cancel.
        var reference = rest.Rotations[s];
        var v = new Vector4(q.X, q.Y, q.Z, q.W);
        if (Quaternion.Dot(q, reference) < 0f)
            v = -v;
        rotationSums[s] += weight * v;
    }

    /// <summary>This pose moved toward <paramref name="other"/> by <paramref name="t"/> on every slot.</summary>
    public void BlendToward(PoseBuffer other, float t)
    {
        if (t <= 0f)
            return;
        for (var s = 0; s < Count; s++)
        {
            Positions[s] = Vector3.Lerp(Positions[s], other.Positions[s], t);
            Rotations[s] = Quaternion.Slerp(Rotations[s], other.Rotations[s], t);
            Scales[s] = Vector3.Lerp(Scales[s], other.Scales[s], t);
        }
    }

    /// <summary>Overrides slots by <paramref name="layer"/>, each by its own weight.</summary>
    public void Override(PoseBuffer layer, float[] slotWeights, float weight)
    {
        for (var s = 0; s < Count; s++)
        {
            var t = slotWeights[s] * weight;
            if (t <= 0f)
                continue;
            Positions[s] = Vector3.Lerp(Positions[s], layer.Positions[s], t);
            Rotations[s] = Quaternion.Slerp(Rotations[s], layer.Rotations[s], t);
            Scales[s] = Vector3.Lerp(Scales[s], layer.Scales[s], t);
        }
    }

    /// <summary>Adds the change from <paramref name="reference"/> to <paramref name="layer"/>, by weight, on each slot.</summary>
    public void Add(PoseBuffer layer, PoseBuffer reference, float[] slotWeights, float weight)
    {
        for (var s = 0; s < Count; s++)
        {
            var t = slotWeights[s] * weight;
            if (t <= 0f)
                continue;
            Positions[s] += (layer.Positions[s] - reference.Positions[s]) * t;
            var delta = Quaternion.Inverse(reference.Rotations[s]) * layer.Rotations[s];
            Rotations[s] = Quaternion.Normalize(
                Rotations[s] * Quaternion.Slerp(Quaternion.Identity, delta, t)
            );
            Scales[s] += (layer.Scales[s] - reference.Scales[s]) * t;
        }
    }
}
