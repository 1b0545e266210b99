using Sarvo.Content;

namespace Sarvo.Bench;

/// <summary>The on-screen control layouts over the sky: on foot, in flight, and each vehicle once its get-out button shows.</summary>
public static class ControlsViews
{
    public static void AddTo(List<ShotView> list)
    {
        foreach (var type in ControlsShowcase.Shown)
            list.Add(
                new(
                    "controls-"
                        + (type == ControlsType.Character ? "onfoot" : type.ToString().ToLowerInvariant()),
                    ControlsShowcase.DefineScenes,
                    ControlsShowcase.SceneOf(type),
                    Seconds: ControlLayouts.GetInSeconds + 0.5f
                )
            );
        list.Add(new("controls-onfoot-fly", ControlsShowcase.DefineScenes, ControlsShowcase.FlyScene));
        DangerViews.AddTo(list);
    }
}
