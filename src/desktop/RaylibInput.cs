using Raylib_cs;

namespace Sarvo.Desktop;

/// <summary>Reads Raylib's input once a picture into a <see cref="DeviceInputWriter"/>.</summary>
public static class RaylibInput
{
    private static readonly MouseButton[] deviceButtons =
    [
        MouseButton.Left,
        MouseButton.Right,
        MouseButton.Middle,
    ];

    /// <summary>Reads the device state Raylib polled at the end of the last picture.</summary>
    public static void Poll(DeviceInputWriter writer)
    {
        writer.BeginPoll();
        foreach (var (key, device) in KeyMap.Pairs)
            writer.SetKey(key, Raylib.IsKeyDown(device));
        // The queue keeps keys pressed and let go again within one poll.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var key = KeyMap.FromCode(code);
            if (key != Key.None)
                writer.KeyWentDown(key);
        }
        for (var i = 0; i < deviceButtons.Length; i++)
            writer.SetButton(
                (PointerButton)i,
                Raylib.IsMouseButtonDown(deviceButtons[i]),
                Raylib.IsMouseButtonPressed(deviceButtons[i])
            );
        writer.Pointer(Raylib.GetMousePosition(), Raylib.GetMouseDelta(), Raylib.GetMouseWheelMove());
    }
}
