using SarvoGame.MiniMap;

namespace Sarvo.Content;

/// <summary>
/// The quests' marks are authored without pictures: before any of them is shown, the start marks get the quest
/// badge and the mark of the quest's target the target badge, both with an edge arrow.
/// </summary>
public sealed class QuestMarkArt : Component
{
    /// <summary>Name the quests' start marks begin with.</summary>
    public const string StartMarkPrefix = "StartMark";

    protected override void OnCreate()
    {
        var manager = World.Current.FindObjectOfType<QwestManager>(includeInactive: true);
        if (manager == null)
            return;
        foreach (var mark in manager.Object.GetComponentsInChildren<MarkForMiniMap>(includeInactive: true))
        {
            if (mark.IconImage != null)
                continue;
            var start = mark.Object.Name.StartsWith(StartMarkPrefix, StringComparison.Ordinal);
            var color = start ? MapArt.QuestColor : MapArt.TargetColor;
            mark.IconImage = Sprite.Whole(MapArt.Badge(start ? Icon.Quest : Icon.Waypoint, color));
            mark.ArrowImage ??= Sprite.Whole(MapArt.EdgeArrow(color));
            mark.IconScale = MapSetup.QuestIconScale;
            mark.ArrowScale = MapSetup.ArrowScale;
            mark.SortLayer = 1f;
            // A mark shown before now drew its icon without a picture.
            if (mark.drawedIconSprite != null)
            {
                mark.drawedIconSprite.Texture = mark.IconImage.Atlas;
                mark.drawedIconSprite.Uv = MarkForMiniMap.UvOf(mark.IconImage);
            }
        }
    }
}
