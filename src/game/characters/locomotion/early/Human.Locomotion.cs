namespace SarvoGame.Character;

public partial class Human
{
    private Rigidbody? mainRigidbody;

    /// <summary>The body swims (set by the hero's step).</summary>
    public bool IsSwiming;

    /// <summary>The body drowns (set by the hero's step).</summary>
    public bool IsDrowning;

    /// <summary>The body's own rigid body, found on first use.</summary>
    public virtual Rigidbody? MainRigidbody()
    {
        if (mainRigidbody == null)
            mainRigidbody = GetComponent<Rigidbody>();
        return mainRigidbody;
    }
}

public partial class Human
{
    private int rdCollInvulCount;
    private int rdExpInvulCount;

    /// <summary>Counted protection from collision knock-downs: setting adds one, clearing removes one.</summary>
    public bool RDCollInvul
    {
        get => rdCollInvulCount > 0;
        set => rdCollInvulCount = value ? rdCollInvulCount + 1 : Math.Max(0, rdCollInvulCount - 1);
    }

    /// <summary>Counted protection from explosion knock-downs.</summary>
    public bool RDExpInvul
    {
        get => rdExpInvulCount > 0;
        set => rdExpInvulCount = value ? rdExpInvulCount + 1 : Math.Max(0, rdExpInvulCount - 1);
    }
}
