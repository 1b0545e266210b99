namespace Sarvo.Content;

/// <summary>A pattern painted over a person's top, face by face.</summary>
public enum CastPattern
{
    None,

    /// <summary>Checks of the top's colour and its trim.</summary>
    Plaid,

    /// <summary>Waves of the trim colour over the back and sleeves.</summary>
    Waves,
}
