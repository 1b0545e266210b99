/*
 * Builds the full clip list in one call to Make, which runs one builder per clip. Every builder
 * hands Foley.Clip a name, a length in seconds, a seed of its own and a lambda that lays several
 * sounds over one another in the same sample span. The noise source goes by reference from layer
 * to layer, so adding, removing or reordering noisy layers changes what the later ones draw. Where
 * a saturation loop is used it runs last, over the finished mix. Start times and lengths must stay
 * inside the clip's length for a layer to be heard whole.
 */
namespace Sarvo.Content;

/// <summary>
/// The weapons' sounds, one per gun family at least: shots, reloads, swings and hits, made by code under the clip
/// names the weapon table asks for.
/// </summary>
public static class WeaponSounds
{
    /// <summary>Every weapon clip, in catalogue order.</summary>
    public static IReadOnlyList<AudioClip> Make() =>
        [
            Gun("Gun.Pistol", 0.55f, 0.15f, 2500f, 610),
            Gun("Gun.Revolver", 0.8f, 0.35f, 1900f, 611),
            Gun("Gun.Smg", 0.35f, 0.1f, 2800f, 612),
            Gun("Gun.Rifle", 0.9f, 0.55f, 2200f, 613),
            Gun("Gun.MachineGun", 0.5f, 0.45f, 2400f, 614),
            Shotgun(),
            Minigun(),
            GrenadeLauncher(),
            Rocket(),
            Energy("Gun.Blaster", 0.35f, 1800f, 320f, 2.5f, 620),
            Energy("Gun.Laser", 0.45f, 2600f, 900f, 1.2f, 621),
            Energy("Gun.Rail", 0.7f, 3800f, 160f, 3.5f, 622),
            Energy("Gun.Flash", 0.3f, 4200f, 1400f, 0.6f, 623),
            Energy("Gun.EyeLaser", 0.4f, 1400f, 700f, 1.8f, 624),
            Reload("Gun.Reload", 1f, 630),
            Reload("Gun.HeavyReload", 0.7f, 631),
            EnergyReload(),
            Swing("Melee.Punch", 0.22f, 900f, 400f, 640),
            Swing("Melee.BladeSwing", 0.3f, 2600f, 5200f, 641),
            Swing("Melee.ClubSwing", 0.4f, 700f, 1400f, 642),
            PlasmaSwing(),
            Hit("Hit.Bullet", 1800f, 0.5f, 650),
            Hit("Hit.Energy", 3200f, 0.3f, 651),
            Hit("Hit.Blade", 4200f, 0.25f, 652),
            Hit("Hit.Club", 600f, 0.8f, 653),
        ];

    /// <summary>A firearm: the shot of <paramref name="weight"/> and the action's ticks at <paramref name="actionHz"/>.</summary>
    private static AudioClip Gun(string name, float seconds, float weight, float actionHz, int seed) =>
        Foley.Clip(
            name,
            seconds,
            0.95f,
            seed,
            (Span<float> s, ref Noise n) =>
            {
                // The shot starts at zero and takes its weight from the table, from 0.1 for the
                // Smg to 0.55 for the Rifle; the Shotgun goes up to 1 in its own builder.
                GunFoley.Shot(s, ref n, 0f, weight, 1f);
                // A heavier gun's action answers later, so that its longer shot does not cover the
                // ticks: the Pistol's 0.15 gives 0.06 + 0.0075 = 0.0675 s, the Rifle's 0.55 gives
                // 0.0875 s.
                GunFoley.Action(s, 0.06f + 0.05f * weight, actionHz, 1f);
                // Drive is not linear, so it has to follow both layers: shaping each alone and
                // then adding them would give another sound.
                for (var i = 0; i < s.Length; i++)
                    s[i] = Saturation.Drive(s[i], 1.5f);
            }
        );

    /// <summary>
    /// Built apart from Gun because the pump replaces the action's ticks and needs a longer clip, 1
    /// s, to finish in.
    /// </summary>
    private static AudioClip Shotgun() =>
        Foley.Clip(
            "Gun.Shotgun",
            1f,
            0.95f,
            615,
            (Span<float> s, ref Noise n) =>
            {
                // Full weight, with a low 48 Hz thump laid 2 ms behind it for depth.
                GunFoley.Shot(s, ref n, 0f, 1f, 1f);
                Foley.Thump(s, 0.002f, 48f, 0.09f, 0.8f);
                // The pump racked back and forward.
                Foley.Burst(s, ref n, 0.42f, FilterMode.BandPass, 1500f, 900f, 0.02f, 0.35f);
                // Two clanks 0.14 s apart mark the two ends of the pump's travel; the second is
                // higher, 520 Hz against 420 Hz, so they are told apart.
                Foley.Clank(s, 0.44f, 420f, 0.03f, 0.3f);
                Foley.Clank(s, 0.58f, 520f, 0.03f, 0.35f);
                for (var i = 0; i < s.Length; i++)
                    s[i] = Saturation.Drive(s[i], 1.8f);
            }
        );

    /// <summary>A burst of four rounds, as one pull of the spinning barrels sounds.</summary>
    private static AudioClip Minigun() =>
        Foley.Clip(
            "Gun.Minigun",
            0.5f,
            0.9f,
            616,
            (Span<float> s, ref Noise n) =>
            {
                // Rounds start at 0, 0.05, 0.1 and 0.15 s, a rate of 20 a second. They share one
                // noise source rather than restarting it, and the first is louder so the burst has
                // a clear front.
                for (var r = 0; r < 4; r++)
                    GunFoley.Shot(s, ref n, r * 0.05f, 0.3f, r == 0 ? 1f : 0.8f);
                // The barrels' whine climbs from 140 to 170 Hz over 0.3 s, so it is still heard
                // after the last round starts at 0.15 s.
                Foley.Servo(s, 0f, 0.3f, 140f, 170f, 0.25f);
                for (var i = 0; i < s.Length; i++)
                    s[i] = Saturation.Drive(s[i], 1.6f);
            }
        );

    /// <summary>A hollow thunk and the grenade's wobble leaving the tube.</summary>
    private static AudioClip GrenadeLauncher() =>
        Foley.Clip(
            "Gun.GrenadeLauncher",
            0.8f,
            0.9f,
            617,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Thump(s, 0f, 70f, 0.06f, 1f);
                Foley.Burst(s, ref n, 0f, FilterMode.BandPass, 700f, 260f, 0.05f, 0.7f, 0.001f, 1.6f);
                // The whoosh ends at 0.03 + 0.35 = 0.38 s, which leaves a gap before the closing
                // clank at 0.5 s.
                Foley.Whoosh(s, ref n, 0.03f, 0.35f, 900f, 500f, 0.35f);
                Foley.Clank(s, 0.5f, 380f, 0.03f, 0.3f);
            }
        );

    /// <summary>The ignition's bang and the motor's roar tearing away.</summary>
    private static AudioClip Rocket() =>
        Foley.Clip(
            "Gun.Rocket",
            1.4f,
            0.95f,
            618,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Thump(s, 0f, 55f, 0.08f, 1f);
                Foley.Burst(s, ref n, 0f, FilterMode.LowPass, 6000f, 900f, 0.05f, 0.9f, 0.001f);
                // The roar rises from 600 to 2200 Hz and runs to 1.22 s, inside the 1.4 s clip;
                // the low burst after it fills in the bottom while the roar builds.
                Foley.Whoosh(s, ref n, 0.02f, 1.2f, 600f, 2200f, 0.9f);
                Foley.Burst(s, ref n, 0.05f, FilterMode.LowPass, 1200f, 300f, 0.35f, 0.35f, 0.02f);
                for (var i = 0; i < s.Length; i++)
                    s[i] = Saturation.Drive(s[i], 1.4f);
            }
        );

    /// <summary>
    /// Every length here is a share of the clip's own, so a new entry in Make needs only its
    /// seconds changed: the Laser's 0.45 s gives a main sweep of 0.405 s.
    /// </summary>
    private static AudioClip Energy(
        string name,
        float seconds,
        float fromHz,
        float toHz,
        float buzz,
        int seed
    ) =>
        Foley.Clip(
            name,
            seconds,
            0.85f,
            seed,
            (Span<float> s, ref Noise n) =>
            {
                GunFoley.Zap(s, 0f, seconds * 0.9f, fromHz, toHz, buzz, 1f);
                // A quieter second sweep, half again as high, thickens the first: the Blaster's
                // 1800 to 320 Hz gains one from 2700 to 480 Hz. It starts 4 ms late and ends
                // sooner, so the main sweep is left alone at the tail.
                GunFoley.Zap(s, 0.004f, seconds * 0.6f, fromHz * 1.5f, toHz * 1.5f, buzz * 0.5f, 0.35f);
                Foley.Burst(s, ref n, 0f, FilterMode.HighPass, 5000f, 3000f, 0.01f, 0.4f, 0.0005f);
            }
        );

    /// <summary>Magazine out, magazine in, the slide or bolt let go.</summary>
    private static AudioClip Reload(string name, float pitch, int seed) =>
        Foley.Clip(
            name,
            0.9f,
            0.75f,
            seed,
            (Span<float> s, ref Noise n) =>
            {
                // Pitch scales the frequencies and leaves the times alone, so both reloads keep
                // the same rhythm: at 0.7 this burst runs from 980 to 630 Hz instead of 1400 to
                // 900 Hz.
                Foley.Burst(s, ref n, 0.02f, FilterMode.BandPass, 1400f * pitch, 900f * pitch, 0.03f, 0.4f);
                Foley.Clank(s, 0.05f, 600f * pitch, 0.02f, 0.5f);
                Foley.Burst(s, ref n, 0.4f, FilterMode.BandPass, 1100f * pitch, 700f * pitch, 0.03f, 0.45f);
                Foley.Clank(s, 0.42f, 480f * pitch, 0.03f, 0.7f);
                Foley.Clank(s, 0.72f, 900f * pitch, 0.015f, 0.55f);
                Foley.Clank(s, 0.75f, 700f * pitch, 0.02f, 0.5f);
            }
        );

    /// <summary>A capacitor charging up with a click at the top.</summary>
    private static AudioClip EnergyReload() =>
        Foley.Clip(
            "Gun.EnergyReload",
            0.9f,
            0.7f,
            632,
            (Span<float> s, ref Noise n) =>
            {
                // Servo and zap start together and both end at 0.72 s, just before the click at
                // 0.74 s; lengthening one means moving the click.
                Foley.Servo(s, 0.02f, 0.7f, 220f, 880f, 0.6f);
                GunFoley.Zap(s, 0.02f, 0.7f, 300f, 1500f, 0.4f, 0.3f);
                Foley.Clank(s, 0.74f, 1400f, 0.02f, 0.5f);
            }
        );

    /// <summary>
    /// The sweep may go either way: the Punch falls from 900 to 400 Hz, the BladeSwing rises from
    /// 2600 to 5200 Hz. It fills nine tenths of the clip.
    /// </summary>
    private static AudioClip Swing(string name, float seconds, float fromHz, float toHz, int seed) =>
        Foley.Clip(
            name,
            seconds,
            0.7f,
            seed,
            (Span<float> s, ref Noise n) => Foley.Whoosh(s, ref n, 0f, seconds * 0.9f, fromHz, toHz, 1f)
        );

    private static AudioClip PlasmaSwing() =>
        Foley.Clip(
            "Melee.PlasmaSwing",
            0.5f,
            0.75f,
            643,
            (Span<float> s, ref Noise n) =>
            {
                // The air and the 110 to 160 Hz hum span the same 0.45 s, and the zap sits within
                // them, from 0.05 to 0.4 s.
                Foley.Whoosh(s, ref n, 0f, 0.45f, 1200f, 3000f, 0.7f);
                Foley.Servo(s, 0f, 0.45f, 110f, 160f, 0.45f);
                GunFoley.Zap(s, 0.05f, 0.35f, 600f, 420f, 2f, 0.3f);
            }
        );

    /// <summary>A strike landing: a body thump and a burst at <paramref name="hz"/>.</summary>
    private static AudioClip Hit(string name, float hz, float body, int seed) =>
        Foley.Clip(
            name,
            0.35f,
            0.85f,
            seed,
            (Span<float> s, ref Noise n) =>
            {
                // Body sets the thump's strength alone, 0.8 for the Club and 0.25 for the Blade;
                // the burst keeps its level and falls to half of hz, so the Bullet goes from 1800
                // to 900 Hz.
                Foley.Thump(s, 0f, 85f, 0.04f, body);
                Foley.Burst(s, ref n, 0f, FilterMode.BandPass, hz, hz * 0.5f, 0.025f, 0.9f, 0.0005f);
            }
        );
}
