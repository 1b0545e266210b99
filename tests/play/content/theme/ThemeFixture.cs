namespace Sarvo.Tests.Play.Screens;

/// <summary>A fresh application with a screen of a given size, and the mouse as a player moves it.</summary>
public abstract class ThemeFixture : IDisposable
{
    protected ThemeFixture(int width = 1920, int height = 1080)
    {
        Statics.Reset();
        World = new World();
        Screen.SetSize(width, height);
        UiSystem.Ensure();
        DeviceInput.PointerPosition = new Vector2(-50f, -50f);
    }

    protected World World { get; }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Advance(Clock.FixedDeltaTime);
    }

    protected static Canvas NewCanvas() => SceneObject.Create("Canvas").AddComponent<Canvas>();

    /// <summary>Moves the mouse to a screen point (pixels from the bottom left).</summary>
    protected static void MoveTo(Vector2 screen) =>
        DeviceInput.PointerPosition = ScreenPoint.ToWindow(screen);

    protected static void Mouse(bool down) => DeviceInput.SetButton(PointerButton.Left, down);

    protected static Vector2 Centre(SceneObject obj) => obj.GetComponent<RectTransform>()!.ScreenRect.Center;

    public void Dispose()
    {
        DeviceInput.Clear();
        Statics.Reset();
        GC.SuppressFinalize(this);
    }
}
