using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>The HUD picture of each weapon: drawn from its model once, on first use; the hands keep their icon.</summary>
public static class WeaponPictures
{
    private static readonly Dictionary<WeaponNameList, Texture> cache = [];

    static WeaponPictures() => Statics.Resetting += cache.Clear;

    public static Texture Get(WeaponSpec spec)
    {
        if (spec.Model is not { } row)
            return Icons.Get(spec.Icon);
        if (cache.TryGetValue(spec.Id, out var picture))
            return picture;
        var model = WeaponBuilder.Build(row);
        picture = WeaponPicture.Draw(model, "Weapon." + spec.Id);
        cache[spec.Id] = picture;
        return picture;
    }
}
