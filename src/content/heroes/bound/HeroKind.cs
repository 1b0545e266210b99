namespace Sarvo.Content;

/// <summary>
/// What tells the two heroes apart: the look from the cast kit, whether the hero is a transformer (it turns into a
/// car, cannot swim and lands like a superhero), the take-off speed of its jump (m/s) and the landing speed that
/// sets off a superhero landing (m/s). A flat jump lands about as fast as it took off, so the driver's jump stays
/// under the 10 m/s at which a plain fall knocks down, and the shifter's trigger lies above its jump: only a real
/// fall from a height ends in a blast.
/// </summary>
public sealed record HeroKind(
    string Name,
    CastMember Look,
    bool Transforms,
    bool SuperheroLandings,
    float JumpPower,
    float TriggerSpeed
)
{
    public static readonly HeroKind Driver = new(
        HeroTemplates.DriverName,
        Cast.Driver,
        Transforms: false,
        SuperheroLandings: false,
        JumpPower: 9f,
        TriggerSpeed: 5f
    );

    public static readonly HeroKind Shifter = new(
        HeroTemplates.ShifterName,
        Cast.Shifter,
        Transforms: true,
        SuperheroLandings: true,
        JumpPower: 12f,
        TriggerSpeed: 14f
    );
}
