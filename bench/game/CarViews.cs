using Sarvo.Content;

namespace Sarvo.Bench;

/// <summary>The car family parked along a city street: the whole row, its first cars up close, and a burning car beside a wreck.</summary>
public static class CarViews
{
    public static void AddTo(List<ShotView> list)
    {
        foreach (
            var view in new[] { CarParadeScene.LongView, CarParadeScene.CloseView, CarParadeScene.WreckView }
        )
            list.Add(
                new ShotView(view, w => CarParadeScene.Define(w, view), CarParadeScene.Name, Seconds: 1f)
            );
    }
}
