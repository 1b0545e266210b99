using RopeNamespace;
using Sarvo.Content;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Powers;

/// <summary>
/// A rope range high above the city: a wide floor with nothing on it and a tall building wall straight ahead of the
/// hero, so the rope crosshair sees only the wall, or, from the floor's front edge facing out, only the sky.
/// </summary>
public sealed class RopeRange
{
    /// <summary>Height of the floor's top, m: far above every roof, far below the camera's far plane.</summary>
    public const float FloorY = 200f;

    public const float FloorSide = 160f;

    public readonly SceneObject Floor;
    public readonly SceneObject Wall;
    public readonly Vector3 Centre;

    /// <summary>Unit vector from the floor's centre toward the wall, flat.</summary>
    public readonly Vector3 Ahead = Vec.Forward;

    public RopeRange(Playtest game)
    {
        var hero = game.Hero();
        Centre = new Vector3(hero.Position.X, FloorY, hero.Position.Z);
        Floor = SceneObject.Create("RopeRangeFloor");
        Floor.Position = Centre - new Vector3(0f, 0.5f, 0f);
        Floor.Add(new BoxCollider { Size = new Vector3(FloorSide, 1f, FloorSide) });
        Wall = SceneObject.Create("RopeRangeWall");
        Wall.Layer = GameLayers.ComplexStaticObject;
        Wall.Add(new BoxCollider { Size = new Vector3(80f, 60f, 2f) });
        Wall.SetActive(false);
    }

    /// <summary>The wall's face <paramref name="metres"/> ahead of the floor's centre, the hero at the centre facing it.</summary>
    public void FaceWall(Playtest game, float metres)
    {
        Wall.SetActive(true);
        Wall.Position = Centre + Ahead * (metres + 1f) + Vec.Up * 30f;
        game.Place(Centre, 0f);
        Settle(game);
    }

    /// <summary>The hero at the floor's front edge facing out over the city, the wall gone.</summary>
    public void FaceSky(Playtest game)
    {
        Wall.SetActive(false);
        game.Place(Centre + Ahead * (FloorSide * 0.5f - 1f), 0f);
        Settle(game);
    }

    /// <summary>Distance from the hero to the wall's face, m.</summary>
    public float ToWall(Playtest game) => Vector3.Dot(Wall.Position - Ahead - game.Hero().Position, Ahead);

    public static AnimationController Locomotion(Playtest game) =>
        game.Hero().GetComponent<AnimationController>()!;

    public static Rope Rope(Playtest game) => Locomotion(game).rope!;

    /// <summary>
    /// Lets the camera come round behind the hero, then lifts the view with the mouse until it looks a little above
    /// the horizon, as a player does to put the rope crosshair on a wall rather than on the floor.
    /// </summary>
    private static void Settle(Playtest game)
    {
        game.RunSeconds(1f);
        DeviceInput.CursorCaptured = true;
        var view = game.View();
        for (var i = 0; i < 100 && view.Forward.Y < LookUp; i++)
        {
            game.Host.MovePointerBy(new Vector2(0f, -4f));
            game.Frames(1);
        }
        game.RunSeconds(0.5f);
    }

    /// <summary>Vertical part of the view direction wanted before a shot.</summary>
    private const float LookUp = 0f;
}
