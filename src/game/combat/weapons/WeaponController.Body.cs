namespace SarvoGame.Weapon;

/// <summary>A character's arsenal; the body forwards its aims, attacks and reloads here.</summary>
public partial class WeaponController { }
