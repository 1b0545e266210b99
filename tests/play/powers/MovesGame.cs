using Sarvo.Content;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Powers;

/// <summary>A stage for the hero's moves: a flat roof high above the street the hero spawns in, and props on it.</summary>
public static class MovesGame
{
    /// <summary>Height of the roof above the street, metres.</summary>
    public const float RoofHeight = 60f;

    /// <summary>Side of the square roof, metres.</summary>
    public const float RoofSide = 12f;

    /// <summary>A static box on the buildings' layer, <paramref name="size"/> wide, its base centre at <paramref name="at"/>.</summary>
    public static SceneObject Box(string name, Vector3 at, Vector3 size)
    {
        var box = SceneObject.Create(name);
        box.Layer = GameLayers.SimpleStaticObject;
        box.Position = at + Vec.Up * (size.Y * 0.5f);
        box.Add(new BoxCollider { Size = size });
        return box;
    }

    /// <summary>
    /// The roof over the spawn point, the hero standing on its middle facing the spawn's way; returns the roof's
    /// top centre and the facing.
    /// </summary>
    public static (Vector3 top, Quaternion facing) OnRoof(this Playtest game)
    {
        var (spawn, yaw) = HeroSpawn.Point(CityPlan.Shipped);
        var facing = Quat.Euler(0f, yaw, 0f);
        var top = spawn + Vec.Up * RoofHeight;
        Box("Roof", top - Vec.Up, new Vector3(RoofSide, 1f, RoofSide)).Rotation = facing;
        game.Place(top, yaw);
        game.Frames(20);
        return (top, facing);
    }
}
