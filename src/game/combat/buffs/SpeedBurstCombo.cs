/// <summary>Speeds the hero's ground, animation, air and climbing speeds by a percentage of each per stack.</summary>
public class SpeedBurstCombo : ComboManager.BaseComboEffect
{
    public float SpeedPercentPerStack = 10f;

    private AnimationController? locomotion;
    private Vector2 speedMults;
    private float airSpeed;
    private float climbingSpeed;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Without a hero or its controller the field stays null, and adding or clearing stacks
        // does nothing.
        var hero = ComboHero.Find();
        locomotion = hero?.Object.GetComponent<AnimationController>();
        if (locomotion == null)
            return;
        // Baseline taken once: stacks are computed from it and clearing writes it back,
        // overwriting any other change made to these speeds meanwhile.
        speedMults = locomotion.SpeedMults;
        airSpeed = locomotion.AirSpeed;
        climbingSpeed = locomotion.ClimbingSpeed;
    }

    protected override void AddStackEffect()
    {
        if (locomotion == null)
            return;
        locomotion.SpeedMults = new Vector2(Raised(speedMults.X), Raised(speedMults.Y));
        locomotion.AirSpeed = Raised(airSpeed);
        locomotion.ClimbingSpeed = Raised(climbingSpeed);
    }

    protected override void ClearStacksEffects()
    {
        if (locomotion == null)
            return;
        locomotion.SpeedMults = speedMults;
        locomotion.AirSpeed = airSpeed;
        locomotion.ClimbingSpeed = climbingSpeed;
    }

    /// <summary>
    /// Linear in the stack count because s is the captured base, not the current speed: base 6 at
    /// 10 percent with 2 stacks gives 6 + 10 * 6 * 2 / 100 = 7.2.
    /// </summary>
    private float Raised(float s) => s + SpeedPercentPerStack * s * currStacks / 100f;
}
