/*
 * Checks the combo effects one by one, without kills: a test calls StartEffect with a combo of a
 * chosen multiplier and reads what changed on the gun or the hero. Effect makes the component
 * under a controller, applies the test's settings and draws the gun before it returns. The
 * recurring rules are that stacks stop at MaxStacks, that a restart renews the duration unless it
 * is stackable, and that stopping gives back what the effect had changed and nothing more.
 */
namespace Sarvo.Tests.Game.Combat.Combos;

public sealed class ComboEffectTests : ComboWorld
{
    /// <summary>A display that counts redraws and blinks.</summary>
    private sealed class CountingDisplay : CharacterStatDisplay
    {
        public int Redraws;
        public int Blinks;

        /// <summary>
        /// Only counts and does not call the base, so a redraw can be told apart from a blink,
        /// which goes through OnChanged.
        /// </summary>
        public override void UpdateDisplayValue() => Redraws++;

        public override void OnChanged(float amount) => Blinks++;
    }

    private SpecialWeaponComboController controller = null!;

    private T Effect<T>(Action<T>? setUp = null, int multiplier = 1, bool weaponDependent = true)
        where T : ComboManager.BaseComboEffect, new()
    {
        T? made = null;
        controller = Controller(
            weaponDependent,
            (
                multiplier,
                o =>
                {
                    // Caught in a local because the controller's helper makes the object; the
                    // callback has to have run by the time Controller returns.
                    made = o.AddComponent<T>();
                    setUp?.Invoke(made);
                    return made;
                }
            )
        );
        DrawGun();
        return made!;
    }

    [Fact]
    public void A_damage_burst_stacks_to_its_maximum_and_ends_five_seconds_after_the_last_start()
    {
        var burst = Effect<DamageBurstCombo>(b => b.MaxStacks = 3);
        var seen = new List<float>();
        // Starts fall at 0, 1, 2 and 3 s. The fourth adds no damage, since the stacks are full,
        // but it still renews the time: the end is 3 + 5 = 8 s, checked at 7.9 s and 8.1 s.
        for (var m = 1; m <= 4; m++)
        {
            burst.StartEffect(Combo(m));
            seen.Add(Gun.Damage);
            Seconds(1f);
        }
        Assert.Equal([44f, 48f, 52f, 52f], seen);
        Seconds(3.9f);
        Assert.Equal(52f, Gun.Damage);
        Seconds(0.2f);
        Assert.Equal((40f, false), (Gun.Damage, burst.IsActive));
    }

    [Fact]
    public void A_stackable_duration_grows_from_the_first_start_and_zero_lasts_until_stopped()
    {
        var buff = Effect<EnrageCombo>(b => b.StackableDuration = true);
        var first = Clock.Time;
        for (var i = 0; i < 3; i++)
        {
            buff.StartEffect(Combo(1));
            Seconds(1f);
        }
        // Three starts add 3 * 5 = 15 s counted from the first. Renewing alone would give 2 + 5 =
        // 7 s.
        Assert.Equal(first + 15f, buff.TimeToStop, 0.001f);

        buff.StopEffect();
        buff.EffectDuration = 0f;
        buff.StartEffect(Combo(1));
        Seconds(30f);
        Assert.True(buff.IsActive);
    }

    /// <summary>
    /// The stacks are the multiplier plus one, held at 3: multiplier 1 gives 2 stacks, 40 + 2 * 4 =
    /// 48, and 2 already gives 3 stacks, 52. The second start must set the same number again, not
    /// add to it.
    /// </summary>
    [Theory]
    [InlineData(1, 48f)]
    [InlineData(2, 52f)]
    [InlineData(3, 52f)]
    [InlineData(7, 52f)]
    public void Multiplier_as_stacks_gives_one_more_below_the_maximum_and_the_maximum_at_or_above_it(
        int multiplier,
        float damage
    )
    {
        var burst = Effect<DamageBurstCombo>(b =>
        {
            b.MaxStacks = 3;
            b.MultAsStackCount = true;
        });
        burst.StartEffect(Combo(multiplier));
        Assert.Equal(damage, Gun.Damage);
        burst.StartEffect(Combo(multiplier));
        Assert.Equal(damage, Gun.Damage);
        Assert.True(burst.IsActive);
    }

    [Fact]
    public void Fall_immunity_releases_exactly_the_holds_it_added_and_none_when_it_never_started()
    {
        var immune = Effect<ImuneToFallCombo>(b =>
        {
            b.MaxStacks = 3;
            b.CollisionInvul = true;
            b.ExplosionInvul = true;
        });
        // Flight holds both protections on its own.
        Hero.RDFullInvul = true;
        // Stopping an effect that never started must not take away the hold that flight owns.
        immune.StopEffect();
        Assert.Equal((1, 1), (Hero.rdCollInvulCount, Hero.rdExpInvulCount));

        for (var i = 0; i < 4; i++)
            immune.StartEffect(Combo(i + 1));
        // One hold from flight plus three from the effect: the fourth start is over MaxStacks and
        // adds none. Stopping must therefore release three, not four, or flight would lose its
        // protection.
        Assert.Equal((4, 4), (Hero.rdCollInvulCount, Hero.rdExpInvulCount));
        immune.StopEffect();
        Assert.Equal((1, 1, true), (Hero.rdCollInvulCount, Hero.rdExpInvulCount, Hero.RDFullInvul));
        Hero.RDFullInvul = false;
        Assert.False(Hero.RDCollInvul || Hero.RDExpInvul);
    }

    [Fact]
    public void Healing_may_pass_the_maximum_and_redraws_the_bar_without_a_blink()
    {
        var regen = Effect<HPRegenCombo>();
        var display = SceneObject.Create("Bar").AddComponent<CountingDisplay>();
        display.SetMax(Hero.Health.Max);
        Hero.Health.StatDisplay = display;
        Hero.Health.Current = Hero.Health.Max * 0.9f;
        // Read after the health is set up, so that only the heal's own redraw is counted.
        var redraws = display.Redraws;

        regen.StartEffect(Combo(4));

        // The heal is 5 % of the maximum per multiplier: 4 gives 20 %, from 90 % to 110 %. The bar
        // still reads exactly full.
        Assert.Equal(Hero.Health.Max * 1.1f, Hero.Health.Current, 0.01f);
        Assert.Equal((redraws + 1, 0), (display.Redraws, display.Blinks));
        Assert.Equal(display.max, display.current);
        // The cap: at multiplier 30 the heal is half the maximum.
        Hero.Health.Current = 0f;
        regen.StartEffect(Combo(30));
        Assert.Equal(Hero.Health.Max * 0.5f, Hero.Health.Current, 0.01f);
    }

    /// <summary>
    /// The bonus is 5 % of the victim's 100 per multiplier: 4 pays 20, while 30 would pay 150 and
    /// is capped at 100. It is paid at the start, so the effect does not stay active.
    /// </summary>
    [Theory]
    [InlineData(1, 5f)]
    [InlineData(4, 20f)]
    [InlineData(30, 100f)]
    public void Experience_pays_a_capped_share_of_the_victim_per_multiplier(int multiplier, float bonus)
    {
        var experience = Effect<ExperienceBurstCombo>();
        var before = Hero.stats!.experience.Current;
        var combo = Combo(multiplier);
        combo.LastVictim = SceneObject.Create("Victim").Add(new HitEntity { ExperienceForAKill = 100f });
        experience.StartEffect(combo);
        Assert.Equal(before + bonus, Hero.stats.experience.Current, 0.01f);
        Assert.False(experience.IsActive);
    }

    [Fact]
    public void Defence_adds_a_step_per_stack_and_goes_back_to_the_hero_s_own()
    {
        Hero.Defence.SetValue(DamageType.Bullet, 0.2f);
        // Keeps the reference, because the test wants this very object back, with its values
        // untouched by the bonus.
        var own = Hero.Defence;
        var step = new Defence();
        step.SetValue(DamageType.Bullet, 0.1f);
        step.SetValue(DamageType.Explosion, 0.2f);
        var defence = Effect<DefenceBurstCombo>(b =>
        {
            b.MaxStacks = 3;
            b.DefencePerStack = step;
        });
        for (var i = 0; i < 3; i++)
            defence.StartEffect(Combo(1));
        // Own value plus three steps: 0.2 + 3 * 0.1 = 0.5 for bullets and 0 + 3 * 0.2 = 0.6 for
        // explosions.
        Assert.Equal(0.5f, Hero.Defence.GetValue(DamageType.Bullet), 0.001f);
        Assert.Equal(0.6f, Hero.Defence.GetValue(DamageType.Explosion), 0.001f);

        defence.StopEffect();
        Assert.Same(own, Hero.Defence);
        Assert.Equal(0f, Hero.Defence.GetValue(DamageType.Explosion));
    }

    [Fact]
    public void Speed_raises_the_four_speeds_by_a_share_of_each_and_puts_them_back()
    {
        Locomotion.SpeedMults = new Vector2(1f, 2f);
        Locomotion.AirSpeed = 6f;
        Locomotion.ClimbingSpeed = 2f;
        var speed = Effect<SpeedBurstCombo>(b => b.MaxStacks = 2);
        speed.StartEffect(Combo(1));
        speed.StartEffect(Combo(2));
        // A stack adds 10 % of the starting speed, so two make 1.2 times. Compounding would give
        // 1.21 times, and the speeds would not match.
        Assert.Equal(
            (new Vector2(1.2f, 2.4f), 7.2f, 2.4f),
            (Locomotion.SpeedMults, Locomotion.AirSpeed, Locomotion.ClimbingSpeed)
        );
        speed.StopEffect();
        Assert.Equal(
            (new Vector2(1f, 2f), 6f, 2f),
            (Locomotion.SpeedMults, Locomotion.AirSpeed, Locomotion.ClimbingSpeed)
        );
    }
}
