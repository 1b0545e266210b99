/// <summary>The two heroes: the driver takes vehicles and earns money; the shifter turns into a car and earns experience.</summary>
public enum Hero
{
    Driver = 0,
    Shifter = 1,
}
