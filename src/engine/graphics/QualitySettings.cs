/*
 * Keeps the table of quality levels and the index of the one in force. Public indices start at 6,
 * so each lookup subtracts Low to reach the array: level 8 reads entry 2, High. SetLevel clamps
 * the index, stores it and then raises Changed, while readers such as ParticleSystem.Emit fetch
 * Current whenever they need a limit.
 */
namespace Sarvo.Engine;

/// <summary>The four graphics levels the game offers, at indices 6 (Low), 7 (Medium), 8 (High) and 9 (Ultra).</summary>
public static class QualitySettings
{
    public const int Low = 6;
    public const int Medium = 7;
    public const int High = 8;
    public const int Ultra = 9;

    /// <summary>
    /// Entries must stay in the order of the constants above, and Names must match, since position
    /// alone ties them together.
    /// </summary>
    private static readonly QualityLevel[] levels =
    [
        new()
        {
            Name = "Low",
            ShadowMapSize = 0,
            ShadowDistance = 0f,
            ShadowFilterTaps = 1,
            EdgeSmoothing = 0,
            DetailDistance = 60f,
            ParticleBudget = 400,
            MaxPointLights = 1,
            Clouds = false,
        },
        new()
        {
            Name = "Medium",
            ShadowMapSize = 0,
            ShadowDistance = 0f,
            ShadowFilterTaps = 1,
            EdgeSmoothing = 4,
            DetailDistance = 120f,
            ParticleBudget = 1500,
            MaxPointLights = 2,
            Clouds = true,
        },
        new()
        {
            Name = "High",
            ShadowMapSize = 2048,
            ShadowDistance = 60f,
            ShadowFilterTaps = 2,
            EdgeSmoothing = 8,
            DetailDistance = 220f,
            ParticleBudget = 4000,
            MaxPointLights = 4,
            Clouds = true,
        },
        new()
        {
            Name = "Ultra",
            ShadowMapSize = 4096,
            ShadowDistance = 100f,
            ShadowFilterTaps = 3,
            EdgeSmoothing = 12,
            DetailDistance = 400f,
            ParticleBudget = 10000,
            MaxPointLights = 4,
            Clouds = true,
        },
    ];

    private static int level = High;

    /// <summary>
    /// A reset returns to High without raising Changed and drops its subscribers, so listeners must
    /// subscribe again afterwards.
    /// </summary>
    static QualitySettings() =>
        Statics.Resetting += () =>
        {
            level = High;
            Changed = null;
        };

    /// <summary>Raised after the level changes, with the new index.</summary>
    public static event Action<int>? Changed;

    public static int Level => level;

    public static QualityLevel Current => levels[level - Low];

    public static string[] Names => ["Low", "Medium", "High", "Ultra"];

    public static QualityLevel Get(int index) => levels[Math.Clamp(index, Low, Ultra) - Low];

    /// <summary>Sets the level; indices outside 6..9 are clamped into it.</summary>
    public static void SetLevel(int index)
    {
        // An index of 12 becomes 9; if Ultra is already set, nothing is raised.
        var clamped = Math.Clamp(index, Low, Ultra);
        if (clamped == level)
            return;
        // Stored before the event, so handlers that read Current already see the new level.
        level = clamped;
        Changed?.Invoke(level);
    }
}
