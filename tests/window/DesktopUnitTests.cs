/*
 * Checks parts of the desktop shell inside the test process, without opening a window: the key
 * table in both directions, the display check against made-up environments, and the title screen's
 * draw list in a headless host.
 */
using Raylib_cs;
using Sarvo.Desktop;

namespace Sarvo.Tests.Window;

public class DesktopUnitTests
{
    [Fact]
    public void Every_game_key_has_one_device_key_and_maps_back()
    {
        var seen = new HashSet<KeyboardKey>();
        // Walks the enum by value from the first key after None up to, but not including, Count,
        // so a key added between them without a device key fails at Single.
        for (var key = Key.None + 1; key < Key.Count; key++)
        {
            var pairs = Array.FindAll(KeyMap.Pairs, p => p.Key == key);
            var pair = Assert.Single(pairs);
            Assert.True(seen.Add(pair.Device), "Two game keys share " + pair.Device);
            Assert.Equal(key, KeyMap.FromCode((int)pair.Device));
        }
        // Codes outside the table must give None instead of throwing.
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
        // The lookup is handed in, so the machine's own variables play no part. Wayland alone is
        // still a problem, with its own message, and off Linux two missing variables are none.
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
    public void The_title_screen_shows_the_sky_and_the_title_centred_in_the_window()
    {
        using var host = new HeadlessHost();
        ShellMenu.DefineTitle(host.World);
        host.Load(ShellMenu.MenuScene);
        host.Resize(1280, 720).Step();

        Assert.Equal(CameraClear.Sky, Camera.Main!.ClearMode);
        var texts = new List<UiCommand>();
        foreach (var c in UiSystem.Current.DrawList.Commands)
            if (c.Kind == UiCommandKind.Text)
                texts.Add(c);
        // The title is expected to be the last text drawn; a text added after it would be picked
        // here instead.
        var title = texts[^1];
        Assert.Equal("Sarvo", title.Text);
        Assert.Equal(MathF.Round(720 * TitleCard.TitleShare), title.FontSize);
        var width = TextMeasure.Measure("Sarvo", title.FontSize, FontWeight.Bold).X;
        // Left edge plus half the measured width must be 640, half of 1280, to one decimal place.
        Assert.Equal(640f, title.Rect.X + width / 2f, 1);
    }
}
