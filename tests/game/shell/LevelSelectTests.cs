/*
 * Tests the level tiles of the menu and the stars of the win display in small scenes built by
 * code. Build defines a "Menu" scene with a LevelSelectManager and a tile template, adds an empty
 * "Game" scene and loads the menu. A test that needs stored progress therefore writes it before
 * calling Build. Afterwards the tiles are read through select.Buttons, where index 0 is level 1,
 * and stored values through LevelsProfile and BaseProfile.
 */
namespace Sarvo.Tests.Game.Shell;

public sealed class LevelSelectTests : EngineTest
{
    private LevelSelectManager select = null!;

    private void Build(int levels = 3, int starSlots = 3)
    {
        var tile = new Template(
            "Tile",
            root =>
            {
                var button = root.AddComponent<Button>();
                var controller = root.AddComponent<LevelButtonController>();
                controller.Button = button;
                controller.LevelText = new SceneObject("Label", root).AddComponent<Text>();
                // The number of slots is a parameter so that a test can give a tile fewer slots
                // than the level has stars. Every star starts inactive, so a star counted by
                // StarsShown was switched on by the code under test.
                controller.Stars = new SceneObject[starSlots];
                for (var i = 0; i < starSlots; i++)
                {
                    controller.Stars[i] = new SceneObject("Star" + i, root);
                    controller.Stars[i].SetActive(false);
                }
                button.OnClick.Add(controller.SelectLevel);
            }
        );
        World.DefineScene(
            "Menu",
            s =>
            {
                // Assigned while the scene is being built, so select is null until the menu has
                // been loaded.
                select = s.Add("Levels").AddComponent<LevelSelectManager>();
                select.LevelButtonPrefab = tile;
                select.LevelsCount = levels;
            }
        );
        World.DefineScene("Game", _ => { });
        World.LoadSceneNow("Menu");
    }

    private static int StarsShown(LevelButtonController b)
    {
        var n = 0;
        foreach (var star in b.Stars)
            if (star.ActiveSelf)
                n++;
        return n;
    }

    [Fact]
    public void The_first_start_makes_level_one_available_and_stores_the_others_as_locked()
    {
        Build();
        Assert.Equal(3, select.Buttons.Count);
        Assert.Equal(["1", "2", "3"], [.. select.Buttons.Select(b => b.LevelText!.Value)]);
        Assert.Equal([true, false, false], [.. select.Buttons.Select(b => b.Button!.Interactable)]);
        Assert.True(LevelsProfile.GetLevelInfo(1).IsAvailable);
        // The read wrote the defaults: reading without a default finds them.
        Assert.False(BaseProfile.GetValue<bool>("LevelInfo_2_LevelInfo.isAvaiable"));
        Assert.Equal(0, BaseProfile.GetValue<int>("LevelInfo_3_LevelInfo.StarsCount"));
    }

    [Theory]
    [InlineData(5, 3, 3)]
    [InlineData(2, 3, 2)]
    [InlineData(0, 3, 0)]
    [InlineData(2, 1, 1)]
    public void An_available_level_shows_its_stars_up_to_the_slots(int stars, int slots, int shown)
    {
        // Levels 2 and 3 get the same star count and differ only in availability, so the zero
        // expected on Buttons[2] must come from the lock. For the available level the smaller
        // number wins: 5 stars in 3 slots show 3, and 2 stars in 1 slot show 1.
        LevelsProfile.SetLevelInfo(2, new LevelInfo { IsAvailable = true, StarsCount = stars });
        LevelsProfile.SetLevelInfo(3, new LevelInfo { IsAvailable = false, StarsCount = stars });
        Build(starSlots: slots);
        Assert.Equal(shown, StarsShown(select.Buttons[1]));
        Assert.Equal(0, StarsShown(select.Buttons[2]));
        Assert.True(select.Buttons[1].Button!.Interactable);
    }

    [Fact]
    public void A_choice_stores_the_level_and_loads_the_game_half_a_second_later()
    {
        Build();
        select.Buttons[0].Button!.Click();
        Assert.Equal(1, SApplication.CurrentLevel);
        // The two waits bracket the half second: after 0.46 seconds the menu is still active, and
        // after 0.52 in total the game is.
        Seconds(0.46f);
        Assert.Equal("Menu", World.ActiveScene.Name);
        Seconds(0.06f);
        Assert.Equal("Game", World.ActiveScene.Name);
    }

    [Fact]
    public void Win_stars_start_off_and_show_at_most_the_slots()
    {
        var stars = new[] { new SceneObject("A"), new SceneObject("B"), new SceneObject("C") };
        var win = new SceneObject("Win");
        foreach (var s in stars)
            s.SetParent(win);
        var controller = win.AddComponent<WinnerStarsController>();
        // The stars are assigned before win joins the scene, so the controller already has them
        // when they are expected to be off.
        controller.Stars = stars;
        World.ActiveScene.Add(win);
        Assert.All(stars, s => Assert.False(s.ActiveSelf));
        controller.SetStarts(0);
        Assert.All(stars, s => Assert.False(s.ActiveSelf));
        // Ten is more than the three slots, so this also proves that a larger count does not run
        // past the array.
        controller.SetStarts(10);
        Assert.All(stars, s => Assert.True(s.ActiveSelf));
    }
}
