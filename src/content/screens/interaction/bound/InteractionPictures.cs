namespace Sarvo.Content;

/// <summary>The get-in button's pictures, one per vehicle kind, from the icon set.</summary>
public static class InteractionPictures
{
    /// <summary>
    /// The seven pictures: car, motorbike, bicycle, tank, helicopter, mech, and for the boat (which nothing offers)
    /// the plain get-in mark.
    /// </summary>
    public static SpritesForGetInButton Build() =>
        new()
        {
            Car = Icons.Get(Icon.Car),
            Motorbike = Icons.Get(Icon.Moto),
            Bicycle = Icons.Get(Icon.Bike),
            Tank = Icons.Get(Icon.Tank),
            Copter = Icons.Get(Icon.Copter),
            Mech = Icons.Get(Icon.Mech),
            Boat = Icons.Get(Icon.GetIn),
        };
}
