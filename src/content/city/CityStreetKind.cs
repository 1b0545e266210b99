namespace Sarvo.Content;

/// <summary>The three street profiles of the city.</summary>
public enum CityStreetKind
{
    /// <summary>Two lanes each way either side of a planted median.</summary>
    Avenue,

    /// <summary>One lane each way.</summary>
    Street,

    /// <summary>A narrow old-town street, one lane each way.</summary>
    Lane,
}
