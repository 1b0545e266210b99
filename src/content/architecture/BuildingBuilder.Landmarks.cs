namespace Sarvo.Content;

/// <summary>Hospital, police station and shop: the signs, crosses and stripes that make them known from afar.</summary>
internal sealed partial class BuildingBuilder
{
    /// <summary>Width to height of a sign panel: the sign bands are four bays wide and one storey high.</summary>
    private const float SignAspect = FacadeAtlas.BaysPerBand;

    private void Hospital(MassTier t)
    {
        if (t.EndFloor > 1)
            Ring(t, groundHeight, 0.35f, 0.15f, Color.Lerp(Palette.HeroRed, Palette.Brick, 0.3f));
        DoorCanopy(t, 2, new Vector2(7f, 3.2f), look.Trim);
        var top = tiers[^1];
        var width = MathF.Min(top.HalfX * 1.4f, 16f);
        FrontSign(top, top.Top - 1.6f, width, FacadeBand.SignHospital);
        // A red cross on a white panel on the roof, facing the front, seen over the parapet from far away.
        var panel = new Vector3(0f, top.Top + 3.2f, MathF.Min(top.HalfZ - 2f, 3f));
        mesh.Box(panel, new Vector3(5f, 5f, 0.3f), Color.White, 0.08f);
        mesh.Box(panel + new Vector3(0f, 0f, 0.17f), new Vector3(3.6f, 1.2f, 0.1f), Palette.HeroRed);
        mesh.Box(panel + new Vector3(0f, 0f, 0.17f), new Vector3(1.2f, 3.6f, 0.1f), Palette.HeroRed);
        mesh.Box(panel + new Vector3(0f, 0f, -0.17f), new Vector3(3.6f, 1.2f, 0.1f), Palette.HeroRed);
        mesh.Box(panel + new Vector3(0f, 0f, -0.17f), new Vector3(1.2f, 3.6f, 0.1f), Palette.HeroRed);
        for (var s = -1; s <= 1; s += 2)
            mesh.Box(
                new Vector3(s * 1.8f, top.Top + 0.35f, panel.Z),
                new Vector3(0.2f, 0.7f, 0.2f),
                Palette.Metal
            );
        Solid(panel - new Vector3(0f, 0.7f, 0f), new Vector3(2.5f, 3.2f, 0.3f));
        // A cross by the door too.
        var (bays, _) = BaysOf(t, 0);
        var j = BayShowing(0, 2, bays);
        var beside =
            BayFoot(t, 0, Math.Max(0, j < 0 ? 0 : j - 1), groundHeight + 1.6f) + new Vector3(0f, 0f, 0.12f);
        mesh.Box(beside, new Vector3(2f, 0.6f, 0.2f), Palette.HeroRed, 0.04f);
        mesh.Box(beside, new Vector3(0.6f, 2f, 0.2f), Palette.HeroRed, 0.04f);
    }

    private void Police(MassTier t)
    {
        var blue = FacadeAtlas.PoliceBlue;
        if (t.EndFloor > 1)
        {
            Ring(t, groundHeight - 0.1f, 0.8f, 0.16f, blue);
            Ring(t, groundHeight + 0.7f, 0.14f, 0.2f, Color.White);
        }
        DoorCanopy(t, 2, new Vector2(5f, 2.6f), blue);
        var (bays, _) = BaysOf(t, 0);
        var j = BayShowing(0, 2, bays);
        var over = BayFoot(t, 0, j < 0 ? bays / 2 : j, groundHeight + 1.9f);
        // Keep the sign and its lamps on the wall.
        over.X = Mathx.Clamp(over.X, -t.HalfX + 4.3f, t.HalfX - 4.3f);
        FrontSign(t, groundHeight + 1.9f, 6.4f, FacadeBand.SignPolice, over.X);
        // A lamp box either side of the sign, and a flagpole at the corner.
        for (var s = -1; s <= 1; s += 2)
            mesh.Box(
                over + new Vector3(s * 3.7f, 0f, 0.25f),
                new Vector3(0.5f, 0.8f, 0.5f),
                s < 0 ? blue : Color.White,
                0.08f
            );
        var pole = new Vector3(t.HalfX - 0.6f, tiers[^1].Top, t.HalfZ - 0.6f);
        if (tiers.Count == 1)
        {
            mesh.Cylinder(pole, 0.08f, 6f, Palette.Metal, 6);
            mesh.Box(pole + new Vector3(-0.9f, 5.3f, 0f), new Vector3(1.7f, 1f, 0.04f), blue);
            Solid(pole + new Vector3(-0.8f, 3f, 0f), new Vector3(0.95f, 3f, 0.2f));
        }
    }

    private void Shop(MassTier t)
    {
        if (t.EndFloor > 1)
            Ring(t, groundHeight, 0.28f, 0.14f, look.Trim);
        var (_, w) = BaysOf(t, 0);
        var colours = AwningColours();
        var width = (t.HalfX - look.Chamfer) * 2f - 0.4f;
        var y = groundHeight - 0.55f;
        var top = new Vector3(0f, y, t.HalfZ);
        mesh.Awning(
            top,
            Vector3.UnitZ,
            width,
            AwningReach,
            0.7f,
            colours.A,
            colours.B,
            Math.Max(4, (int)(width / 0.8f))
        );
        Solid(
            top + new Vector3(0f, -0.5f, AwningReach * 0.5f),
            new Vector3(width * 0.5f, 0.5f, AwningReach * 0.5f)
        );
        var band = (Math.Abs(spec.Colour) / 4 % 3) switch
        {
            0 => FacadeBand.SignShop,
            1 => FacadeBand.SignCafe,
            _ => FacadeBand.SignArms,
        };
        var signWidth = MathF.Min(width * 0.8f, 7f);
        FrontSign(t, groundHeight + 0.15f + signWidth / SignAspect * 0.5f, signWidth, band);
        _ = w;
    }

    /// <summary>A sign panel on a dark backing, flat on the front wall of <paramref name="t"/>, centred at height <paramref name="y"/>.</summary>
    private void FrontSign(MassTier t, float y, float width, FacadeBand band, float x = 0f)
    {
        var height = width / SignAspect;
        var centre = new Vector3(x, y, t.HalfZ + 0.12f);
        mesh.Box(
            centre - new Vector3(0f, 0f, 0.05f),
            new Vector3(width + 0.2f, height + 0.2f, 0.14f),
            Palette.Dark,
            0.04f
        );
        mesh.Sign(centre + new Vector3(0f, 0f, 0.025f), -Vector3.UnitX, width, height, band);
        Solid(centre, new Vector3(width * 0.5f + 0.1f, height * 0.5f + 0.1f, 0.2f));
    }
}
