namespace Sarvo.Engine;

/// <summary>Which band a <see cref="StateVariableFilter"/> passes.</summary>
public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}
