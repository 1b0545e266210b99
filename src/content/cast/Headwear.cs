/*
 * Names the headgear choices; HumanLook uses None when none is given.
 */
namespace Sarvo.Content;

public enum Headwear
{
    None,
    Cap,
    Helmet,
    Hood,
    Fedora,
    Beanie,
}
