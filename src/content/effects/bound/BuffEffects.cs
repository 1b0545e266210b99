/*
 * Builds five buff looks as children of one holder under the hero and hands back the component
 * that drives each. Add is the entry point: it makes the holder, calls one private builder per
 * buff and packs the results into a Set. The particle looks take their common settings from
 * Emitter and then override what differs, so a change there reaches Damage, Speed and Rage.
 * Nothing plays after the build, because emitters do not play on start and the mesh and trail
 * objects are inactive.
 */
namespace Sarvo.Content;

/// <summary>
/// The looks of the hero's buffs, on an always-active holder of the hero, each off until a buff starts it: embers
/// rising round the body with a flash for more damage, a pale shell for more defence, streaks behind the feet with
/// a puff of dust for speed, a red haze for rage and a golden ring at the feet for a sure footing.
/// </summary>
public static class BuffEffects
{
    public const string HolderName = "BuffEffects";

    /// <summary>
    /// Defence and Footing have the same type, so the compiler will not notice if they are swapped;
    /// keep this order and the one in Add alike.
    /// </summary>
    public readonly record struct Set(
        BaseComboVFX Damage,
        BaseGameObjectsVFX Defence,
        TrailedComboVFX Speed,
        BaseParticlesVFX Rage,
        BaseGameObjectsVFX Footing
    );

    /// <summary>Chest height of the hero, metres.</summary>
    private const float Chest = 1.1f;

    /// <summary>
    /// Each call makes a new holder, so a second call on the same hero stacks a second set on the
    /// first. The holder has no offset, so the heights below count from the hero's origin.
    /// </summary>
    public static Set Add(SceneObject hero)
    {
        var holder = new SceneObject(HolderName, hero);
        return new Set(Damage(holder), Defence(holder), Speed(holder), Rage(holder), Footing(holder));
    }

    /// <summary>
    /// Sizes, speeds and lifetimes keep the ParticleSystem's defaults unless the caller sets them.
    /// The cap of 80 leaves room: the highest rate, the embers' 30 a second at up to 1 second of
    /// life, keeps about 30 alive.
    /// </summary>
    private static ParticleSystem Emitter(SceneObject parent, string name, Color from, Color to, float rate)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vector3(0f, Chest, 0f) };
        var p = o.AddComponent<ParticleSystem>();
        p.PlayOnStart = false;
        p.RatePerSecond = rate;
        p.MaxParticles = 80;
        p.Shape = EmitShape.Sphere;
        p.Radius = 0.45f;
        p.StartColor = from;
        p.EndColor = to;
        p.Texture = EffectParticles.Puff();
        p.Material = KitMaterials.Glow(from);
        return p;
    }

    private static BaseComboVFX Damage(SceneObject holder)
    {
        var o = new SceneObject("DamageBurst", holder);
        var embers = Emitter(o, "Embers", Palette.Orange, Palette.HeroRed.WithAlpha(0f), 30f);
        embers.LifetimeMin = 0.5f;
        embers.LifetimeMax = 1f;
        embers.SpeedMin = 0.3f;
        embers.SpeedMax = 0.8f;
        embers.SizeMin = 0.05f;
        embers.SizeMax = 0.1f;
        // Negative gravity pulls the embers upwards, so they gain speed as they rise.
        embers.GravityScale = -0.3f;
        // At a rate of zero the flash emits nothing by itself and depends on being fired as a
        // one-shot. Equal minimum and maximum values make each flash alike.
        var flash = Emitter(o, "Flash", FireParticles.FlameHot, Palette.Orange.WithAlpha(0f), 0f);
        flash.SpeedMin = 0f;
        flash.SpeedMax = 0f;
        flash.LifetimeMin = 0.25f;
        flash.LifetimeMax = 0.25f;
        flash.SizeMin = 2.4f;
        flash.SizeMax = 2.4f;
        return o.Add(new BaseComboVFX { ParticleEffects = [embers], OneshotParticles = [flash] });
    }

    private static BaseGameObjectsVFX Defence(SceneObject holder)
    {
        var o = new SceneObject("Defence", holder);
        // The centre is at 1.1 - 0.1 = 1 m and the radius is 1.05, so the sphere runs from 0.05
        // below the hero's origin to 2.05 above it.
        var shell = new SceneObject("Shell", o) { LocalPosition = new Vector3(0f, Chest - 0.1f, 0f) };
        shell.Add(
            new MeshRenderer
            {
                Mesh = KitCache.Mesh("BuffShell", () => Mesh.Sphere(1.05f, 20, 14, "BuffShell")),
                Material = KitMaterials.Glow(Palette.Visor.WithAlpha(0.12f)),
                CastShadows = false,
            }
        );
        // Only the child is switched off; the effect component sits on its parent, which stays
        // active.
        shell.SetActive(false);
        return o.Add(new BaseGameObjectsVFX { GameObjects = [shell] });
    }

    private static TrailedComboVFX Speed(SceneObject holder)
    {
        var o = new SceneObject("Speed", holder);
        var dust = Emitter(o, "Dust", EffectParticles.DustTan, EffectParticles.DustTan.WithAlpha(0f), 14f);
        // Brings the dust down from Emitter's chest height to just above the ground, a little
        // behind the hero.
        dust.Object.LocalPosition = new Vector3(0f, 0.1f, -0.2f);
        dust.Material = null;
        dust.SizeMin = 0.25f;
        dust.SizeMax = 0.45f;
        var trails = new List<TrailRenderer>();
        // Stepping by 2 skips the middle, so the trails sit at x -0.14 and 0.14.
        for (var side = -1; side <= 1; side += 2)
        {
            var foot = new SceneObject(side < 0 ? "TrailLeft" : "TrailRight", o)
            {
                LocalPosition = new Vector3(side * 0.14f, 0.12f, 0f),
            };
            trails.Add(
                foot.Add(
                    new TrailRenderer
                    {
                        Time = 0.3f,
                        StartWidth = 0.1f,
                        StartColor = Palette.Visor.WithAlpha(0.7f),
                        EndColor = Palette.Visor.WithAlpha(0f),
                        Material = ShotParticles.Additive("SpeedTrail"),
                    }
                )
            );
            foot.SetActive(false);
        }
        var puff = Emitter(o, "Puff", EffectParticles.DustTan, EffectParticles.DustTan.WithAlpha(0f), 0f);
        puff.Object.LocalPosition = new Vector3(0f, 0.1f, 0f);
        puff.Material = null;
        puff.SizeMin = 1.4f;
        puff.SizeMax = 1.4f;
        return o.Add(
            new TrailedComboVFX
            {
                ParticleEffects = [dust],
                OneshotParticles = [puff],
                Trails = trails,
            }
        );
    }

    private static BaseParticlesVFX Rage(SceneObject holder)
    {
        var o = new SceneObject("Rage", holder);
        var haze = Emitter(o, "Haze", Palette.HeroRed.WithAlpha(0.5f), Palette.HeroRed.WithAlpha(0f), 20f);
        haze.SizeMin = 0.4f;
        haze.SizeMax = 0.7f;
        haze.LifetimeMin = 0.6f;
        haze.LifetimeMax = 1f;
        haze.GravityScale = -0.2f;
        return o.Add(new BaseParticlesVFX { ParticleEffects = [haze] });
    }

    private static BaseGameObjectsVFX Footing(SceneObject holder)
    {
        var o = new SceneObject("Footing", holder);
        // The disc is 0.02 thick and centred at 0.03, so its underside clears the origin by 0.02
        // and does not flicker against flat ground.
        var ring = new SceneObject("Ring", o) { LocalPosition = new Vector3(0f, 0.03f, 0f) };
        ring.Add(
            new MeshRenderer
            {
                Mesh = KitCache.Mesh("BuffRing", () => Mesh.Cylinder(0.6f, 0.02f, 24, name: "BuffRing")),
                Material = KitMaterials.Glow(Palette.Gold.WithAlpha(0.35f)),
                CastShadows = false,
            }
        );
        ring.SetActive(false);
        return o.Add(new BaseGameObjectsVFX { GameObjects = [ring] });
    }
}
