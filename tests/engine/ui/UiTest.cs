namespace Sarvo.Tests.Ui;

/// <summary>A fresh application with a screen size and the hands of a player: mouse, keys, wheel.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest(int width = 1920, int height = 1080)
    {
        Screen.SetSize(width, height);
        UiSystem.Ensure();
    }

    protected static UiSystem Ui => UiSystem.Current;

    /// <summary>Moves the free mouse to a screen point (pixels from the bottom left); the delta is the move.</summary>
    protected static void MoveTo(Vector2 screen)
    {
        var window = ScreenPoint.ToWindow(screen);
        DeviceInput.PointerDelta = window - DeviceInput.PointerPosition;
        DeviceInput.PointerPosition = window;
    }

    protected static void Mouse(bool down) => DeviceInput.SetButton(PointerButton.Left, down);

    protected static void KeyState(Key key, bool down) => DeviceInput.SetKey(key, down);

    /// <summary>A frame with the mouse still: the host reports no motion.</summary>
    protected void Still(int count = 1)
    {
        DeviceInput.PointerDelta = Vector2.Zero;
        Frames(count);
    }

    /// <summary>Press at a point, release there: three frames.</summary>
    protected void ClickAt(Vector2 screen)
    {
        MoveTo(screen);
        Frames();
        Mouse(true);
        Still();
        Mouse(false);
        Still();
    }

    protected static Vector2 Centre(Component c) => c.Object.GetComponent<RectTransform>()!.ScreenRect.Center;

    /// <summary>A live canvas root.</summary>
    protected static Canvas NewCanvas(int sortOrder = 0)
    {
        var canvas = SceneObject.Create("Canvas").AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A live UI object with a rectangle (anchored and pivoted at one point) and an image.</summary>
    protected static SceneObject Box(
        SceneObject parent,
        string name,
        Vector2 anchor,
        Vector2 at,
        Vector2 size
    )
    {
        var obj = SceneObject.Create(name, parent);
        obj.AddComponent<RectTransform>().Set(anchor, anchor, anchor, at, size);
        obj.AddComponent<Image>();
        return obj;
    }
}
