/*
 * Checks that an InputButton turns each new press of a named virtual button into one click of the
 * Button on its own object.
 */
namespace Sarvo.Tests.Game.OnScreen;

public sealed class InputButtonTests : ControlsTest
{
    [Fact]
    public void It_clicks_once_per_press_of_its_virtual_button_not_while_held()
    {
        var obj = Area(Canvas, "GetOut", new Vector2(100f, 100f), new Vector2(80f, 80f));
        var clicks = 0;
        var button = obj.AddComponent<Button>();
        button.OnClick.Add(() => clicks++);
        obj.Add(new InputButton { InputButtonName = "Use" });
        Frames();
        VirtualInput.SetButtonDown("Use");
        Frames(5);
        Assert.Equal(1, clicks);
        // Without this release the next SetButtonDown would not be a new press.
        VirtualInput.SetButtonUp("Use");
        Frames();
        VirtualInput.SetButtonDown("Use");
        Frames();
        Assert.Equal(2, clicks);
    }
}
