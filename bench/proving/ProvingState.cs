/*
 * Folds simulation state into one 64-bit number, so two runs can be compared by a single value.
 * Hash gathers the bodies under the scene's roots, inactive ones included, then feeds their state,
 * the screen's values and the clock through the Mix overloads, which all end in the int one. Order
 * counts: the same bodies visited in another order give another hash.
 */
namespace Sarvo.Bench.Proving;

/// <summary>A fingerprint of the running proving ground: every body's pose and speed, the screen's values and the clock.</summary>
public static class ProvingState
{
    /// <summary>
    /// The 64-bit FNV-1a starting value and prime.
    /// </summary>
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    public static ulong Hash(Scene scene)
    {
        var hash = Offset;
        var bodies = new List<Rigidbody>();
        foreach (var root in scene.Roots)
            root.GetComponentsInChildren(bodies, includeInactive: true);
        foreach (var body in bodies)
        {
            hash = Mix(hash, body.Object.Position);
            hash = Mix(hash, body.Object.Rotation);
            hash = Mix(hash, body.Velocity);
        }
        foreach (var root in scene.Roots)
            if (root.GetComponentInChildren<ProvingScreen>(includeInactive: true) is { } screen)
            {
                hash = Mix(hash, screen.Widgets.Clicks);
                hash = Mix(hash, screen.Widgets.Slider.Value);
                hash = Mix(hash, screen.PauseToggles);
                hash = Mix(hash, ProvingScreen.Stick.X);
                hash = Mix(hash, ProvingScreen.Stick.Y);
            }
        hash = Mix(hash, (float)Clock.Time);
        return Mix(hash, bodies.Count);
    }

    private static ulong Mix(ulong hash, Vector3 v) => Mix(Mix(Mix(hash, v.X), v.Y), v.Z);

    private static ulong Mix(ulong hash, Quaternion q) => Mix(Mix(Mix(Mix(hash, q.X), q.Y), q.Z), q.W);

    /// <summary>
    /// Hashes exact bits, so even 0 and -0 differ.
    /// </summary>
    private static ulong Mix(ulong hash, float f) => Mix(hash, BitConverter.SingleToInt32Bits(f));

    private static ulong Mix(ulong hash, int value)
    {
        // Takes the low byte first: 258 feeds 2, 1, 0, 0.
        for (var i = 0; i < 4; i++)
            hash = (hash ^ (byte)(value >> (8 * i))) * Prime;
        return hash;
    }
}
