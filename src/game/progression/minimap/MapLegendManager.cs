namespace SarvoGame.MiniMap;

/// <summary>The legend panel of the big map: what each icon means. It has no behaviour.</summary>
public class MapLegendManager : Component { }
