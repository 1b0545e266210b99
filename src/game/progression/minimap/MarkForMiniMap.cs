namespace SarvoGame.MiniMap;

/// <summary>The map mark of one world object: a flat icon over the map, with an edge arrow when out of range.</summary>
public partial class MarkForMiniMap : Component { }
