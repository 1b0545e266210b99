namespace SarvoGame.Character;

public sealed partial class PlayerDieManager
{
    /// <summary>
    /// Stands the hero up where the death sends it and charges for it: a drowned hero at the nearest port for
    /// nothing, one killed by the police at the police point, any other at the hospital. Drowning and the police
    /// also take the current weapon, when weapons are lost at all.
    /// </summary>
    public void RessurectPlayer()
    {
        player ??= PlayerInteractionsManager.Instance?.Player;
        if (player == null)
            return;
        player.Resurrect();

        SceneObject? point;
        int price;
        if (player.LastDamageType == DamageType.Water)
        {
            LoseWeapon();
            point = NearestPort(player.Object.Position);
            price = 0;
        }
        else if (player.LastHitOwner != null && player.LastHitOwner.Faction == Faction.Police)
        {
            LoseWeapon();
            point = PoliceRessurectPoint;
            price = PoliceRessurectCost;
        }
        else
        {
            point = HospitalRessurectPoint;
            price = HospitalRessurectCost;
        }

        if (point != null)
        {
            // The jump to the point is no path through walls.
            player.dontGoThroughThings?.SetPrevPostion(point.Position);
            player.Object.Position = point.Position;
            player.Object.Rotation = point.Rotation;
            player.Object.MarkTeleported();
        }
        if (!player.IsTransformer)
            player.ChangeMoney(-price);
        PlayerResurrectEvent?.Invoke(Clock.Time);
    }

    private void LoseWeapon()
    {
        if (LostWeaponAfterDead)
            player?.WeaponController?.LostCurrentWeapon();
    }

    /// <summary>The first port of the list, replaced only by one strictly nearer.</summary>
    private SceneObject? NearestPort(Vector3 from)
    {
        SceneObject? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var port in Ports)
        {
            if (port == null)
                continue;
            var d = Vector3.DistanceSquared(port.Position, from);
            if (best != null && d >= bestDistance)
                continue;
            best = port;
            bestDistance = d;
        }
        return best;
    }
}
