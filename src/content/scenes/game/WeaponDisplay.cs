using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// The drawn weapon on the HUD, top right beside the pause button: its picture on a rounded plate and the
/// ammunition text under it, which the hero's weapon controller writes.
/// </summary>
public static class WeaponDisplay
{
    public const string ObjectName = "WeaponDisplay";

    private const float Width = 220f;
    private const float Height = 84f;
    private const float TextSize = 30f;

    /// <summary>Builds the display on <paramref name="hud"/> and hands it to <paramref name="hero"/>'s weapons.</summary>
    public static void Build(SceneObject hud, SceneObject hero)
    {
        var plate = Theme.Node(hud, ObjectName);
        Theme.Place(
            plate,
            Canvas.ReferenceWidth - Theme.Margin - Theme.ButtonHeight - Theme.Gap - Width,
            Theme.Margin,
            Width,
            Height
        );
        Theme.Rounded(plate, "Plate", Theme.SmallRadius, Palette.Panel);
        var picture = Theme.IconImage(plate, Icon.Fist);
        Theme.Fill(picture.Object, 14f, 10f, Width - Height + 4f, 10f);
        var ammo = Theme.Label(plate, "", TextSize, FontWeight.Bold, TextAlignment.Center);
        Theme.Fill(ammo.Object, Height - 10f, 0f, 12f, 0f);
        var weapons = hero.GetComponent<WeaponController>();
        if (weapons is null)
            return;
        weapons.AmmoText = ammo;
        weapons.WeaponImage = picture;
    }
}
