using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Shell;

/// <summary>Steps the shell's play tests share: past the first-start check, and the menu's panels.</summary>
internal static class ShellPlay
{
    /// <summary>Seconds the first-start check may take, with room for its scene changes.</summary>
    public const float CheckSeconds = BenchmarkSceneBuilder.FpsSeconds + 2f;

    public static Playtest StartInMenu(StartHero hero = StartHero.Driver, string? dataFolder = null)
    {
        var game = Playtest.Start(hero, dataFolder: dataFolder);
        game.Until(() => MainShown(game), CheckSeconds, "the main menu");
        return game;
    }

    public static MenuPanelManager Manager(Playtest game) =>
        game.World.FindObjectOfType<MenuPanelManager>()
        ?? throw new Xunit.Sdk.XunitException("No panel manager in " + game.Scene);

    public static string? CurrentPanel(Playtest game) =>
        game.World.FindObjectOfType<MenuPanelManager>()?.CurrentPanel?.Object.Name;

    public static bool MainShown(Playtest game) =>
        game.Scene == ShellScenes.MenuScene && CurrentPanel(game) == MenuScreen.MainPanelName;

    /// <summary>Every object alive, in the scenes and among those kept across loads.</summary>
    public static int LiveObjects(Playtest game)
    {
        var count = 0;
        var pending = new Stack<SceneObject>();
        foreach (var scene in game.World.LoadedScenes)
        foreach (var root in scene.Roots)
            pending.Push(root);
        foreach (var root in game.World.KeptScene.Roots)
            pending.Push(root);
        while (pending.Count > 0)
        {
            var o = pending.Pop();
            count++;
            for (var i = 0; i < o.ChildCount; i++)
                pending.Push(o.GetChild(i));
        }
        return count;
    }
}
