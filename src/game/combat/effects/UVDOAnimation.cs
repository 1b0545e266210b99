/// <summary>
/// Scrolls the main texture of its renderer's material along u or v: once, in a loop or back and forth, by a curve.
/// Runs while <see cref="StartAnimation"/> is set; the offset goes back to zero when the object is disabled.
/// </summary>
public partial class UVDOAnimation : Component
{
    public Style mCurStyle;

    /// <summary>Offset (before <see cref="MaxValue"/>) by the running position 0..1.</summary>
    public Curve mAnimationCurve = new(new CurveKey(0f, 0f, 0f, 1f), new CurveKey(1f, 1f, 1f, 0f));

    /// <summary>The offset at curve value 1, in texture widths.</summary>
    public float MaxValue = 1f;

    public bool isYanimation;

    /// <summary>Scrolls the material every holder shares, else an instance of its own.</summary>
    public bool isSharedMaterial;

    /// <summary>Running positions per second.</summary>
    public float Speed = 1f;

    public bool StartAnimation;

    /// <summary>The running position.</summary>
    public float mFactor;

    public Material? CurMaterial;

    protected override void OnFirstFrame()
    {
        mFactor = 0f;
        var renderer = GetComponent<MeshRenderer>();
        var shared = renderer?.Material;
        if (renderer == null || shared == null)
            return;
        if (isSharedMaterial)
        {
            CurMaterial = shared;
            return;
        }
        CurMaterial = new Material(shared);
        renderer.Material = CurMaterial;
    }

    protected override void OnFrame()
    {
        if (CurMaterial == null || !StartAnimation)
            return;
        Advance(Clock.DeltaTime);
        var v = mAnimationCurve.Evaluate(mFactor) * MaxValue;
        CurMaterial.TextureOffset = isYanimation ? new Vector2(0f, v) : new Vector2(v, 0f);
    }

    protected override void OnDisable()
    {
        if (CurMaterial != null)
            CurMaterial.TextureOffset = Vector2.Zero;
    }

    /// <summary>Moves the running position by <paramref name="dt"/> seconds, by style.</summary>
    public void Advance(float dt)
    {
        mFactor += Speed * dt;
        switch (mCurStyle)
        {
            case Style.Once:
                Speed = MathF.Abs(Speed);
                if (mFactor >= 1f)
                {
                    mFactor = 0f;
                    StartAnimation = false;
                }
                break;
            case Style.Loop:
                Speed = MathF.Abs(Speed);
                if (mFactor > 1f)
                    mFactor -= MathF.Floor(mFactor);
                break;
            default:
                if (mFactor > 1f)
                {
                    mFactor = 1f - (mFactor - MathF.Floor(mFactor));
                    Speed = -Speed;
                }
                else if (mFactor < 0f)
                {
                    mFactor = -mFactor;
                    Speed = -Speed;
                }
                break;
        }
    }
}
