namespace SarvoGame.GlobalComponent;

// What a station's map mark uses of the metro: the trip under way, the chosen destination and the ride.
public sealed partial class MetroManager
{
    /// <summary>A metro trip is under way.</summary>
    public bool InMetro;

    /// <summary>The chosen destination, or null.</summary>
    public Metro? TerminusMetro;

    public void SetTerminus(Metro? metro) => TerminusMetro = metro;

    /// <summary>Travels to the chosen station: play resumes and the hero arrives there.</summary>
    public void TakeTheSubway()
    {
        if (CurrentMetro == null || TerminusMetro == null)
            return;
        GameplayUtils.ResumeGame();
        TerminusMetro.ExitFromMetro();
    }
}
