namespace SarvoGame.Character;

/// <summary>
/// Per-kind absorbed fractions of a hit entity. Authored data may hold two entries of one kind: the lookup then
/// reads the last one and the update writes the first.
/// </summary>
public sealed partial class Defence
{
    public List<DefencePrimitive> defencePrimitives = [];

    /// <summary>Lower clamp of every value written through <see cref="SetValue"/>.</summary>
    public float MinLimit;

    /// <summary>Upper clamp of every value written through <see cref="SetValue"/>.</summary>
    public float MaxLimit = 1f;

    /// <summary>Reserves room for <paramref name="capacity"/> entries.</summary>
    public void Init(int capacity) =>
        defencePrimitives.Capacity = Math.Max(defencePrimitives.Capacity, capacity);

    /// <summary>The absorbed fraction for <paramref name="type"/>: the last matching entry, 0 without one.</summary>
    public float GetValue(DamageType type)
    {
        var result = 0f;
        for (var i = 0; i < defencePrimitives.Count; i++)
            if (defencePrimitives[i].DamageType == type)
                result = defencePrimitives[i].DefenceMultiplier;
        return result;
    }

    /// <summary>Stores the value clamped to the limits in the first entry of the kind, or appends one.</summary>
    public void SetValue(DamageType type, float value)
    {
        if (value < MinLimit)
            value = MinLimit;
        else if (value > MaxLimit)
            value = MaxLimit;

        for (var i = 0; i < defencePrimitives.Count; i++)
        {
            if (defencePrimitives[i].DamageType != type)
                continue;
            defencePrimitives[i].DefenceMultiplier = value;
            return;
        }
        defencePrimitives.Add(new DefencePrimitive(type, value));
    }

    /// <summary>Takes the other's limits and values; kinds the other lacks keep theirs.</summary>
    public void Set(Defence other)
    {
        MinLimit = other.MinLimit;
        MaxLimit = other.MaxLimit;
        var entries = other.defencePrimitives;
        for (var i = 0; i < entries.Count; i++)
            SetValue(entries[i].DamageType, entries[i].DefenceMultiplier);
    }

    /// <summary>Adds the other's limits, then its values, each kept within the new limits.</summary>
    public void Add(Defence other)
    {
        MinLimit += other.MinLimit;
        MaxLimit += other.MaxLimit;
        var entries = other.defencePrimitives;
        for (var i = 0; i < entries.Count; i++)
        {
            var type = entries[i].DamageType;
            SetValue(type, GetValue(type) + entries[i].DefenceMultiplier);
        }
    }

    public static Defence operator +(Defence a, Defence b)
    {
        var sum = new Defence();
        sum.Set(a);
        sum.Add(b);
        return sum;
    }

    public static Defence operator *(Defence d, float k)
    {
        var product = new Defence();
        product.Set(d);
        var entries = product.defencePrimitives;
        for (var i = 0; i < entries.Count; i++)
        {
            var type = entries[i].DamageType;
            product.SetValue(type, product.GetValue(type) * k);
        }
        return product;
    }
}
