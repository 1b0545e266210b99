using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Combat;

/// <summary>The driver's bare hands on a gang member in front of him, held on the left mouse button.</summary>
public sealed class FistsPlayTests
{
    /// <summary>A frame of slack on either side of the damage window, s.</summary>
    private const float Slack = 0.03f;

    /// <summary>Seconds of holding the button.</summary>
    private const float Fighting = 4f;

    /// <summary>
    /// Every swing lands at most one melee hit, inside the last four fifths of the punch (1 s at attack speed 1,
    /// half that at 2), and the crosshair is hidden while the hero swings.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.2f, 1f)]
    [InlineData(2f, 0.1f, 0.5f)]
    public void Each_punch_lands_once_inside_its_window(float speed, float opens, float closes)
    {
        using var game = HeroGame.Start();
        TrafficManager.Instance.MaxCountPedestrians = 0;
        TrafficManager.Instance.MaxCountVehicles = 0;
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        if (speed != 1f)
        {
            foreach (var row in player.stats!.upgradeValues)
                if (row.stat == StatsList.MeleeWeaponAttackSpeed)
                    Array.Fill(row.values, speed);
            player.UpdateStats();
        }
        var fists = (MeleeWeapon)hero.GetComponent<WeaponController>()!.CurrentWeapon!;
        Assert.Equal(WeaponController.FistsName, fists.Object.Name);

        game.Place(hero.Position, 0f);
        game.RunSeconds(0.5f);
        var thug = PoolManager
            .Instance.GetFromPool(
                NpcTemplates.For(Cast.Gang[0]),
                hero.Position + hero.Forward * 0.85f,
                Quat.Euler(0f, 180f, 0f)
            )!
            .GetComponent<BaseNPC>()!
            .StatusNpc!;
        game.RunSeconds(0.3f);

        DeviceInput.CursorCaptured = true;
        game.Host.PointerDown(PointerButton.Left);
        var swings = new List<float>();
        var hits = new List<(int Swing, float After)>();
        var health = thug.Health.Current;
        var hidden = true;
        for (var t = 0f; t < Fighting; t += Clock.FixedDeltaTime)
        {
            // The thug is kept in reach, facing the hero, whatever the blows do to him.
            thug.Object.Position = hero.Position + hero.Forward * 0.85f;
            game.Frames(1);
            if (swings.Count == 0 || fists.lastAttackTime > swings[^1])
                if (fists.lastAttackTime > 0f)
                    swings.Add(fists.lastAttackTime);
            if (thug.Health.Current < health && thug.LastDamageType == DamageType.MeleeHit)
                hits.Add((swings.Count - 1, Clock.Time - swings[^1]));
            health = thug.Health.Current;
            if (swings.Count > 0 && TargetManager.Instance is { } targets)
                hidden &= targets.HideCrosshair;
        }
        game.Host.PointerUp(PointerButton.Left);

        Assert.True(swings.Count >= 2, swings.Count + " swings");
        Assert.True(hits.Count >= 2, hits.Count + " hits");
        Assert.True(hidden, "the crosshair showed during the punches");
        var perSwing = new HashSet<int>();
        foreach (var (swing, after) in hits)
        {
            Assert.True(perSwing.Add(swing), "swing " + swing + " landed twice");
            Assert.InRange(after, opens - Slack, closes + Slack);
        }
        game.Check("the punches");
    }
}
