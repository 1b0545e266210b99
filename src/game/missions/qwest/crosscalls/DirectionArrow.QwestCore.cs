namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>The arrow over the hero that points at the marked quest's target.</summary>
public partial class DirectionArrow { }
