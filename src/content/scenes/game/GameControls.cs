namespace Sarvo.Content;

/// <summary>
/// The on-screen controls at "UI/Canvas/Game/Controls", on a canvas of their own under the game screen's, so the
/// pause and win panels take the pointer first. The keys and the mouse act through them.
/// </summary>
public static partial class GameControls
{
    /// <summary>Sort order of the controls' canvas: below the screen's panels.</summary>
    public const int CanvasOrder = -1;

    /// <summary>Adds the controls; <paramref name="developer"/> also binds the free full heal.</summary>
    public static SceneObject Add(Scene scene, bool developer)
    {
        var ui = scene.Add("UI");
        var canvas = Theme.Node(ui, "Canvas");
        canvas.AddComponent<Canvas>().SortOrder = CanvasOrder;
        var game = Theme.Node(canvas, "Game");
        Theme.Fill(game);
        var controls = ControlLayouts.Build(game, developer);
        AddDangerPanel(game);
        return controls;
    }
}
