namespace Sarvo.Content;

/// <summary>
/// The on-screen controls of the game screen: "Controls" under the game canvas object, with one layout per player
/// form (on foot with walking and flying sub-layouts, car, motorcycle, bicycle, tank, helicopter, mech), each with
/// the animator bool "Open". On foot shows first. Every button shows its key; keys act only through shown controls.
/// </summary>
public static partial class ControlLayouts
{
    public const string ObjectName = "Controls";

    /// <summary>Seconds the get-in clip plays before a vehicle layout shows its get-out button.</summary>
    public const float GetInSeconds = 2f;

    /// <summary>
    /// Builds "Controls" stretched over <paramref name="game"/> (the object at "UI/Canvas/Game"), inactive layouts
    /// but the first, and installs the key table.
    /// </summary>
    public static SceneObject Build(SceneObject game, bool developer = false)
    {
        ControlKeys.Install(developer);
        var root = Theme.Node(game, ObjectName);
        Theme.Fill(root);
        var character = Character(root);
        Car(root).SetActive(false);
        Moto(root).SetActive(false);
        Bike(root).SetActive(false);
        Tank(root).SetActive(false);
        Copter(root).SetActive(false);
        Mech(root).SetActive(false);
        root.Add(new MenuPanelManager { FirstOpen = character.GetComponent<Animator>() });
        root.Add(new ControlsPanelManager());
        return root;
    }

    /// <summary>A layout filling the controls object, with its animator and its type.</summary>
    private static SceneObject Layout(SceneObject root, string name)
    {
        var layout = Theme.Node(root, name);
        Theme.Fill(layout);
        ControlLayoutAnimator.AddTo(layout);
        return layout;
    }
}
