namespace SarvoGame.Character.Extras;

/// <summary>The sparks of hits on metal; the last one created is the instance.</summary>
public sealed class SparksHitEffect : BaseHitEffect
{
    static SparksHitEffect() => Statics.Resetting += () => Instance = null;

    public static SparksHitEffect? Instance { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
