using System.Reflection;
using Sarvo.Content;

namespace Sarvo.Tests.Play.Checks;

/// <summary>The game's layer table: no two layers share a number, and every number is a layer.</summary>
public sealed class GameLayersTests
{
    [Fact]
    public void Every_layer_has_a_number_of_its_own()
    {
        var seen = new Dictionary<int, string>();
        foreach (var f in typeof(GameLayers).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var n = (int)f.GetRawConstantValue()!;
            Assert.InRange(n, 0, Layers.Count - 1);
            Assert.False(seen.TryGetValue(n, out var other), f.Name + " and " + other + " share layer " + n);
            seen[n] = f.Name;
        }
    }
}
