using SarvoGame.Weapon;

/// <summary>The eye laser: an energy weapon with a second muzzle, one beam from each eye.</summary>
public class FireEyes : EnergyAmmoRangedWeapon
{
    /// <summary>The second eye; its beam is drawn beside the first.</summary>
    public SceneObject? SecondMuzzle;
}
