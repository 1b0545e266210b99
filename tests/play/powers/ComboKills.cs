using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Powers;

/// <summary>Quick kills with the drawn gun, as a player makes them: aimed, one victim at a time on the crosshair.</summary>
public static class ComboKills
{
    /// <summary>Health each victim is given, so that one bullet ends him.</summary>
    public const float VictimHealth = 10f;

    /// <summary>The victim stands this far ahead on the crosshair, metres.</summary>
    public const float Ahead = 8f;

    /// <summary>Shoots <paramref name="count"/> gang members dead, each placed when the last has fallen.</summary>
    public static void Kill(Playtest game, int count)
    {
        DeviceInput.CursorCaptured = true;
        game.Host.PointerDown(PointerButton.Right);
        game.RunSeconds(0.5f);
        for (var i = 0; i < count; i++)
        {
            var victim = ThugOnTheCrosshair(game, i);
            victim.Health.Setup(VictimHealth, VictimHealth);
            game.Frames(2);
            DeviceInput.CursorCaptured = true;
            game.Host.PointerDown(PointerButton.Left);
            game.Until(() => victim.Dead, 3f, "victim " + (i + 1) + "'s death");
            game.Host.PointerUp(PointerButton.Left);
            game.Frames(2);
        }
        game.Host.PointerUp(PointerButton.Right);
        game.Frames(2);
    }

    /// <summary>
    /// A gang member on the crosshair's line, <see cref="Ahead"/> metres on, facing the hero: no crime, so no police
    /// come to end the hero and his combo.
    /// </summary>
    private static BaseStatusNPC ThugOnTheCrosshair(Playtest game, int index)
    {
        var hero = game.Hero();
        var ray = TargetManager.Instance!.GetCameraScreenPointToRay();
        var along = Vector3.Dot(hero.Position + hero.Forward * Ahead - ray.Origin, ray.Direction);
        var at = (ray.Origin + ray.Direction * along) with { Y = hero.Position.Y };
        return PoolManager
            .Instance.GetFromPool(
                NpcTemplates.For(Cast.Gang[index % Cast.Gang.Length]),
                at,
                Quat.LookRotation(hero.Position - at)
            )!
            .GetComponent<BaseNPC>()!
            .StatusNpc!;
    }
}
