namespace Sarvo.Tests.Engine.Animation;

/// <summary>Clips and a one-bone object to animate, in frames of 0.02 s.</summary>
internal static class AnimationKit
{
    public const float Frame = 0.02f;

    /// <summary>A clip moving the bone "bone" along x from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static AnimationClip Slide(
        string name,
        float from,
        float to,
        float length = 1f,
        bool loop = true
    ) =>
        new AnimationClip(name, length, loop) { Interpolation = ClipInterpolation.Linear }
            .Key(0f, "bone", position: new Vector3(from, 0f, 0f))
            .Key(length, "bone", position: new Vector3(to, 0f, 0f));

    /// <summary>A live object "Thing" with a child "bone", animated by <paramref name="controller"/>.</summary>
    public static Animator Animated(AnimatorController controller, string name = "Thing")
    {
        var root = SceneObject.Create(name);
        _ = new SceneObject("bone", root);
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    public static float BoneX(Animator animator) => animator.Object.Find("bone")!.LocalPosition.X;
}
