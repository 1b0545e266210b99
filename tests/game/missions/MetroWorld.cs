/*
 * Builds two metro stations on top of the cutscene scene and offers helpers to set the police
 * relation and to send the hero in. The constructor makes the world rectangle, map, manager and
 * destination panel first, then the stations, and runs a frame before any test begins. Each
 * Station bundles a metro with its two cutscene steps and its mark, so a test can end either
 * cutscene itself and watch the icon change.
 */
using SarvoGame.MiniMap;

namespace Sarvo.Tests.Game.Missions;

/// <summary>
/// The cutscene scene with the metro: its manager, the destination panel on the metro panel, and stations 100 m
/// apart, each with an enter and an exit cutscene of one step the test ends, and a map mark.
/// </summary>
public abstract class MetroWorld : CutsceneWorld
{
    protected sealed class Station
    {
        public required Metro Metro;
        public required ManualStep Enter;
        public required ManualStep Exit;
        public required MetroMarkForMiniMap Mark;
        /// <summary>
        /// Looked up on each use, so a Station can be built before its mark has an icon; reading it
        /// earlier than that would fail.
        /// </summary>
        public SpriteRenderer Icon => Mark.drawedIconSprite!;
    }

    /// <summary>
    /// Shared by the marks and the panel, so a mark that stops pulsing returns to the size it began
    /// with.
    /// </summary>
    protected const float NormalScale = 20f;

    protected readonly MetroManager Manager;
    protected readonly MetroPanel Destinations;
    protected readonly Station A;
    protected readonly Station B;
    /// <summary>
    /// The two sprites have separate textures, so comparing an icon's texture tells which one it
    /// shows.
    /// </summary>
    protected readonly Sprite MetroSprite = Sprite.Whole(new Texture("MetroIcon", 2, 2));
    protected readonly Sprite OwnSprite = Sprite.Whole(new Texture("OwnIcon", 2, 2));

    protected readonly SarvoGame.MiniMap.MiniMap Map;

    protected MetroWorld()
    {
        // The rectangle reaches 200 m from the centre, so both stations, at 0 and 100 m, lie
        // inside it.
        SceneObject.Create("MapWorld").Add(new WorldSpaceForMiniMap { Size = new Vector2(400f, 400f) });
        Map = SceneObject.Create("Map").AddComponent<SarvoGame.MiniMap.MiniMap>();
        Manager = SceneObject.Create("Metro").AddComponent<MetroManager>();
        Destinations = MetroPanelAnimator.Object.Add(
            new MetroPanel
            {
                MetroMapSprite = MetroSprite,
                NormalScale = NormalScale,
                MetroPaneleAnimator = MetroPanelAnimator,
                MenuManager = Panels,
            }
        );
        Manager.MetroPanel = Destinations;
        // A is made before B, and the station test expects the manager to list them in that order.
        A = MakeStation("A", Vector3.Zero);
        B = MakeStation("B", new Vector3(100f, 0f, 0f));
        Frames(1);
    }

    private Station MakeStation(string name, Vector3 at)
    {
        var root = SceneObject.Create("Station " + name);
        root.Position = at;
        // Each cutscene gets its own step, so finishing the way in can't end the way out.
        var enter = Step(new ManualStep());
        var exit = Step(new ManualStep());
        var entry = SceneObject.Create("Entry", root);
        // The entry lies 4 m below the station and 6 m along Z, so station B's is at (100, -4, 6).
        // Tests compare the hero's position with it.
        entry.Position = at + new Vector3(0f, -4f, 6f);
        var metro = root.Add(
            new Metro
            {
                EnterPoint = entry,
                MainEnterCutsceneManager = Cutscene(Frame(10f, false, enter)),
                MainExitCutsceneManager = Cutscene(Frame(10f, false, exit)),
            }
        );
        var mark = SceneObject
            .Create("Mark", root)
            .Add(
                new MetroMarkForMiniMap
                {
                    MainMetro = metro,
                    IconImage = OwnSprite,
                    IconScale = NormalScale,
                }
            );
        return new Station
        {
            Metro = metro,
            Enter = enter,
            Exit = exit,
            Mark = mark,
        };
    }

    protected static float Police => FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

    /// <summary>
    /// ChangePlayerRelations adds to the present value, so the difference is passed: going from 2
    /// to -6 sends -8.
    /// </summary>
    protected static void SetPolice(float value) =>
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, value - Police);

    /// <summary>The hero at station <paramref name="s"/>, down the stairs and through the enter cutscene.</summary>
    protected void EnterAt(Station s)
    {
        // The station has to be set before GetInMetro, which starts the enter cutscene of the
        // current one. Finishing the step then opens the panel without a further frame.
        Manager.CurrentMetro = s.Metro;
        Manager.GetInMetro();
        s.Enter.Finish();
    }
}
