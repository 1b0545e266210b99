namespace Sarvo.Content;

/// <summary>Which side a cast member's looks belong to.</summary>
public enum CastFaction
{
    Hero,
    Civilian,
    Gang,
    Police,
    Military,
    Rednecks,
    Mafia,
    Yakuza,
    Transformer,
}
