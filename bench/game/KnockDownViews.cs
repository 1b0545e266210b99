using Sarvo.Content;

namespace Sarvo.Bench;

/// <summary>The driver knocked down in the yard: lying as a ragdoll, then half way up from its back and from its chest.</summary>
public static class KnockDownViews
{
    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("knockdown-lying", KnockDownYard.Define, KnockDownYard.BackScene, 1, Seconds: 2.5f));
        list.Add(
            new("knockdown-getup-back", KnockDownYard.Define, KnockDownYard.BackScene, 1, Seconds: 3.3f)
        );
        list.Add(
            new("knockdown-getup-chest", KnockDownYard.Define, KnockDownYard.ChestScene, 1, Seconds: 3.3f)
        );
    }
}
