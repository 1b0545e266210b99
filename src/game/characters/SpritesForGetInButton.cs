namespace SarvoGame.Character;

/// <summary>The get-in button's picture for each vehicle kind.</summary>
public sealed class SpritesForGetInButton
{
    public Texture? Car;
    public Texture? Motorbike;
    public Texture? Bicycle;
    public Texture? Tank;
    public Texture? Copter;
    public Texture? Mech;
    public Texture? Boat;
}
