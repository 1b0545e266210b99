namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>The start trigger of an available quest.</summary>
public partial class QwestStart
{
    /// <summary>The quest it starts; set when placed, cleared when it goes back to the pool.</summary>
    public Qwest? Qwest;
}
