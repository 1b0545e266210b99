namespace Sarvo.Content;

/// <summary>
/// The bar over a wounded person's head: a dark back and a red front that shrinks from the left. The rules show it
/// only while the health is between empty and full and turn it to the camera on each refresh.
/// </summary>
public static class NpcHealthBar
{
    public const string Name = "HealthBar";

    /// <summary>Size of the bar in metres, and how far it floats above the head.</summary>
    public const float Width = 0.8f;
    public const float Height = 0.09f;
    public const float AboveHead = 0.35f;

    /// <summary>The back's rim around the front, in metres.</summary>
    private const float Rim = 0.02f;

    /// <summary>The front sits this far towards the camera, so the two quads never fight for depth.</summary>
    private const float FrontLift = 0.01f;

    private const float TurnRefreshSeconds = 0.05f;

    private static readonly Color Back = Palette.Dark.WithAlpha(0.8f);
    private static readonly Color Front = Palette.HeroRed;

    /// <summary>Builds the bar on <paramref name="root"/> at <paramref name="headHeight"/> and returns its display.</summary>
    public static WorldStatBar Build(SceneObject root, float headHeight)
    {
        var bar = new SceneObject(Name, root) { LocalPosition = new Vector3(0f, headHeight + AboveHead, 0f) };
        // Redrawn often enough that it keeps facing an orbiting camera.
        var display = bar.Add(new WorldStatBar { DoSlowUpdate = true, SlowUpdateRate = TurnRefreshSeconds });

        var back = new SceneObject("Back", bar);
        back.Add(
            new SpriteRenderer { Size = new Vector2(Width + 2f * Rim, Height + 2f * Rim), Color = Back }
        );

        // Scaled along x by the rules: its origin is the bar's left end, so the fill shrinks towards it.
        var pivot = new SceneObject("Front", bar)
        {
            LocalPosition = new Vector3(-Width * 0.5f, 0f, -FrontLift),
        };
        var fill = new SceneObject("Fill", pivot) { LocalPosition = new Vector3(Width * 0.5f, 0f, 0f) };
        fill.Add(new SpriteRenderer { Size = new Vector2(Width, Height), Color = Front });
        display.SpriteFrontTrf = pivot;

        // Full health shows no bar: it starts hidden until the first wound.
        display.Children = [back, pivot];
        back.SetActive(false);
        pivot.SetActive(false);
        display.isSetActive = false;
        return display;
    }
}
