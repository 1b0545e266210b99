namespace Sarvo.Content;

/// <summary>
/// One weapon of the family, in metres. Ranged rows have a receiver and a barrel; melee rows a handle and a head.
/// </summary>
/// <param name="Receiver">Width, height and length of the action body (zero for melee).</param>
/// <param name="BarrelLength">Barrel beyond the receiver; <paramref name="BarrelRadius"/> its radius.</param>
/// <param name="Barrels">Barrels round the spinning cluster (minigun) or 1.</param>
/// <param name="Tube">Radius of a launch tube the weapon is built round (rocket launcher), else 0.</param>
/// <param name="Scope">Whether a telescopic sight sits on top.</param>
/// <param name="HandleLength">Melee: the handle; <paramref name="HeadLength"/> the blade or striking part.</param>
public sealed record WeaponRow(
    string Name,
    Vector3 Receiver,
    float BarrelLength,
    float BarrelRadius,
    int Barrels,
    float Tube,
    WeaponStock Stock,
    WeaponMagazine Magazine,
    bool Scope,
    float HandleLength,
    float HeadLength,
    WeaponHead Head,
    Color Body,
    Color Accent,
    Color Glow
)
{
    public bool IsMelee => Head != WeaponHead.None;

    /// <summary>Long guns are held with two hands and get a support point.</summary>
    public bool IsLong => !IsMelee && (Receiver.Z + BarrelLength > 0.5f || Tube > 0f);

    /// <summary>Held with both hands: long guns and long-handled melee weapons get a support point.</summary>
    public bool TwoHanded => IsLong || (IsMelee && HandleLength > 0.5f);
}
