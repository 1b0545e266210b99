/*
 * Builds a robot figure from solids fixed to the skeleton's slots: a slim joint-coloured frame
 * inside, larger armour plates outside, and lit parts flagged with glows. Robot works out scale,
 * bulk and plate section from the body shape and style, builds legs, trunk and arms in turn, and
 * ends by calling RobotHead for neck, head and visor. Style acts in two ways, through the ratios
 * worked out at the top of each method and through branches that add parts, so a new style needs a
 * look at both.
 */
namespace Sarvo.Content;

/// <summary>
/// Robots: plates on a dark frame, broad shoulders over a narrow waist, a glowing visor. One builder for the three
/// styles; the style adds its own parts (a crest, car parts, or the brute's bulk).
/// </summary>
public static partial class CastBuilder
{
    private static readonly Color Tyre = Color.Hex(0x1C1D21);
    private static readonly Color Lamp = Color.Hex(0xFFE9B0);

    private static void Robot(SkinBuilder b, RobotLook r)
    {
        var s = b.Shape;
        // Robots are scaled against the hero shape, not the person shape that Person uses, so
        // offsets cannot simply be copied between the two builders.
        var k = s.Height / BodyShape.Hero.Height;
        var brute = r.Style == RobotStyle.Brute;
        var chunky = r.Style == RobotStyle.Chunky;
        // BulkOf gives the ragdoll these same three factors. Change them together, or the ragdoll
        // will no longer fit the plates.
        var bulk =
            brute ? 1.25f
            : chunky ? 1.12f
            : 1f;
        var boxy = r.Style == RobotStyle.Sleek ? Section.Soft : Section.Plate;
        var sw = s.ShoulderWidth;

        // Legs: a dark frame under tapered plates, knee caps, heavy boots.
        foreach (var side in new[] { -1, 1 })
        {
            // As with people, + 1, + 2 and + 3 from the thigh slot are shin, foot and toes.
            var thigh = side < 0 ? Rig.ThighLSlot : Rig.ThighRSlot;
            Limb(
                b,
                thigh,
                r.Joint,
                0f,
                s.Thigh,
                new(0.12f * k * bulk, 0.12f * k * bulk),
                new(0.1f * k * bulk, 0.1f * k * bulk)
            );
            // The plate stops at 86 percent of the thigh while the frame inside runs the full
            // length, so the joint colour shows above the knee and the knee has room to bend.
            Limb(
                b,
                thigh,
                r.Primary,
                0.03f * k,
                s.Thigh * 0.86f,
                new(0.2f * k * bulk, 0.21f * k * bulk),
                new(0.155f * k * bulk, 0.16f * k * bulk),
                boxy
            );
            // The knee cap hangs on the shin bone, so it swings with the lower leg. Its forward
            // offset includes bulk because the plates behind it grow by bulk too.
            b.Block(
                thigh + 1,
                r.Secondary,
                0.1f * k,
                new(0.1f * k * bulk, 0.05f * k),
                new(0.12f * k * bulk, 0.05f * k),
                new(0f, -0.01f * k, 0.07f * k * bulk),
                new(-8f, 0f, 0f),
                0.015f * k
            );
            // Heights are negative because the shin runs down from its joint, yet the rings still
            // go from bottom to top. The calf is widest 55 percent of the way down, and the last
            // ring stops 0.04 k below the knee to clear the joint.
            b.Loft(
                thigh + 1,
                r.Primary,
                boxy,
                [
                    new(-s.Shin + 0.06f * k, 0.13f * k * bulk, 0.14f * k * bulk),
                    new(-s.Shin * 0.55f, 0.19f * k * bulk, 0.2f * k * bulk, -0.01f * k),
                    new(-0.08f * k, 0.16f * k * bulk, 0.18f * k * bulk),
                    new(-0.04f * k, 0.12f * k * bulk, 0.13f * k * bulk),
                ]
            );
            Limb(b, thigh + 1, r.Joint, 0f, s.Shin, new(0.09f * k, 0.09f * k), new(0.08f * k, 0.08f * k));
            Along(
                b,
                thigh + 2,
                r.Joint,
                -s.HeelBack - 0.01f * k,
                s.BallForward,
                -s.AnkleHeight,
                new(0.15f * k * bulk, s.AnkleHeight * 1.9f),
                new(0.15f * k * bulk, s.AnkleHeight * 1.4f),
                0f,
                0.02f * k
            );
            Along(
                b,
                thigh + 3,
                r.Primary,
                -0.005f,
                s.FootLength * 0.78f - s.BallForward,
                -s.ToeHeight,
                new(0.15f * k * bulk, s.AnkleHeight * 1.2f),
                new(0.13f * k * bulk, s.AnkleHeight * 0.75f),
                0f,
                0.015f * k
            );
            // The sign of side puts the wheel on the outside of each calf.
            if (chunky)
                b.Wheel(
                    thigh + 1,
                    Tyre,
                    r.Secondary,
                    0.1f * k,
                    0.07f * k,
                    new Vector3(side * 0.1f * k, -s.Shin * 0.5f, -0.05f * k)
                );
        }

        // Pelvis and the narrow waist.
        b.Block(
            Rig.HipsSlot,
            r.Joint,
            0.2f * k,
            new(0.3f * k * bulk, 0.2f * k * bulk),
            new(0.36f * k * bulk, 0.24f * k * bulk),
            new(0f, -0.03f * k, 0f),
            default,
            0.03f * k,
            boxy
        );
        b.Block(
            Rig.HipsSlot,
            r.Secondary,
            0.1f * k,
            new(0.1f * k, 0.04f * k),
            new(0.16f * k, 0.04f * k),
            new(0f, -0.02f * k, 0.12f * k * bulk),
            new(-6f, 0f, 0f),
            0.012f * k
        );
        foreach (var side in new[] { -1f, 1f })
            b.Block(
                Rig.HipsSlot,
                r.Primary,
                0.16f * k,
                new(0.06f * k, 0.18f * k * bulk),
                new(0.05f * k, 0.2f * k * bulk),
                new(side * 0.2f * k * bulk, -0.04f * k, 0f),
                new(0f, 0f, side * 8f),
                0.015f * k
            );
        var spineLen = s.ChestY - s.SpineY;
        var waist = new Vector2(0.25f * k * bulk, 0.18f * k * bulk);
        // Narrowest just above the spine joint, where a brute is 0.25 * 1.25 = 0.3125 k wide. The
        // last ring goes 0.02 k past the chest joint at 1.1 times the waist, and the chest starts
        // 0.02 k before it at 1.15 times or more, so the spine stays tucked inside while the robot
        // bends.
        b.Loft(
            Rig.SpineSlot,
            r.Joint,
            Section.Plate,
            [
                new(-0.12f * k, 0.3f * k * bulk, 0.2f * k * bulk),
                new(0.02f * k, waist.X, waist.Y),
                new(spineLen + 0.02f * k, waist.X * 1.1f, waist.Y * 1.1f),
            ]
        );
        // The plates' centres are 0.085 k apart and each is 0.07 k high, which leaves a strip of
        // 0.015 k of the spine between them.
        for (var i = 0; i < 2; i++)
            b.Block(
                Rig.SpineSlot,
                chunky ? r.Secondary : r.Primary,
                0.07f * k,
                new(0.17f * k * bulk, 0.04f * k),
                new(0.19f * k * bulk, 0.04f * k),
                new(0f, 0.02f * k + i * 0.085f * k, waist.Y * 0.5f + 0.01f * k),
                new(-4f, 0f, 0f),
                0.012f * k
            );

        // The chest: a wedge flaring out to the shoulders.
        var shoulder = s.ShoulderY - s.ChestY;
        var chestLen = s.NeckY - s.ChestY;
        var flare = chunky ? 1.04f : 1f;
        // The shoulder ring is the widest: with sw = 0.5, k = 1 and a flare of 1.04 it is 0.6 *
        // 1.04 = 0.624. The ring above draws in to meet the collar, and chestLen + 0.01 k must
        // exceed shoulder for the heights to keep rising.
        b.Loft(
            Rig.ChestSlot,
            r.Primary,
            boxy,
            [
                new(-0.02f * k, waist.X * 1.15f, waist.Y * 1.2f),
                new(shoulder * 0.45f, (sw * 0.8f + 0.02f * k) * flare, 0.31f * k * bulk, 0.025f * k),
                new(shoulder * 1.0f, (sw + 0.1f * k) * flare, 0.32f * k * bulk, 0.01f * k),
                new(chestLen + 0.01f * k, sw * 0.62f, 0.22f * k * bulk, -0.02f * k),
            ]
        );
        if (chunky)
        {
            // A windscreen across the chest in a silver frame, headlamps under it.
            b.Block(
                Rig.ChestSlot,
                r.Secondary,
                0.2f * k,
                new(0.46f * k, 0.03f * k),
                new(0.4f * k, 0.03f * k),
                new(0f, shoulder * 0.55f, 0.17f * k),
                new(-20f, 0f, 0f),
                0.012f * k
            );
            // Smaller than the piece before it and 0.012 k further forward at the same tilt, so
            // that piece remains as a border around it.
            b.Block(
                Rig.ChestSlot,
                r.Trim,
                0.17f * k,
                new(0.42f * k, 0.03f * k),
                new(0.36f * k, 0.03f * k),
                new(0f, shoulder * 0.57f, 0.182f * k),
                new(-20f, 0f, 0f),
                0.01f * k
            );
            foreach (var side in new[] { -1f, 1f })
                b.Block(
                    Rig.ChestSlot,
                    Lamp,
                    0.045f * k,
                    new(0.08f * k, 0.02f * k),
                    new(0.08f * k, 0.02f * k),
                    new(side * 0.16f * k, 0.01f * k, 0.17f * k),
                    default,
                    0.008f * k,
                    glows: true
                );
            b.Block(
                Rig.ChestSlot,
                r.Secondary,
                0.05f * k,
                new(0.18f * k, 0.03f * k),
                new(0.18f * k, 0.03f * k),
                new(0f, 0.01f * k, 0.17f * k),
                default,
                0.008f * k
            );
        }
        else
        {
            // An emblem plate and a glowing core.
            b.Block(
                Rig.ChestSlot,
                r.Secondary,
                0.16f * k * bulk,
                new(0.06f * k, 0.04f * k),
                new(0.26f * k * bulk, 0.04f * k),
                new(0f, shoulder * 0.5f, 0.155f * k * bulk),
                new(-10f, 0f, 0f),
                0.012f * k
            );
            // Without bulk the core's back is at 0.165 k and the emblem's face at 0.175 k, so the
            // core is seated in the plate and stands out by 0.02 k. Both offsets scale with bulk
            // and stay in step.
            b.Ball(
                Rig.ChestSlot,
                r.Visor,
                new Vector3(0.06f * k, 0.06f * k, 0.03f * k),
                new Vector3(0f, shoulder * 0.5f, 0.18f * k * bulk),
                default,
                6,
                3,
                glows: true
            );
        }
        // A collar; the brute's rises round a low head.
        var collar = brute ? 0.2f * k : 0.08f * k;
        // Centred 0.3 of its height above the neck joint, the collar reaches from 0.2 of it below
        // to 0.8 above. For a brute that is 0.16 k above the joint.
        b.Block(
            Rig.ChestSlot,
            brute ? r.Primary : r.Joint,
            collar,
            new(sw * 0.62f, 0.24f * k * bulk),
            new(sw * 0.5f, 0.22f * k * bulk),
            new(0f, chestLen + collar * 0.3f, -0.03f * k),
            default,
            0.02f * k,
            boxy
        );

        // Arms: pauldrons, plated upper arms and gauntlets, big fists.
        foreach (var side in new[] { -1, 1 })
        {
            var up = side < 0 ? Rig.ShoulderLSlot : Rig.ShoulderRSlot;
            // Brutes multiply their bulk by another 1.3, so their pauldrons are 0.25 * 1.25 * 1.3,
            // about 0.41 k, wide. The rim, the upper arm plate and the shoulder wheel are placed
            // from this size and follow when it changes.
            var pad = new Vector3(0.25f * k * bulk, 0.2f * k * bulk, 0.28f * k * bulk) * (brute ? 1.3f : 1f);
            b.Block(
                up,
                r.Primary,
                pad.Y,
                new(pad.X, pad.Z),
                new(pad.X * 0.75f, pad.Z * 0.8f),
                new(side * 0.035f * k, 0.02f * k, 0f),
                new(0f, 0f, -side * 12f),
                0.035f * k,
                Section.Soft
            );
            // This rim has to keep the pauldron's sideways offset and tilt. Being 2 percent
            // larger, it shows as a band near the lower edge.
            b.Block(
                up,
                r.Secondary,
                0.035f * k,
                new(pad.X * 1.02f, pad.Z * 1.02f),
                new(pad.X * 1.02f, pad.Z * 1.02f),
                new(side * 0.035f * k, -pad.Y * 0.42f + 0.02f * k, 0f),
                new(0f, 0f, -side * 12f),
                0.01f * k,
                Section.Soft
            );
            Limb(
                b,
                up,
                r.Joint,
                0f,
                s.UpperArm + 0.02f * k,
                new(0.1f * k * bulk, 0.1f * k * bulk),
                new(0.09f * k * bulk, 0.09f * k * bulk)
            );
            // Starting at pad.Y * 0.45 keeps the plate from climbing far into the pauldron. A
            // bigger pad shortens the plate, and the start has to stay less than UpperArm * 0.88.
            Limb(
                b,
                up,
                r.Primary,
                pad.Y * 0.45f,
                s.UpperArm * 0.88f,
                new(0.14f * k * bulk, 0.14f * k * bulk),
                new(0.12f * k * bulk, 0.125f * k * bulk),
                boxy
            );
            // The wrist end takes bulk twice, so heavy styles get flared gauntlets: a brute has
            // 0.13 * 1.25 = 0.16 k at the elbow and 0.155 * 1.5625 = 0.24 k at the wrist.
            Limb(
                b,
                up + 1,
                r.Primary,
                0.03f * k,
                s.Forearm - 0.02f * k,
                new(0.13f * k * bulk, 0.13f * k * bulk),
                new(0.155f * k * bulk * bulk, 0.15f * k * bulk * bulk),
                boxy
            );
            Limb(
                b,
                up + 1,
                r.Secondary,
                s.Forearm - 0.07f * k,
                s.Forearm - 0.025f * k,
                new(0.165f * k * bulk * bulk, 0.16f * k * bulk * bulk),
                new(0.165f * k * bulk * bulk, 0.16f * k * bulk * bulk),
                boxy
            );
            var fist = 0.11f * k * bulk * (brute ? 1.25f : 1f);
            b.Block(
                up + 2,
                r.Joint,
                s.HandLength * 0.75f,
                new(fist * 0.8f, fist),
                new(fist * 0.75f, fist * 0.95f),
                new(0f, -s.HandLength * 0.38f, 0.01f * k),
                default,
                0.02f * k
            );
            // On the shoulder slot the wheel turns with the arm. Half the pad's width plus 0.06 k
            // sets it outside the pauldron.
            if (chunky)
                b.Wheel(
                    up,
                    Tyre,
                    r.Secondary,
                    0.12f * k,
                    0.08f * k,
                    new Vector3(side * (pad.X * 0.5f + 0.06f * k), -0.01f * k, 0f)
                );
        }

        RobotHead(b, r, k, bulk);
    }

    /// <summary>
    /// Builds neck and head. Head size comes from k and style, and the main parts are placed by
    /// fractions of w, d and h, so they follow when those proportions change.
    /// </summary>
    private static void RobotHead(SkinBuilder b, RobotLook r, float k, float bulk)
    {
        var s = b.Shape;
        var neck = s.HeadY - s.NeckY;
        Limb(
            b,
            Rig.NeckSlot,
            r.Joint,
            -0.02f * k,
            -neck - 0.03f * k,
            new(0.11f * k, 0.11f * k),
            new(0.11f * k, 0.11f * k)
        );
        var brute = r.Style == RobotStyle.Brute;
        var chunky = r.Style == RobotStyle.Chunky;
        // A brute's head is small for its body: 0.21 * 0.85 = 0.18 k wide, against 0.24 k for
        // chunky and 0.21 k for sleek.
        var w = (chunky ? 0.24f : 0.21f) * k * (brute ? 0.85f : 1f);
        var d = 0.25f * k * (brute ? 0.85f : 1f);
        var h = (brute ? 0.19f : 0.25f) * k;
        var section = r.Style == RobotStyle.Sleek ? Section.Soft : Section.Plate;
        // Sinks the brute's head a little into its raised collar. Heights on the head add lift, so
        // the face moves with it.
        var lift = brute ? -0.02f * k : 0f;
        b.Loft(
            Rig.HeadSlot,
            r.Primary,
            section,
            [
                new(lift, w * 0.72f, d * 0.75f, 0.01f * k),
                new(lift + h * 0.35f, w, d, 0.005f * k),
                new(lift + h * 0.8f, w * 0.98f, d * 0.95f),
                new(lift + h, w * 0.68f, d * 0.7f, -0.01f * k),
            ]
        );
        // Face plate under a visor band that wraps the front.
        b.Block(
            Rig.HeadSlot,
            r.Trim,
            h * 0.32f,
            new(w * 0.5f, 0.03f * k),
            new(w * 0.7f, 0.03f * k),
            new(0f, lift + h * 0.22f, d * 0.47f),
            new(8f, 0f, 0f),
            0.01f * k
        );
        var visorW = brute ? w * 0.6f : w * 0.92f;
        // The band's centre lies just behind the head's front, and its thickness carries it past:
        // at k = 1 and d = 0.25 it ends at 0.115 + 0.025 = 0.14 against 0.125.
        b.Block(
            Rig.HeadSlot,
            r.Visor,
            (brute ? 0.035f : 0.06f) * k,
            new(visorW, 0.05f * k),
            new(visorW * 0.96f, 0.05f * k),
            new(0f, lift + h * 0.56f, d * 0.46f),
            default,
            0.012f * k,
            Section.Plate,
            glows: true
        );
        switch (r.Style)
        {
            case RobotStyle.Sleek:
                // A crest running back over the helmet, and ear discs.
                Along(
                    b,
                    Rig.HeadSlot,
                    r.Secondary,
                    -d * 0.45f,
                    d * 0.45f,
                    lift + h * 0.9f,
                    new(0.035f * k, 0.06f * k),
                    new(0.03f * k, 0.09f * k),
                    0f,
                    0.01f * k
                );
                foreach (var side in new[] { -1f, 1f })
                    b.Block(
                        Rig.HeadSlot,
                        r.Secondary,
                        0.03f * k,
                        new(0.08f * k, 0.08f * k),
                        new(0.06f * k, 0.06f * k),
                        new(side * w * 0.5f, lift + h * 0.5f, 0f),
                        new(0f, 0f, side * 90f),
                        0.008f * k,
                        Section.Smooth
                    );
                break;
            case RobotStyle.Chunky:
                // Antenna ears and a roof light bar.
                foreach (var side in new[] { -1f, 1f })
                    b.Block(
                        Rig.HeadSlot,
                        r.Secondary,
                        0.14f * k,
                        new(0.035f * k, 0.05f * k),
                        new(0.02f * k, 0.03f * k),
                        new(side * (w * 0.5f + 0.01f * k), lift + h * 0.85f, -0.02f * k),
                        new(0f, 0f, -side * 14f),
                        0.008f * k
                    );
                // The centre is 0.01 k above the crown and the half height 0.015 k, so the lowest
                // 0.005 k is sunk in and the bar does not float.
                b.Block(
                    Rig.HeadSlot,
                    r.Secondary,
                    0.03f * k,
                    new(w * 0.6f, 0.06f * k),
                    new(w * 0.55f, 0.05f * k),
                    new(0f, lift + h + 0.01f * k, 0f),
                    default,
                    0.008f * k
                );
                break;
            // Leaving tilt and lift aside, at k = 1 the brow plate starts at 0.156 - 0.025 = 0.131
            // and the visor slit ends at 0.106 + 0.0175 = 0.124, so the plate overhangs the slit
            // without covering it.
            case RobotStyle.Brute:
                // Armour plates over the brow.
                b.Block(
                    Rig.HeadSlot,
                    r.Secondary,
                    0.05f * k,
                    new(w * 1.05f, 0.06f * k),
                    new(w * 0.9f, 0.05f * k),
                    new(0f, lift + h * 0.82f, d * 0.42f),
                    new(-18f, 0f, 0f),
                    0.01f * k
                );
                break;
        }
    }
}
