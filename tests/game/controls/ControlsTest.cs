namespace Sarvo.Tests.Game.OnScreen;

/// <summary>
/// A fresh application on a 1920x1080 screen (one canvas unit is one pixel) with a canvas, and the hands of a
/// player: the free mouse as a finger, real fingers, keys.
/// </summary>
public abstract class ControlsTest : EngineTest
{
    protected ControlsTest(int width = 1920, int height = 1080)
    {
        Screen.SetSize(width, height);
        UiSystem.Ensure();
        Canvas = SceneObject.Create("Canvas");
        Canvas.AddComponent<Canvas>();
    }

    protected SceneObject Canvas { get; }

    /// <summary>A live UI object centred at <paramref name="at"/> pixels from the bottom left, taking the pointer.</summary>
    protected static SceneObject Area(SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var obj = SceneObject.Create(name, parent);
        obj.AddComponent<RectTransform>().Set(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), at, size);
        obj.AddComponent<Image>();
        return obj;
    }

    /// <summary>A picture-less rectangle centred in its parent.</summary>
    protected static SceneObject Part(SceneObject parent, string name, float side)
    {
        var obj = SceneObject.Create(name, parent);
        var middle = new Vector2(0.5f, 0.5f);
        obj.AddComponent<RectTransform>().Set(middle, middle, middle, Vector2.Zero, new Vector2(side, side));
        return obj;
    }

    /// <summary>A stick's touch area with a base and a thumb inside the base, resting at <paramref name="at"/>.</summary>
    protected (SceneObject area, SceneObject stickBase, SceneObject thumb) StickParts(
        SceneObject parent,
        Vector2 at,
        float side = 400f
    )
    {
        var area = Area(parent, "Area", at, new Vector2(side, side));
        var b = Part(area, "Base", 200f);
        return (area, b, Part(b, "Thumb", 80f));
    }

    /// <summary>Moves the free mouse to a screen point (pixels from the bottom left).</summary>
    protected static void MoveTo(Vector2 screen)
    {
        var window = ScreenPoint.ToWindow(screen);
        DeviceInput.PointerDelta = window - DeviceInput.PointerPosition;
        DeviceInput.PointerPosition = window;
    }

    protected static void Mouse(bool down) => DeviceInput.SetButton(PointerButton.Left, down);

    /// <summary>Mouse to a point and down there, one frame.</summary>
    protected void PressAt(Vector2 screen)
    {
        MoveTo(screen);
        Mouse(true);
        Frames();
    }

    /// <summary>The held mouse to a point, one frame.</summary>
    protected void DragTo(Vector2 screen)
    {
        MoveTo(screen);
        Frames();
    }

    protected void Release()
    {
        Mouse(false);
        DeviceInput.PointerDelta = Vector2.Zero;
        Frames();
    }

    /// <summary>Reports these fingers (id, screen point) for the next frames.</summary>
    protected static void Fingers(params (int id, Vector2 at)[] fingers)
    {
        var ids = new int[fingers.Length];
        var points = new Vector2[fingers.Length];
        for (var i = 0; i < fingers.Length; i++)
        {
            ids[i] = fingers[i].id;
            points[i] = ScreenPoint.ToWindow(fingers[i].at);
        }
        DeviceInput.SetTouches(ids, points);
    }

    protected static Vector2 ScreenOf(SceneObject obj) => new(obj.Position.X, obj.Position.Y);

    protected static float Axis(string name) => VirtualInput.GetAxis(name);
}
