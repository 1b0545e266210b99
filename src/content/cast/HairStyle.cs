/*
 * Names the hair choices; HumanLook requires one, with no default.
 */
namespace Sarvo.Content;

public enum HairStyle
{
    Bald,
    Buzz,
    Short,
    Long,
    Bun,
}
