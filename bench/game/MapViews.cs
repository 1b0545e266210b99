using Sarvo.Content;
using Sarvo.Desktop;
using SarvoGame.MiniMap;

namespace Sarvo.Bench;

/// <summary>The map: the corner map over the street, and the big map opened by its button, with a mark set.</summary>
public static class MapViews
{
    private const string StreetScene = "GameMapStreet";
    private const string BigScene = "GameMapBig";

    /// <summary>Game seconds before the big map opens: the camera's first-second snap has ended.</summary>
    private const float Settle = 2f;

    /// <summary>Where the user's mark is set on the big map, m from the hero, east and north.</summary>
    private static readonly Vector3 MarkOffset = new(180f, 0f, 120f);

    public static void AddTo(List<ShotView> list)
    {
        list.Add(
            new ShotView("map-street", w => Define(w, StreetScene, open: false), StreetScene, Seconds: Settle)
        );
        list.Add(
            new ShotView("map-big", w => Define(w, BigScene, open: true), BigScene, Seconds: Settle + 0.5f)
        );
    }

    private static void Define(World w, string name, bool open)
    {
        ShellMenu.Define(w, shifter: false, level: 1);
        w.DefineScene(
            name,
            s =>
            {
                GameSceneBuilder.Build(s);
                s.Add("OpenBigMap").Add(new OpenBigMap { Open = open });
            }
        );
    }

    /// <summary>
    /// After the settle time, sets a mark near the hero (beyond the corner map's reach, so it shows an edge arrow
    /// there), and with <see cref="Open"/> opens the big map as its button does.
    /// </summary>
    private sealed class OpenBigMap : Component
    {
        public bool Open;
        private bool done;

        protected override void OnFrame()
        {
            if (done || Clock.TimeSinceSceneLoad < Settle)
                return;
            var view = World.Current.FindObjectOfType<MapView>();
            var map = MiniMap.Existing;
            if (view == null || map == null || map.Target == null)
                return;
            done = true;
            if (Open)
                view.Toggle();
            var camera = map.MiniMapCamera!.Object.Position;
            map.LocateUserMark(map.Target.Position + MarkOffset - new Vector3(camera.X, 0f, camera.Z));
        }
    }
}
