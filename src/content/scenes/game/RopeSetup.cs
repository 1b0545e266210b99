namespace Sarvo.Content;

/// <summary>
/// Hands the hero's rope logic its on-screen buttons: every "ShootRope" button of the on-foot layouts (walking and
/// flying), which it hides while stamina is short or the hero aims, and the walking layout's sprint button, which it
/// hides while the rope pulls or the hero clings to a wall.
/// </summary>
public static class RopeSetup
{
    public const string RopeButton = "ShootRope";
    public const string SprintButton = "Sprint";
    public const string WalkLayoutName = "Walk";

    public static void Add(Scene scene, SceneObject hero)
    {
        var locomotion = hero.GetComponent<AnimationController>();
        if (locomotion == null)
            return;
        var ropeButtons = new List<SceneObject>();
        foreach (var root in scene.Roots)
        foreach (var handler in root.GetComponentsInChildren<ButtonHandler>(true))
        {
            if (handler.ButtonName == RopeButton)
                ropeButtons.Add(handler.Object);
            else if (
                handler.ButtonName == SprintButton
                && handler.Object.Parent?.Name == WalkLayoutName
                && locomotion.SprintButton == null
            )
                locomotion.SprintButton = handler.Object;
        }
        locomotion.ShootRopeButtons = [.. ropeButtons];
    }
}
