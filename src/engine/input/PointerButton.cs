/*
 * Numbers the mouse buttons 0 to 2, indexing the three-slot button array in DeviceInput.
 */
namespace Sarvo.Engine;

/// <summary>Mouse buttons.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
