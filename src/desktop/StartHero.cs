namespace Sarvo.Desktop;

/// <summary>The hero chosen on the command line.</summary>
public enum StartHero
{
    Driver,
    Shifter,
}
