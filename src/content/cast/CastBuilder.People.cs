/*
 * Builds a human figure from simple solids fixed to the slots of a skeleton, sized by the
 * builder's body shape and dressed by the look. Person works from the legs through trunk and arms,
 * then calls Head, which lays out the face and passes one head size and centre on to Hair and Hat.
 * The builder's Paint is shared state: Person sets it from PaintOf before patterned cloth and must
 * clear it again, because it stays in force for whatever is added next. Neighbouring pieces
 * overlap slightly at the joints, so bending opens no gap.
 */
namespace Sarvo.Content;

/// <summary>People: bevelled, tapered clothes and skin over the skeleton, a face, hair and headwear.</summary>
public static partial class CastBuilder
{
    private static readonly Color Eye = Color.Hex(0x2A2320);
    private static readonly Color ShirtWhite = Color.Hex(0xF1EEE6);
    private static readonly Color Belt = Color.Hex(0x2C2622);

    private static void Person(SkinBuilder b, HumanLook look)
    {
        var s = b.Shape;
        // Scale against the standard person: 1 at that height, 0.5 at half of it. Sizes multiplied
        // by k grow with the body, while bare numbers such as 0.01 stay the same at any height.
        var k = s.Height / BodyShape.Person.Height;
        // Girth widens parts unevenly: hips by g, waist by g squared, chest depth and sleeves by
        // its square root. At g = 1.2 that is 1.2, 1.44 and about 1.10, so extra weight shows most
        // at the belly.
        var g = look.Girth;
        var top = look.Top;
        var trim = look.Trim ?? Palette.Dark;
        var longSleeves = look.TopStyle != TopStyle.Tee;
        var bulky = look.TopStyle is TopStyle.Hoodie or TopStyle.Fatigues ? 1.08f : 1f;
        var sw = s.ShoulderWidth;

        // Legs and feet.
        foreach (var side in new[] { -1, 1 })
        {
            // The slots of one leg follow each other in the rig: thigh, then + 1 shin, + 2 foot, +
            // 3 toes. Reordering the rig would hang these pieces on the wrong bones.
            var thigh = side < 0 ? Rig.ThighLSlot : Rig.ThighRSlot;
            var pants = look.Bottom;
            var lower = look.Shorts ? look.Skin : pants;
            // Distances run down the bone from its joint, so the negative start lifts the leg
            // above the hip joint and the extra 0.01 carries it past the knee. Girth acts on the
            // upper end alone.
            Limb(
                b,
                thigh,
                pants,
                -0.06f * k,
                s.Thigh + 0.01f,
                new(0.165f * k * g, 0.17f * k * g),
                new(0.11f * k, 0.115f * k)
            );
            // Shorts hang a little past the knee, so this cuff goes on the shin bone and bends
            // with it. Its lower edge, 0.11 k wide, stands out from the 0.108 k leg that starts
            // there.
            if (look.Shorts)
                Limb(
                    b,
                    thigh + 1,
                    pants,
                    0f,
                    0.04f * k,
                    new(0.115f * k, 0.12f * k),
                    new(0.11f * k, 0.115f * k)
                );
            Limb(
                b,
                thigh + 1,
                lower,
                look.Shorts ? 0.04f * k : 0f,
                s.Shin - 0.01f,
                new(0.108f * k, 0.112f * k),
                new(0.075f * k, 0.08f * k)
            );
            Along(
                b,
                thigh + 2,
                look.Shoes,
                -s.HeelBack,
                s.BallForward,
                -s.AnkleHeight,
                new(0.09f * k, s.AnkleHeight * 1.55f),
                new(0.095f * k, s.AnkleHeight * 1.0f)
            );
            // The front of the shoe sits on the toe bone, which starts at the ball of the foot, so
            // BallForward is taken off the length. A FootLength of 0.26 and a BallForward of 0.12
            // give 0.26 * 0.74 - 0.12, about 0.072. The first product must stay the larger one.
            Along(
                b,
                thigh + 3,
                look.Shoes,
                0f,
                s.FootLength * 0.74f - s.BallForward,
                -s.ToeHeight,
                new(0.095f * k, s.AnkleHeight * 0.95f),
                new(0.085f * k, s.AnkleHeight * 0.7f)
            );
        }

        // Trunk: pelvis, belly and chest, narrower at the waist.
        var hips = new Vector2(s.HipWidth * 1.85f * g, 0.2f * k * g);
        b.Loft(
            Rig.HipsSlot,
            look.Bottom,
            Section.Soft,
            [
                new(-0.11f * k, hips.X * 0.8f, hips.Y * 0.8f),
                new(-0.07f * k, hips.X, hips.Y),
                new(0.05f * k, hips.X * 0.97f, hips.Y * 0.98f),
            ]
        );
        if (look.TopStyle is TopStyle.Uniform or TopStyle.Fatigues or TopStyle.Suit)
            b.Loft(
                Rig.HipsSlot,
                Belt,
                Section.Soft,
                [new(0.02f * k, hips.X * 1.0f, hips.Y * 1.02f), new(0.06f * k, hips.X * 1.0f, hips.Y * 1.02f)]
            );
        var spineLen = s.ChestY - s.SpineY;
        // Belly, chest, vest and pocket are all sized or placed from this, so their surfaces keep
        // meeting when it changes.
        var waist = new Vector2(0.29f * k * g * g, 0.19f * k * g * g) * bulky;
        var tail = look.TopStyle == TopStyle.Suit ? -0.13f * k : -0.08f * k;
        // Stays set through the belly and the chest, so the pattern covers both. It is null for a
        // look without a pattern, which leaves the plain top colour.
        b.Paint = PaintOf(look);
        // Rings go from bottom to top. The lowest is 2 to 4 percent larger than the hips, so the
        // shirt falls over the trousers. The highest passes the chest joint by 0.01 and has the
        // size of the chest's first ring, which hides the seam when the back bends.
        b.Loft(
            Rig.SpineSlot,
            top,
            Section.Soft,
            [
                new(tail, hips.X * 1.02f * bulky, hips.Y * 1.04f * bulky),
                new(0.02f * k, waist.X, waist.Y, 0.005f * g),
                new(spineLen + 0.01f, waist.X * 1.04f, waist.Y * 1.04f),
            ]
        );
        var chestLen = s.NeckY - s.ChestY;
        var shoulder = s.ShoulderY - s.ChestY;
        // Widens to the shoulders, then closes to 0.17 k by 0.12 k, just enough to surround the
        // 0.1 k neck. Ring heights have to rise, so shoulder * 0.92 must stay below chestLen -
        // 0.005.
        b.Loft(
            Rig.ChestSlot,
            top,
            Section.Soft,
            [
                new(0f, waist.X * 1.04f, waist.Y * 1.04f),
                new(
                    shoulder * 0.45f,
                    (sw * 0.85f + 0.04f * k) * bulky,
                    0.215f * k * bulky * MathF.Sqrt(g),
                    0.01f * k
                ),
                new(shoulder * 0.92f, (sw + 0.07f * k) * bulky, 0.185f * k * bulky, 0f),
                new(chestLen - 0.005f, 0.17f * k, 0.12f * k, -0.005f * k),
            ]
        );
        // Without this the shirt front, badge, vest and pocket below would take on the pattern of
        // the top.
        b.Paint = null;

        // Clothes on the trunk.
        if (look.TopStyle == TopStyle.Suit)
        {
            b.Block(
                Rig.ChestSlot,
                ShirtWhite,
                shoulder * 0.6f,
                new(0.02f * k, 0.01f),
                new(0.1f * k, 0.01f),
                new(0f, shoulder * 0.62f, 0.1f * k),
                new(-8f, 0f, 0f),
                0.004f
            );
            // The tie shares the shirt front's tilt but lies further out. At k = 1 the shirt's
            // face is at 0.1 + 0.005 = 0.105 and the tie's at 0.108 + 0.006 = 0.114, so the tie
            // stays on top.
            b.Block(
                Rig.ChestSlot,
                trim,
                shoulder * 0.5f,
                new(0.035f * k, 0.012f),
                new(0.025f * k, 0.012f),
                new(0f, shoulder * 0.6f, 0.108f * k),
                new(-8f, 0f, 0f),
                0.004f
            );
        }
        if (look.TopStyle == TopStyle.Uniform)
        {
            b.Block(
                Rig.ChestSlot,
                Palette.Gold,
                0.05f * k,
                new(0.04f * k, 0.012f),
                new(0.04f * k, 0.012f),
                new(-0.075f * k, shoulder * 0.55f, 0.106f * k),
                new(-6f, 0f, 0f),
                0.005f
            );
            b.Block(
                Rig.ChestSlot,
                trim,
                0.02f * k,
                new(0.34f * k, 0.04f),
                new(0.34f * k, 0.04f),
                new(0f, shoulder * 0.93f, 0f),
                default,
                0.005f
            );
        }
        // The vest is deeper than the chest beneath but narrower at the shoulders, so it shows in
        // front and behind while the sleeves stay free.
        if (look.TopStyle == TopStyle.Fatigues)
            b.Loft(
                Rig.ChestSlot,
                trim,
                Section.Plate,
                [
                    new(-0.02f * k, waist.X * 1.18f, waist.Y * 1.3f),
                    new(shoulder * 0.8f, sw * 0.98f, 0.25f * k),
                    new(shoulder * 0.98f, sw * 0.7f, 0.22f * k),
                ]
            );
        if (look.TopStyle == TopStyle.Hoodie)
        {
            // Half the waist depth plus 0.005 keeps the pocket on the belly's surface when girth
            // or thick cloth pushes that out.
            b.Block(
                Rig.SpineSlot,
                Color.Lerp(top, Palette.Dark, 0.25f),
                spineLen * 0.7f,
                new(0.2f * k, 0.02f),
                new(0.17f * k, 0.02f),
                new(0f, spineLen * 0.45f, waist.Y * 0.5f + 0.005f),
                default,
                0.006f
            );
            // A hood that is not worn lies folded behind the neck, hence the negative shifts. A
            // worn one is built by Hat, and doing both would give the figure two hoods.
            if (look.Headwear != Headwear.Hood)
                b.Loft(
                    Rig.ChestSlot,
                    top,
                    Section.Soft,
                    [
                        new(shoulder * 0.7f, 0.26f * k, 0.08f * k, -0.12f * k),
                        new(chestLen + 0.02f * k, 0.24f * k, 0.1f * k, -0.11f * k),
                        new(chestLen + 0.05f * k, 0.16f * k, 0.05f * k, -0.1f * k),
                    ]
                );
        }

        // Arms: sleeves, skin and hands.
        foreach (var side in new[] { -1, 1 })
        {
            // Arm slots are consecutive as well: + 1 is the forearm and + 2 the hand.
            var up = side < 0 ? Rig.ShoulderLSlot : Rig.ShoulderRSlot;
            var arm = new Vector2(0.11f * k * MathF.Sqrt(g), 0.115f * k * MathF.Sqrt(g)) * bulky;
            var sleeve = longSleeves ? s.UpperArm + 0.02f : s.UpperArm * 0.5f;
            b.Paint = PaintOf(look);
            b.Ball(
                up,
                top,
                new Vector3(arm.X * 1.25f, arm.X * 1.1f, arm.Y * 1.2f),
                new Vector3(0f, -0.01f * k, 0f),
                default,
                8,
                4
            );
            Limb(b, up, top, 0f, sleeve, arm, arm * 0.9f);
            if (!longSleeves)
                Limb(
                    b,
                    up,
                    look.Skin,
                    sleeve - 0.02f,
                    s.UpperArm + 0.02f,
                    new(0.08f * k, 0.085f * k),
                    new(0.075f * k, 0.075f * k)
                );
            var cuff = longSleeves ? s.Forearm * 0.85f : 0f;
            if (longSleeves)
                Limb(b, up + 1, top, 0f, cuff, arm * 0.82f, new(0.075f * k * bulky, 0.075f * k * bulky));
            // Forearm skin, hands and the whole head come after this and must not carry the cloth
            // pattern.
            b.Paint = null;
            Limb(
                b,
                up + 1,
                look.Skin,
                cuff - 0.01f,
                s.Forearm,
                new(0.072f * k, 0.072f * k),
                new(0.06f * k, 0.058f * k)
            );
            // A mitten hand with a thumb turned forward.
            b.Block(
                up + 2,
                look.Skin,
                s.HandLength * 0.78f,
                new(0.035f * k, 0.085f * k),
                new(0.03f * k, 0.075f * k),
                new(0f, -s.HandLength * 0.42f, 0.005f),
                new(0f, 0f, 0f),
                0.012f * k
            );
            // Multiplying by -side moves the thumb towards the body's middle on both hands.
            b.Block(
                up + 2,
                look.Skin,
                s.HandLength * 0.42f,
                new(0.026f * k, 0.026f * k),
                new(0.02f * k, 0.02f * k),
                new(-side * 0.01f * k, -s.HandLength * 0.3f, 0.045f * k),
                new(-15f, 0f, 0f),
                0.008f
            );
        }

        Head(b, look, k);
    }

    /// <summary>
    /// Builds neck and face, then hair and hat. Pieces above the neck are placed from the one
    /// centre c, so they move together if it changes.
    /// </summary>
    private static void Head(SkinBuilder b, HumanLook look, float k)
    {
        var s = b.Shape;
        var neck = s.HeadY - s.NeckY;
        // Limb measures downwards, so negative distances make the neck rise. With a neck of 0.1
        // and k = 1 it runs from 0.02 to 0.12 above the neck joint, which ends it inside the head.
        Limb(
            b,
            Rig.NeckSlot,
            look.Skin,
            -0.02f * k,
            -neck - 0.02f * k,
            new(0.1f * k, 0.105f * k),
            new(0.1f * k, 0.105f * k)
        );
        // Full width, height and depth, not radii: half of 0.185 is 0.0925, and the ears sit at
        // 0.093. The face offsets below are fixed numbers matched to this size, so change them
        // together.
        var head = new Vector3(0.185f * k, 0.23f * k, 0.215f * k);
        var c = new Vector3(0f, 0.1f * k, 0.015f * k);
        b.Ball(Rig.HeadSlot, look.Skin, head, c, default, 10, 6);
        // Jaw, nose, ears and eyes.
        b.Block(
            Rig.HeadSlot,
            look.Skin,
            0.08f * k,
            new(0.1f * k, 0.1f * k),
            new(0.15f * k, 0.14f * k),
            c + new Vector3(0f, -0.06f * k, 0.02f * k),
            default,
            0.02f * k
        );
        b.Block(
            Rig.HeadSlot,
            look.Skin,
            0.04f * k,
            new(0.03f * k, 0.035f * k),
            new(0.018f * k, 0.015f * k),
            c + new Vector3(0f, -0.008f * k, 0.112f * k),
            new(-25f, 0f, 0f),
            0.005f
        );
        foreach (var side in new[] { -1f, 1f })
        {
            b.Block(
                Rig.HeadSlot,
                look.Skin,
                0.045f * k,
                new(0.018f * k, 0.03f * k),
                new(0.018f * k, 0.03f * k),
                c + new Vector3(side * 0.093f * k, 0f, 0f),
                default,
                0.005f
            );
            if (!look.Shades)
                b.Block(
                    Rig.HeadSlot,
                    Eye,
                    0.024f * k,
                    new(0.02f * k, 0.01f),
                    new(0.02f * k, 0.01f),
                    c + new Vector3(side * 0.037f * k, 0.018f * k, 0.1f * k),
                    default,
                    0.003f
                );
            // Brows use the hair colour even for a bald look, softened towards the skin. The roll
            // changes sign with side, so the two mirror each other.
            b.Block(
                Rig.HeadSlot,
                Color.Lerp(look.Hair, look.Skin, 0.3f),
                0.008f * k,
                new(0.034f * k, 0.01f),
                new(0.034f * k, 0.01f),
                c + new Vector3(side * 0.038f * k, 0.043f * k, 0.1f * k),
                new(0f, 0f, -side * 6f),
                0.002f
            );
        }
        if (look.Shades)
            b.Block(
                Rig.HeadSlot,
                Palette.Dark,
                0.032f * k,
                new(0.15f * k, 0.02f * k),
                new(0.155f * k, 0.02f * k),
                c + new Vector3(0f, 0.02f * k, 0.1f * k),
                default,
                0.004f
            );
        b.Block(
            Rig.HeadSlot,
            Color.Lerp(look.Skin, Color.Hex(0x8A3A30), 0.35f),
            0.01f * k,
            new(0.04f * k, 0.01f),
            new(0.045f * k, 0.01f),
            c + new Vector3(0f, -0.05f * k, 0.103f * k),
            default,
            0.002f
        );
        if (look.Beard)
            b.Loft(
                Rig.HeadSlot,
                look.Hair,
                Section.Soft,
                [
                    new(-0.125f * k, 0.08f * k, 0.05f * k, 0.085f * k),
                    new(-0.09f * k, 0.15f * k, 0.08f * k, 0.075f * k),
                    new(-0.03f * k, 0.185f * k, 0.1f * k, 0.05f * k),
                ],
                c
            );
        if (look.Bandana)
            b.Loft(
                Rig.HeadSlot,
                look.Trim ?? Palette.HeroRed,
                Section.Soft,
                [
                    new(-0.1f * k, 0.12f * k, 0.1f * k, 0.07f * k),
                    new(-0.07f * k, 0.19f * k, 0.19f * k, 0.035f * k),
                    new(0.0f * k, 0.195f * k, 0.225f * k, 0.012f * k),
                ],
                c
            );
        Hair(b, look, k, head, c);
        Hat(b, look, k, head, c);
    }

    private static void Hair(SkinBuilder b, HumanLook look, float k, Vector3 head, Vector3 c)
    {
        // These three cover the crown, so hair is left out under them. Returning here also drops
        // long hair and the bun, while a cap or fedora keeps the chosen style.
        if (
            look.HairStyle == HairStyle.Bald
            || look.Headwear is Headwear.Helmet or Headwear.Hood or Headwear.Beanie
        )
            return;
        var grow = look.HairStyle == HairStyle.Buzz ? 0.008f * k : 0.022f * k;
        // A cap of hair over the crown and back, its front edge above the brow.
        b.Ball(
            Rig.HeadSlot,
            look.Hair,
            new Vector3(head.X + 2f * grow, head.Y * 0.62f + grow, head.Z + 1.5f * grow),
            c + new Vector3(0f, 0.055f * k, -0.016f * k),
            new(-10f, 0f, 0f),
            10,
            4
        );
        b.Ball(
            Rig.HeadSlot,
            look.Hair,
            new Vector3(head.X + 1.5f * grow, head.Y * 0.75f, head.Z * 0.7f),
            c + new Vector3(0f, 0.0f, -0.05f * k),
            default,
            10,
            4
        );
        if (look.HairStyle == HairStyle.Long)
            b.Loft(
                Rig.HeadSlot,
                look.Hair,
                Section.Soft,
                [
                    new(-0.19f * k, 0.17f * k, 0.06f * k, -0.08f * k),
                    new(-0.05f * k, 0.2f * k, 0.1f * k, -0.07f * k),
                    new(0.06f * k, 0.2f * k, 0.12f * k, -0.05f * k),
                ],
                c
            );
        if (look.HairStyle == HairStyle.Bun)
            b.Ball(
                Rig.HeadSlot,
                look.Hair,
                new Vector3(0.09f * k, 0.085f * k, 0.09f * k),
                c + new Vector3(0f, 0.11f * k, -0.085f * k),
                default,
                8,
                4
            );
    }

    private static void Hat(SkinBuilder b, HumanLook look, float k, Vector3 head, Vector3 c)
    {
        // Without a colour of its own the headwear takes that of the top, which makes a raised
        // hood match its hoodie.
        var hc = look.HeadwearColor ?? look.Top;
        switch (look.Headwear)
        {
            case Headwear.Cap:
                b.Ball(
                    Rig.HeadSlot,
                    hc,
                    new Vector3(head.X + 0.03f * k, head.Y * 0.55f, head.Z + 0.025f * k),
                    c + new Vector3(0f, 0.068f * k, -0.005f * k),
                    new(-6f, 0f, 0f),
                    10,
                    4
                );
                b.Block(
                    Rig.HeadSlot,
                    hc,
                    0.012f * k,
                    new(0.17f * k, 0.11f * k),
                    new(0.17f * k, 0.11f * k),
                    c + new Vector3(0f, 0.06f * k, 0.13f * k),
                    new(-8f, 0f, 0f),
                    0.005f,
                    Section.Soft
                );
                break;
            case Headwear.Helmet:
                b.Ball(
                    Rig.HeadSlot,
                    hc,
                    new Vector3(head.X + 0.06f * k, head.Y * 0.72f, head.Z + 0.06f * k),
                    c + new Vector3(0f, 0.06f * k, -0.01f * k),
                    default,
                    12,
                    5
                );
                b.Block(
                    Rig.HeadSlot,
                    hc,
                    0.02f * k,
                    new(head.X + 0.09f * k, head.Z + 0.09f * k),
                    new(head.X + 0.07f * k, head.Z + 0.07f * k),
                    c + new Vector3(0f, 0.03f * k, -0.01f * k),
                    default,
                    0.008f,
                    Section.Smooth
                );
                break;
            case Headwear.Beanie:
                b.Ball(
                    Rig.HeadSlot,
                    hc,
                    new Vector3(head.X + 0.025f * k, head.Y * 0.75f, head.Z + 0.025f * k),
                    c + new Vector3(0f, 0.06f * k, -0.01f * k),
                    default,
                    10,
                    5
                );
                break;
            case Headwear.Fedora:
                b.Block(
                    Rig.HeadSlot,
                    hc,
                    0.014f * k,
                    new(0.36f * k, 0.38f * k),
                    new(0.34f * k, 0.36f * k),
                    c + new Vector3(0f, 0.085f * k, -0.005f * k),
                    default,
                    0.006f,
                    Section.Smooth
                );
                b.Block(
                    Rig.HeadSlot,
                    hc,
                    0.1f * k,
                    new(0.2f * k, 0.225f * k),
                    new(0.17f * k, 0.19f * k),
                    c + new Vector3(0f, 0.14f * k, -0.005f * k),
                    default,
                    0.02f * k,
                    Section.Soft
                );
                b.Block(
                    Rig.HeadSlot,
                    look.Trim ?? Palette.Dark,
                    0.022f * k,
                    new(0.205f * k, 0.23f * k),
                    new(0.2f * k, 0.225f * k),
                    c + new Vector3(0f, 0.103f * k, -0.005f * k),
                    default,
                    0.004f,
                    Section.Soft
                );
                break;
            case Headwear.Hood:
                // Each ring is shifted back, which leaves the face open: the second is 0.183 k
                // deep and centred 0.06 k behind c, so its front ends near 0.03 k while the eyes
                // are at 0.1 k.
                b.Loft(
                    Rig.HeadSlot,
                    hc,
                    Section.Smooth,
                    [
                        new(-0.14f * k, 0.26f * k, 0.2f * k, -0.08f * k),
                        new(-0.05f * k, head.X + 0.07f * k, head.Z * 0.85f, -0.06f * k),
                        new(0.08f * k, head.X + 0.06f * k, head.Z * 0.85f, -0.05f * k),
                        new(0.15f * k, head.X * 0.7f, head.Z * 0.7f, -0.04f * k),
                        new(0.175f * k, head.X * 0.2f, head.Z * 0.3f, -0.05f * k),
                    ],
                    c
                );
                break;
        }
    }

    /// <summary>
    /// Returns a function from a point and its base colour to the colour to use, or null for no
    /// pattern. The trim is captured when the function is made.
    /// </summary>
    private static Func<Vector3, Color, Color>? PaintOf(HumanLook look)
    {
        var trim = look.Trim ?? Palette.Dark;
        // In the waves, the inner sine of X and Z bends bands that repeat every 2 pi / 26, about
        // 0.24, in Y. The limit of 0.55 gives the trim a little under a third of each repeat.
        return look.Pattern switch
        {
            CastPattern.Plaid => (p, c) =>
            {
                // Floor cuts X and Y into bands 1 / 14, about 0.071, wide, and the low bit tells
                // odd from even. A plain cast would double the band at zero: -0.05 * 14 = -0.7
                // must give -1, not 0. At X = 0.1 and Y = 0.05 the bands are 1 and 0, so a = 1.
                var a = ((int)MathF.Floor(p.X * 14f) & 1) + ((int)MathF.Floor(p.Y * 14f) & 1);
                // Two even bands give the cloth colour, one odd band a half mix, and two odd bands
                // crossing the full trim, as in woven checks.
                return a == 0 ? c
                    : a == 1 ? Color.Lerp(c, trim, 0.5f)
                    : trim;
            },
            CastPattern.Waves => (p, c) =>
                MathF.Sin(p.Y * 26f + 5f * MathF.Sin(p.X * 12f + p.Z * 9f)) > 0.55f ? trim : c,
            _ => null,
        };
    }
}
