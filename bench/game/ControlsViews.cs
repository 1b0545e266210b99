using Sarvo.Content;

namespace Sarvo.Bench;

/// <summary>The on-screen control layouts over the sky: on foot, and each vehicle once its get-out button shows.</summary>
public static partial class ShotViews
{
    static partial void AddGameViews(List<ShotView> views)
    {
        foreach (var type in ControlsShowcase.Shown)
            views.Add(
                new(
                    "controls-"
                        + (type == ControlsType.Character ? "onfoot" : type.ToString().ToLowerInvariant()),
                    ControlsShowcase.DefineScenes,
                    ControlsShowcase.SceneOf(type),
                    Seconds: ControlLayouts.GetInSeconds + 0.5f
                )
            );
        views.Add(new("controls-onfoot-fly", ControlsShowcase.DefineScenes, ControlsShowcase.FlyScene));
    }
}
