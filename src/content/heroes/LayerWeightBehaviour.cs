namespace Sarvo.Content;

/// <summary>
/// Eases its layer's weight toward <see cref="Target"/> while its state plays, at <see cref="Rate"/> per second:
/// a pose held on an override layer comes and goes smoothly instead of snapping.
/// </summary>
public sealed class LayerWeightBehaviour : StateBehaviour
{
    public float Target;

    /// <summary>Weight gained or lost per second.</summary>
    public float Rate = 6f;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        var weight = animator.GetLayerWeight(layer);
        var step = Rate * Clock.DeltaTime;
        animator.SetLayerWeight(
            layer,
            weight < Target ? MathF.Min(Target, weight + step) : MathF.Max(Target, weight - step)
        );
    }
}
