namespace Sarvo.Content;

public static partial class HeroAnimator
{
    private static readonly Dictionary<ClipKit, AnimatorController> built = [];

    static HeroAnimator() => Statics.Resetting += built.Clear;

    /// <summary>The hero's controller over <paramref name="kit"/>, its clips bound to the body's locomotion; made once per kit.</summary>
    public static AnimatorController Build(ClipKit kit)
    {
        if (!built.TryGetValue(kit, out var controller))
            built[kit] = controller = Build(kit, Bound);
        return controller;
    }

    /// <summary>The clip calls of the hero's locomotion.</summary>
    public static readonly HeroCalls Bound = new(
        o => o.GetComponent<AnimationController>()?.StartTweak(),
        o => o.GetComponent<AnimationController>()?.Smash(),
        o => o.GetComponent<AnimationController>()?.ClimbStart(),
        o => o.GetComponent<AnimationController>()?.ClimbEnd()
    );
}
