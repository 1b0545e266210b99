namespace Sarvo.Bench.Proving;

/// <summary>Where the proving ground's camera looks.</summary>
public enum ProvingView
{
    Overview,
    Car,
    Figure,
    Sign,
}
