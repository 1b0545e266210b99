namespace Sarvo.Content;

/// <summary>
/// What tells the two heroes apart: the look from the cast kit, whether the hero is a transformer (it turns into a
/// car, cannot swim and lands like a superhero).
/// </summary>
public sealed record HeroKind(string Name, CastMember Look, bool Transforms, bool SuperheroLandings)
{
    public static readonly HeroKind Driver = new(
        HeroTemplates.DriverName,
        Cast.Driver,
        Transforms: false,
        SuperheroLandings: false
    );

    public static readonly HeroKind Shifter = new(
        HeroTemplates.ShifterName,
        Cast.Shifter,
        Transforms: true,
        SuperheroLandings: true
    );
}
