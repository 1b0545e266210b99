/*
 * Pins down the arithmetic of Defence, a list of damage kinds with multipliers held between two
 * limits. Of fills that list directly, so a test can hold duplicate kinds, which SetValue would
 * not create. The tests then cover lookup, clamped writes, addition, scaling and copying, with no
 * scene needed.
 */
namespace Sarvo.Tests.Game.Damage;

public sealed class DefenceTests
{
    private static Defence Of(params (DamageType Type, float Value)[] entries)
    {
        var d = new Defence();
        foreach (var (type, value) in entries)
            d.defencePrimitives.Add(new Defence.DefencePrimitive(type, value));
        return d;
    }

    [Fact]
    public void Lookup_reads_the_last_entry_of_a_kind_and_update_writes_the_first()
    {
        var d = Of((DamageType.Bullet, 0.2f), (DamageType.Bullet, 0.7f));

        Assert.Equal(0.7f, d.GetValue(DamageType.Bullet));
        Assert.Equal(0f, d.GetValue(DamageType.Energy));
        Assert.Equal(0f, new Defence().GetValue(DamageType.Bullet));

        // The write lands on the first entry while reads take the last, so with a duplicate the
        // value read stays 0.7.
        d.SetValue(DamageType.Bullet, 0.5f);
        Assert.Equal(0.5f, d.defencePrimitives[0].DefenceMultiplier);
        Assert.Equal(0.7f, d.GetValue(DamageType.Bullet));
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void Writes_are_clamped_to_the_limits(float written, float stored)
    {
        // An empty defence is limited to 0 to 1, and writing a kind it lacks adds that kind, as
        // the 0.4 row shows.
        var d = new Defence();
        d.SetValue(DamageType.Bullet, written);
        Assert.Equal(stored, d.GetValue(DamageType.Bullet));
    }

    [Fact]
    public void Adding_two_defences_adds_their_limits_too()
    {
        var a = Of((DamageType.Bullet, 0.8f), (DamageType.Water, 0.1f));
        var b = Of((DamageType.Bullet, 0.7f), (DamageType.Energy, 0.3f));

        // The limits add up before they matter: 0.8 + 0.7 = 1.5 fits under the new maximum of 2,
        // where a limit of 1 would cut it. Kinds found on one side are kept, and the operands stay
        // unchanged.
        var sum = a + b;

        Assert.Equal((0f, 2f), (sum.MinLimit, sum.MaxLimit));
        Assert.Equal(1.5f, sum.GetValue(DamageType.Bullet), 5);
        Assert.Equal(0.1f, sum.GetValue(DamageType.Water));
        Assert.Equal(0.3f, sum.GetValue(DamageType.Energy));
        Assert.Equal(0.8f, a.GetValue(DamageType.Bullet));
    }

    [Fact]
    public void Scaling_keeps_the_limits_of_the_scaled_defence()
    {
        var d = Of((DamageType.Bullet, 0.4f), (DamageType.Explosion, 0.1f));

        // 0.4 * 3 = 1.2 is cut to the unchanged limit of 1, while 0.1 * 3 = 0.3 fits.
        var tripled = d * 3f;

        Assert.Equal(1f, tripled.GetValue(DamageType.Bullet));
        Assert.Equal(0.3f, tripled.GetValue(DamageType.Explosion), 5);
        Assert.Equal(1f, tripled.MaxLimit);
    }

    [Fact]
    public void Set_copies_limits_and_values_and_keeps_kinds_the_source_lacks()
    {
        var d = Of((DamageType.Water, 0.9f));
        var source = Of((DamageType.Bullet, 0.3f));
        source.MaxLimit = 0.5f;

        d.Set(source);

        Assert.Equal(0.5f, d.MaxLimit);
        Assert.Equal(0.3f, d.GetValue(DamageType.Bullet));
        // Water keeps 0.9 although the copied maximum is 0.5: values already stored are not
        // clamped again.
        Assert.Equal(0.9f, d.GetValue(DamageType.Water));
    }
}
