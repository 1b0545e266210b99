using Sarvo.Content;

namespace Sarvo.Tests.Play.Shell;

/// <summary>
/// The player sets both volumes on the menu's settings sliders; after the application is stopped without any
/// closing step and started again on the same data folder, the settings show them and the music plays at them.
/// </summary>
public sealed class VolumePersistenceTests : IDisposable
{
    private readonly string folder = Path.Combine(
        Path.GetTempPath(),
        "sarvo-volumes-" + Guid.NewGuid().ToString("N")
    );

    private sealed record Menu(Slider Sound, Slider Music);

    /// <summary>A fresh application in the folder, in a menu with the music player and a settings panel.</summary>
    private static (HeadlessHost Host, Menu Menu) Start(string dataFolder)
    {
        var host = new HeadlessHost(dataFolder: dataFolder);
        Screen.SetSize(1920, 1080);
        UiSystem.Ensure();
        Menu? menu = null;
        host.DefineScene(
            "Menu",
            scene =>
            {
                SoundSetup.AddToMenu(scene);
                var canvas = scene.Add("Canvas");
                canvas.AddComponent<Canvas>();
                var panel = Theme.Panel(canvas, "Settings");
                Theme.Place(panel, 400f, 200f, 800f, 400f);
                var settings = SoundSetup.AddSettings(panel);
                var sound = Theme.Slider(panel, "Sound", 1f);
                Theme.Place(sound.Object.Parent!, 40f, 120f, 720f, Theme.RowHeight);
                var music = Theme.Slider(panel, "Music", 1f);
                Theme.Place(music.Object.Parent!, 40f, 240f, 720f, Theme.RowHeight);
                SoundSetup.BindVolumeSlider(sound, settings, SoundManager.SoundType.Sound);
                SoundSetup.BindVolumeSlider(music, settings, SoundManager.SoundType.Music);
                menu = new Menu(sound, music);
            }
        );
        host.Load("Menu");
        host.Step(3);
        return (host, menu!);
    }

    /// <summary>Clicks the slider's track at <paramref name="fraction"/> of its length, as a player does.</summary>
    private static void ClickAt(HeadlessHost host, Slider slider, float fraction)
    {
        var area = (slider.HandleRect?.Object.Parent ?? slider.Object)
            .GetComponent<RectTransform>()!
            .ScreenRect;
        var point = new Vector2(area.X + area.Width * fraction, area.Y + area.Height * 0.5f);
        host.Click(ScreenPoint.ToWindow(point)).Step(2);
    }

    [Fact]
    public void Both_volumes_set_on_the_sliders_are_kept_after_a_kill_and_a_restart()
    {
        var (host, menu) = Start(folder);
        ClickAt(host, menu.Sound, 0.3f);
        ClickAt(host, menu.Music, 0.7f);
        var sound = BaseProfile.SoundVolume;
        var music = BaseProfile.MusicVolume;
        Assert.InRange(sound, 0.25f, 0.35f);
        Assert.InRange(music, 0.65f, 0.75f);
        Assert.Equal(music * 0.5f, BackgroundMusic.Instance!.GetAudioSource()!.Volume, 4);

        // A killed process runs nothing more: what another process reads from the folder now is what was flushed.
        using (var other = KeyValueStore.Open(folder))
        {
            Assert.Contains(
                sound.ToString(System.Globalization.CultureInfo.InvariantCulture)[..3],
                other.GetString(BaseProfile.SerializationPrefix + "SoundVolume")
            );
            Assert.Contains(
                music.ToString(System.Globalization.CultureInfo.InvariantCulture)[..3],
                other.GetString(BaseProfile.SerializationPrefix + "MusicVolume")
            );
        }
        host.Dispose();

        var (again, shown) = Start(folder);
        using (again)
        {
            Assert.Equal(sound, shown.Sound.Value, 4);
            Assert.Equal(music, shown.Music.Value, 4);
            Assert.Equal(music * 0.5f, BackgroundMusic.Instance!.GetAudioSource()!.Volume, 4);
            Assert.Equal(0, Log.ErrorCount);
        }
    }

    public void Dispose()
    {
        Statics.Reset();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }
}
