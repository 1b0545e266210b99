namespace Sarvo.Tests.Play.CastKit;

/// <summary>A fresh world per test, stepped in whole frames of one physics step.</summary>
internal static class CastWorld
{
    public static World Fresh()
    {
        Statics.Reset();
        return new World();
    }

    public static void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            World.Current.Advance(Clock.FixedDeltaTime);
    }

    public static readonly BodyShape[] Shapes =
    [
        BodyShape.Hero,
        BodyShape.Person,
        BodyShape.Brute,
        BodyShape.PersonOf(1.6f, 0.94f),
    ];
}
