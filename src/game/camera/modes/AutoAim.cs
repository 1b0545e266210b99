namespace SarvoGame.Character.Modes;

/// <summary>The stored aiming service, if the scene has one.</summary>
public static class AutoAim
{
    static AutoAim() => Statics.Resetting += () => Source = null;

    public static IAutoAimSource? Source { get; set; }
}
