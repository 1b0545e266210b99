/*
 * Shows the meter in a running game at three screen sizes and compares its rectangle with the
 * screen and with the other pieces of the HUD. The test gathers those pieces through one helper
 * and tests each pair with another, and a failure names the piece and the screen size.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Powers;

/// <summary>The combo meter on the game screen stands clear of every other piece of the HUD, on screens large and small.</summary>
public sealed class ComboMeterLayoutTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void The_shown_meter_overlaps_nothing_and_stays_on_the_screen(int width, int height)
    {
        using var game = Playtest.Start(level: 1, width: width, height: height);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Frames(2);
        var combos = ComboManager.Instance!;
        // The meter is filled in directly, so no kills are needed; two frames then pass before its
        // rectangle is read.
        combos.UpdateComboMeter(3, "Glock", false);
        game.Frames(2);
        Assert.Equal("X3 COMBO with Glock", combos.ComboMeterText!.Value);
        // Screen rectangles are in the same units as the width and height given to the game, so
        // the two can be compared directly.
        var meter = combos.ComboPanel!.GetComponent<RectTransform>()!.ScreenRect;
        Assert.True(
            meter.X >= 0f
                && meter.Y >= 0f
                && meter.X + meter.Width <= width
                && meter.Y + meter.Height <= height,
            "the meter leaves the screen"
        );

        foreach (var (name, rect) in Pieces(game.World, combos.ComboPanel))
            Assert.False(Overlap(meter, rect), "the meter overlaps " + name + " at " + width + "x" + height);
        game.Check("the meter");
    }

    /// <summary>Every shown button and bar, and the panels that hold text or pictures of their own.</summary>
    private static List<(string Name, UiRect Rect)> Pieces(World world, SceneObject meter)
    {
        var list = new List<(string, UiRect)>();
        // Hidden objects cannot collide with anything, and the meter and its own children would
        // always overlap it, so these are passed over. Objects without a rectangle are left out
        // too.
        void Add(SceneObject o)
        {
            if (!o.ActiveInHierarchy || o == meter || o.IsChildOf(meter))
                return;
            if (o.GetComponent<RectTransform>() is { } rect)
                list.Add((o.Path, rect.ScreenRect));
        }
        foreach (var button in world.FindObjectsOfType<Button>())
            Add(button.Object);
        foreach (var slider in world.FindObjectsOfType<Slider>())
            Add(slider.Object);
        // These panels are looked up by name under each root of the scene; a root without the name
        // adds nothing.
        foreach (var root in world.ActiveScene.Roots)
        foreach (
            var name in new[]
            {
                QuestTimerDisplay.ChipName,
                MessageLogDisplay.PanelName,
                MapScreen.CornerName,
                WeaponDisplay.ObjectName,
            }
        )
            if (root.FindDeep(name) is { } piece)
                Add(piece);
        return list;
    }

    /// <summary>
    /// Two rectangles overlap only if they do so on both axes, by more than one unit. If one ends
    /// at x = 150, a neighbour starting at 149 is still clear of it, while one starting at 148 is
    /// not.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b)
    {
        const float hair = 1f;
        return a.X + hair < b.X + b.Width
            && b.X + hair < a.X + a.Width
            && a.Y + hair < b.Y + b.Height
            && b.Y + hair < a.Y + a.Height;
    }
}
