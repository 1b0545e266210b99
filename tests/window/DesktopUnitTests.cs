using Raylib_cs;
using Sarvo.Desktop;

namespace Sarvo.Tests.Window;

public class DesktopUnitTests
{
    [Fact]
    public void Every_game_key_has_one_device_key_and_maps_back()
    {
        var seen = new HashSet<KeyboardKey>();
        for (var key = Key.None + 1; key < Key.Count; key++)
        {
            var pairs = Array.FindAll(KeyMap.Pairs, p => p.Key == key);
            var pair = Assert.Single(pairs);
            Assert.True(seen.Add(pair.Device), "Two game keys share " + pair.Device);
            Assert.Equal(key, KeyMap.FromCode((int)pair.Device));
        }
        Assert.Equal(Key.None, KeyMap.FromCode(0));
        Assert.Equal(Key.None, KeyMap.FromCode(100_000));
    }

    [Theory]
    [InlineData(null, null, true, "no display")]
    [InlineData("", "", true, "no display")]
    [InlineData(null, "wayland-0", true, "no X display")]
    [InlineData(":0", null, true, null)]
    [InlineData(null, null, false, null)]
    public void The_display_is_checked_before_the_window_library_is_touched(
        string? x11,
        string? wayland,
        bool linux,
        string? expected
    )
    {
        var problem = DisplayCheck.Problem(
            name =>
                name switch
                {
                    "DISPLAY" => x11,
                    "WAYLAND_DISPLAY" => wayland,
                    _ => null,
                },
            linux
        );
        if (expected is null)
            Assert.Null(problem);
        else
            Assert.StartsWith(expected, problem);
    }

    [Fact]
    public void The_title_card_fills_the_window_and_centres_its_word()
    {
        using var host = new HeadlessHost();
        var card = new SceneObject("Title").AddComponent<TitleCard>();
        var ui = new UiDrawList();
        card.Paint(ui, 1280, 720);

        var commands = ui.Commands.ToArray();
        var bands = Array.FindAll(commands, c => c.Kind == UiCommandKind.Rect);
        Assert.Equal(0f, bands[0].Rect.Y);
        Assert.True(bands[^1].Rect.Y + bands[^1].Rect.W >= 720f);
        Assert.All(bands, b => Assert.Equal(1280f, b.Rect.Z));

        var title = Array.FindLast(commands, c => c.Kind == UiCommandKind.Text);
        Assert.Equal("Sarvo", title.Text);
        var width = TextMeasure.Measure("Sarvo", title.FontSize, FontWeight.Bold).X;
        Assert.Equal(640f, title.Rect.X + width / 2f, 1);
    }
}
