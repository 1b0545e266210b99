using Sarvo.Content;

namespace Sarvo.Tests.Play.Missions;

/// <summary>A finale's end read from the active list and the completed record, frame by frame.</summary>
public sealed class FinaleWatchTests
{
    /// <summary>
    /// Frames as "a" (active), "-" (not active), "p" (not active, complete panel up); "r" after the first letter
    /// marks the record as holding the finale from that frame on. Expected: one letter per frame, W, L or ".".
    /// </summary>
    [Theory]
    [InlineData("- - -", "...")]
    [InlineData("a a -r -r", "..W.")]
    [InlineData("a a pr pr -r -r", "....W.")]
    [InlineData("a a - -", "..L.")]
    [InlineData("a - a -r", ".L.W")]
    [InlineData("-r -r -r", "...")]
    [InlineData("a -r a -r", ".W..")]
    public void ReportsEachEndOnceAndAWinOnlyOnceThePanelIsGone(string frames, string expected)
    {
        var watch = new FinaleWatch();
        var seen = "";
        var recorded = false;
        foreach (var frame in frames.Split(' '))
        {
            recorded |= frame.EndsWith('r');
            var outcome = watch.Look(frame[0] == 'a', "Finale", _ => recorded, frame[0] == 'p');
            seen += outcome switch
            {
                FinaleOutcome.Won => "W",
                FinaleOutcome.Lost => "L",
                _ => ".",
            };
        }
        Assert.Equal(expected, seen);
    }
}
