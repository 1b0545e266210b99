namespace SarvoGame.Shop;

/// <summary>An in-world weapon shop stand; its trigger offers the shop to the hero.</summary>
public class AmmoShop : Component { }
