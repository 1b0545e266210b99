/*
 * Throws one crate at the hero and reads back its health and last damage type. The constructor
 * names the big-object layer and supplies a ragdoll template; the crate's layer and the
 * superhero-landing switch then decide the outcome.
 */
namespace Sarvo.Tests.Game.Heroes;

/// <summary>A heavy box thrown at the standing hero: which contacts hurt.</summary>
public sealed class ContactTests : HeroWorld
{
    private const int BigDynamicLayer = 13;

    private static readonly Template WakeUp = new("Contact wake-up", _ => { });

    public ContactTests()
    {
        Layers.SetName(BigDynamicLayer, "BigDynamic");
        Hero.RagdollWakeUper = WakeUp;
        Frames(1);
    }

    private void Throw(int layer)
    {
        var box = SceneObject.Create("Crate");
        box.Layer = layer;
        box.Position = new Vector3(0f, 1f, 3f);
        box.Add(new BoxCollider { Size = new Vector3(0.6f, 0.6f, 0.6f) });
        box.Add(
            new Rigidbody
            {
                Mass = 200f,
                UseGravity = false,
                Velocity = new Vector3(0f, 0f, -20f),
            }
        );
        // The crate's front face starts at z = 2.7 and the hero's capsule reaches to about 0.4, so
        // at 20 m/s they meet after roughly 0.12 s, well inside this wait. Without gravity the
        // crate keeps its height.
        Seconds(0.5f);
    }

    /// <summary>Small props never hurt; with superhero landings only big dynamic objects do.</summary>
    [Theory]
    [InlineData(Layers.Default, false, true)]
    [InlineData(Layers.SmallDynamic, false, false)]
    [InlineData(Layers.Default, true, false)]
    [InlineData(BigDynamicLayer, true, true)]
    public void OnlySomeContactsHurt(int layer, bool superheroLandings, bool hurts)
    {
        Locomotion.useSuperheroLandings = superheroLandings;
        Throw(layer);
        Assert.Equal(hurts, Hero.Health.Current < HeroHealth);
        if (hurts)
            Assert.Equal(DamageType.Collision, Hero.LastDamageType);
    }
}
