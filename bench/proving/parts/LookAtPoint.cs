namespace Sarvo.Bench.Proving;

/// <summary>Aims an animated figure's head at <see cref="Target"/> in its animator's look-at pass.</summary>
public sealed class LookAtPoint : Component, IAnimatorIK
{
    public Vector3 Target { get; set; }

    public float Weight { get; set; } = 1f;

    public float BodyWeight { get; set; } = 0.3f;

    public float HeadWeight { get; set; } = 1f;

    public float ClampWeight { get; set; } = 0.5f;

    public void OnAnimatorIK(int layer)
    {
        var animator = GetComponent<Animator>()!;
        animator.SetLookAtWeight(Weight, BodyWeight, HeadWeight, 0f, ClampWeight);
        animator.SetLookAtPosition(Target);
    }
}
