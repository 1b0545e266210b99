/*
 * Kinds of phrase by which TalkingObject finds what to say.
 */
namespace SarvoGame.Enemy;

public enum PhraseType
{
    Greeting = 0,
    Alarm = 1,
    RunOut = 2,
    Attack = 3,
}
