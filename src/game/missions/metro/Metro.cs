namespace SarvoGame.GlobalComponent;

/// <summary>A metro entrance; its trigger offers the ride to the hero.</summary>
public partial class Metro : Component { }
