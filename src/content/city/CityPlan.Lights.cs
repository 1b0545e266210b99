namespace Sarvo.Content;

/// <summary>Traffic lights at every three- and four-way crossing.</summary>
public sealed partial class CityPlan
{
    /// <summary>A head stands this far behind the zebra of its approach, m.</summary>
    public const float LightBehindZebra = 2.2f;

    /// <summary>
    /// One site per junction with three or more legs. Approaches along z are group 0 (red first), along x group 1.
    /// Site i's node is the junction's node in <see cref="RoadGraph"/>.
    /// </summary>
    public List<TrafficLightSite> TrafficLights()
    {
        var sites = new List<TrafficLightSite>();
        for (var i = 0; i < Junctions.Count; i++)
        {
            var j = Junctions[i];
            if (j.LegCount < 3)
                continue;
            var heads = new List<TrafficLightHead>();
            for (var side = 0; side < 4; side++)
            {
                if (j.LegKinds[side] is not { } kind)
                    continue;
                var alongX = side is CitySide.West or CitySide.East;
                var d = side switch
                {
                    CitySide.West => -Vector3.UnitX,
                    CitySide.East => Vector3.UnitX,
                    CitySide.South => -Vector3.UnitZ,
                    _ => Vector3.UnitZ,
                };
                var right = new Vector3(-d.Z, 0f, d.X);
                var leg = CityStreetProfile.Of(kind);
                var across = CityStreetProfile.Of(j.KindAlong(!alongX)!.Value);
                var along = (alongX ? j.HalfX : j.HalfZ) + across.WalkLine + LightBehindZebra;
                var lateral = leg.CarriagewayHalfWidth + leg.FurnitureStrip * 0.5f;
                var p = j.Position + d * along + right * lateral;
                p.Y = CityStreetProfile.KerbHeight;
                var group = alongX ? 1 : 0;
                var yaw = MathF.Atan2(d.X, d.Z) * Mathx.Rad2Deg;
                heads.Add(new TrafficLightHead(p, (yaw + 360f) % 360f, group, group == 0, SectorOf(p)));
            }
            sites.Add(new TrafficLightSite(i, j.Position, j.LegCount >= 4, heads));
        }
        return sites;
    }
}
