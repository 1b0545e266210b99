/// <summary>The hero chosen on the level panel (or on the command line), kept for the run.</summary>
public static class HeroChoice
{
    static HeroChoice() => Statics.Resetting += () => Current = Hero.Driver;

    public static Hero Current { get; set; } = Hero.Driver;

    /// <summary>True when the shifter plays.</summary>
    public static bool IsTransformer => Current == Hero.Shifter;
}
