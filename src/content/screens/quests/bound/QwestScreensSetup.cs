namespace Sarvo.Content;

/// <summary>
/// Binds the quest screens into the game scene: on a canvas of their own over the game screen, the countdown's rule
/// and the mission-complete panel on an object that stays active (the game screen's panels are switched off and on),
/// the countdown's chip on the HUD; the quest log beside the pause panel; the arrow over the hero and the start trigger, handed to the quest manager.
/// </summary>
public static class QwestScreensSetup
{
    public const string RootName = "QwestScreens";

    /// <summary>Over the game screen (0) and the radio panel (5): the complete panel covers both.</summary>
    public const int CanvasOrder = 10;

    public static void Add(Scene scene, GameScreen.Panels screen)
    {
        var root = scene.Add(RootName);
        root.AddComponent<Canvas>().SortOrder = CanvasOrder;
        var frame = Theme.Node(root, "Screen");
        Theme.PlaceAt(
            frame,
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight)
        );
        // The chip rides with the HUD, so the pause and win panels cover no countdown; the rule stays on here.
        QuestTimerDisplay.Build(root, MenuPanels.Body(screen.Hud));
        QuestCompleteScreen.Build(frame);
        QuestLogScreen.Build(MenuPanels.Body(screen.Pause));

        var arrow = QuestArrowModel.Build();
        scene.Add(arrow.Object);
        foreach (var top in scene.Roots)
            if (top.GetComponent<QwestManager>() is { } manager)
            {
                manager.QwestArrow = arrow;
                manager.QwestStartPrefab = QwestStartTemplates.Start;
            }
    }
}
