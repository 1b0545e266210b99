namespace SarvoGame.Character.Stats;

/// <summary>One row of the stat table: the stat's value at upgrade levels 0 to 5.</summary>
public sealed class StatsMas
{
    public string name = "";
    public StatsList stat;
    public float[] values = new float[6];
}
