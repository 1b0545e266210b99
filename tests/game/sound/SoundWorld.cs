using SarvoGame.Character;
using SarvoGame.Character.CharacterController;

namespace Sarvo.Tests.Game.Sound;

/// <summary>
/// A menu with the music player and a game with the pool, the interactions manager, a hero that tests move by hand,
/// and whatever a test adds. Clips are short, quiet and made at a low rate so long songs cost nothing.
/// </summary>
public abstract class SoundWorld : EngineTest
{
    protected const int ClipRate = 100;

    protected readonly List<(LogLevel Level, string Text)> Lines = [];

    protected Action<Scene>? BuildGame;
    protected Action<Scene>? BuildMenu;

    protected SoundWorld()
    {
        Log.Sink += (level, text) => Lines.Add((level, text));
        World.DefineScene(
            "Menu",
            s =>
            {
                var music = s.Add("BackgroundMusic");
                music.AddComponent<AudioSource>().PlayOnAwake = false;
                music.Add(new BackgroundMusic { Clips = [Clip("Track A", 1f), Clip("Track B", 1f)] });
                BuildMenu?.Invoke(s);
            }
        );
        World.DefineScene(
            "Game",
            s =>
            {
                s.Add("Managers").AddComponent<PoolManager>();
                s.Add("Interactions").AddComponent<PlayerInteractionsManager>();
                var hero = s.Add("Hero");
                hero.AddComponent<Player>();
                hero.Position = new Vector3(1000f, 0f, 0f);
                BuildGame?.Invoke(s);
            }
        );
    }

    protected static AudioClip Clip(string name, float seconds) =>
        new(name, new float[(int)(seconds * ClipRate)], 1, ClipRate);

    protected SceneObject Hero => World.FindObjectOfType<Player>()!.Object;

    protected static Template Player3D(string name = "Point") =>
        new(
            name,
            root =>
            {
                var source = root.AddComponent<AudioSource>();
                source.PlayOnAwake = false;
                source.Loop = name.StartsWith("Loop", StringComparison.Ordinal);
            }
        );

    protected bool Logged(LogLevel level, string text)
    {
        foreach (var line in Lines)
            if (line.Level == level && line.Text == text)
                return true;
        return false;
    }
}
