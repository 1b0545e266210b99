using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>The HUD picture of each weapon: drawn from its model once, on first use; the hands keep their icon.</summary>
public static class WeaponPictures
{
    private static readonly Dictionary<WeaponNameList, Texture> cache = [];

    static WeaponPictures() => Statics.Resetting += cache.Clear;

    public static Texture Get(WeaponSheet sheet)
    {
        if (sheet.Model is not { } row)
            return Icons.Get(sheet.Icon);
        if (cache.TryGetValue(sheet.Id, out var picture))
            return picture;
        var model = WeaponBuilder.Build(row);
        picture = WeaponPicture.Draw(model, "Weapon." + sheet.Id);
        cache[sheet.Id] = picture;
        return picture;
    }
}
