/*
 * Polls the device state each logic frame and compares it with the state kept from the frame
 * before, so a held key or button gives one line and not one per frame.
 */
namespace Sarvo.Bench;

/// <summary>Prints each key and button as it goes down in a logic frame, so real input can be checked end to end.</summary>
public sealed class InputEcho : Component
{
    public const string SceneName = "InputEcho";

    private readonly bool[] keys = new bool[(int)Key.Count];
    private readonly bool[] buttons = new bool[3];

    public TextWriter Output { get; set; } = Console.Out;

    public static void Define(World world, TextWriter output) =>
        world.DefineScene(SceneName, s => s.Add("Echo").Add(new InputEcho { Output = output }));

    protected override void OnFrame()
    {
        // Starts at 1, so key value 0 is not polled.
        for (var i = 1; i < keys.Length; i++)
        {
            var down = DeviceInput.IsKeyDown((Key)i);
            if (down && !keys[i])
                Report.Line(Output, "key", ((Key)i).ToString());
            // Stored on release too, or a second press would print nothing.
            keys[i] = down;
        }
        for (var i = 0; i < buttons.Length; i++)
        {
            var down = DeviceInput.IsButtonDown((PointerButton)i);
            if (down && !buttons[i])
            {
                var at = DeviceInput.PointerPosition;
                Report.Line(Output, "button", (PointerButton)i + " " + (int)at.X + "," + (int)at.Y);
            }
            buttons[i] = down;
        }
        // The wheel has no stored state: each frame with a non-zero value prints a line.
        if (DeviceInput.Wheel != 0f)
            Report.Line(Output, "wheel", DeviceInput.Wheel);
    }
}
