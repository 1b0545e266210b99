namespace SarvoGame.MiniMap;

/// <summary>The tap target of a mark's icon: the big map's release ray finds it and passes the click on.</summary>
public class MarkButton : Component
{
    public MarkForMiniMap? mark;

    public void Init(MarkForMiniMap forMark) => mark = forMark;

    public void OnMarkClick() => mark?.MarckOnClick();
}
