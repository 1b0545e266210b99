using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Combat;

/// <summary>
/// The shifter's eye laser, paid from stamina: 5 a shot out of 23, with no regeneration. Two beams, one from each
/// eye, vanish half a second after the last shot.
/// </summary>
public sealed class EyeLaserPlayTests
{
    [Fact]
    public void Four_shots_from_23_stamina_then_the_fifth_never_leaves()
    {
        var folder = CombatGame.NewFolder();
        try
        {
            using var game = CombatGame.Start(StartHero.Shifter, folder);
            var player = game.Hero().GetComponent<Player>()!;
            var stamina = player.stats!.stamina;
            var eyes = game.Draw<FireEyes>(HeroWeapons.EyesName);
            Assert.Equal(HeroWeapons.EyeLaserEnergy, eyes.EnergyPerShot);
            stamina.RegenPerSecond = 0f;
            stamina.Set(23f);
            game.Frames(2);
            var text = game.Arsenal().AmmoText!;
            Assert.Equal("4", text.Value);
            // The shared stamina reserve of the energy firearm reads the same stamina.
            Assert.Equal(23, game.Hero().GetComponentInChildren<EnergyAmmoContainer>(true)!.AmmoCount);

            DeviceInput.CursorCaptured = true;
            game.Host.PointerDown(PointerButton.Left);
            game.Until(() => stamina.Current < 23f, 2f, "the first shot");
            game.Frames(2);
            Assert.Equal("3", text.Value);
            var beams = eyes.Object.GetComponent<FireEyesTracer>()!;
            Assert.True(beams.CurrentLaser!.PositionCount >= 2, "no beam from the first eye");
            Assert.True(beams.SecondLaser!.PositionCount >= 2, "no beam from the second eye");
            game.Until(() => stamina.Current < 5f, 5f, "the fourth shot");
            var lastShot = eyes.lastAttackTime;
            // Held on for the time of several shots: the fifth would cost more than is left.
            game.Until(() => Clock.Time - lastShot > beams.LifeTime - 0.05f, 2f, "nearly the beams' life");
            Assert.True(beams.CurrentLaser!.PositionCount > 0 && beams.SecondLaser!.PositionCount > 0);
            game.RunSeconds(0.1f);
            Assert.Equal((0, 0), (beams.CurrentLaser!.PositionCount, beams.SecondLaser!.PositionCount));
            game.RunSeconds(eyes.AttackDelay * 4f);
            game.Host.PointerUp(PointerButton.Left);
            Assert.Equal(3f, stamina.Current, 0.01f);
            Assert.Equal(lastShot, eyes.lastAttackTime);
            Assert.Equal("0", text.Value);
            game.Check("the eye laser");
        }
        finally
        {
            CombatGame.Forget(folder);
        }
    }
}
