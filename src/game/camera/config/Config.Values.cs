/*
 * Reads and writes parameter values by key. GetFloat, GetVector3 and GetVector2 with a key alone
 * read the blended currParams, while the other value readers without a mode go through Current to
 * the current mode's stored table. Overloads that take a mode go through Find to that mode's table
 * in Params, whether or not it is current. Setters change the stored parameter object in place and
 * never add a key.
 */
namespace SarvoGame.Character.Config;

public partial class Config
{
    // Blended current values: a missing key or another kind throws to the reader.
    public float GetFloat(string key) => ((RangeParam)currParams[key]).value;

    public Vector3 GetVector3(string key) => ((Vector3Param)currParams[key]).value;

    public Vector2 GetVector2(string key) => ((Vector2Param)currParams[key]).value;

    public bool IsFloat(string key) => currParams.ContainsKey(key);

    public bool IsVector3(string key) => currParams.ContainsKey(key);

    // The current mode's stored table, not blended.
    private OrderedDictionary<string, Param>? Current =>
        currentMode != null && Params.TryGetValue(currentMode, out var table) ? table : null;

    /// <summary>
    /// False also stands for no current mode, a missing key or a parameter of another kind, so it
    /// does not prove that a false value is stored.
    /// </summary>
    public bool GetBool(string key) => Current?.GetValueOrDefault(key) is BoolParam b && b.value;

    public string? GetString(string key) => (Current?.GetValueOrDefault(key) as StringParam)?.value;

    /// <summary>
    /// Null when there is no such selection in the current mode, but a stored index outside the
    /// options still throws in Selected.
    /// </summary>
    public string? GetSelection(string key) => (Current?.GetValueOrDefault(key) as SelectionParam)?.Selected;

    /// <summary>
    /// Skips the blend and gives the current mode's own vector at once, even in mid-transition. It
    /// has no fallback: no current mode, a missing key or another kind throws.
    /// </summary>
    public Vector3 GetVector3Direct(string key) => ((Vector3Param)Current![key]).value;

    /// <summary>
    /// The fallback of -1 can also be a real bound, as ranges may go below zero; "RotationYMin",
    /// for one, starts at -80.
    /// </summary>
    public float GetFloatMin(string key) => Current?.GetValueOrDefault(key) is RangeParam r ? r.min : -1f;

    public float GetFloatMax(string key) => Current?.GetValueOrDefault(key) is RangeParam r ? r.max : -1f;

    public bool IsBool(string key) => Current?.ContainsKey(key) ?? false;

    // By mode and key: fallbacks when either is missing; setters then do nothing.
    private T? Find<T>(string mode, string key)
        where T : Param => Params.TryGetValue(mode, out var table) ? table.GetValueOrDefault(key) as T : null;

    public bool GetBool(string mode, string key) => Find<BoolParam>(mode, key)?.value ?? false;

    /// <summary>
    /// The mode's stored value, untouched by any running transition. The result is -1 when the mode
    /// or key is missing or the parameter is no range.
    /// </summary>
    public float GetFloat(string mode, string key) => Find<RangeParam>(mode, key)?.value ?? -1f;

    public float GetFloatMin(string mode, string key) => Find<RangeParam>(mode, key)?.min ?? -1f;

    public float GetFloatMax(string mode, string key) => Find<RangeParam>(mode, key)?.max ?? -1f;

    public Vector3 GetVector3(string mode, string key) =>
        Find<Vector3Param>(mode, key)?.value ?? Vector3.Zero;

    public Vector2 GetVector2(string mode, string key) =>
        Find<Vector2Param>(mode, key)?.value ?? Vector2.Zero;

    public string? GetString(string mode, string key) => Find<StringParam>(mode, key)?.value;

    public string? GetSelection(string mode, string key) => Find<SelectionParam>(mode, key)?.Selected;

    public void SetBool(string mode, string key, bool value)
    {
        if (Find<BoolParam>(mode, key) is { } p)
            p.value = value;
    }

    /// <summary>
    /// Leaves min and max alone and does not clamp to them: setting "FOV" to 150 in a table that
    /// allows 20 to 100 stores 150.
    /// </summary>
    public void SetFloat(string mode, string key, float value)
    {
        if (Find<RangeParam>(mode, key) is { } p)
            p.value = value;
    }

    public void SetVector3(string mode, string key, Vector3 value)
    {
        if (Find<Vector3Param>(mode, key) is { } p)
            p.value = value;
    }

    public void SetVector2(string mode, string key, Vector2 value)
    {
        if (Find<Vector2Param>(mode, key) is { } p)
            p.value = value;
    }

    public void SetString(string mode, string key, string value)
    {
        if (Find<StringParam>(mode, key) is { } p)
            p.value = value;
    }

    /// <summary>Selects the first option equal to <paramref name="text"/>; no change when none matches.</summary>
    public void SetSelection(string mode, string key, string text)
    {
        if (Find<SelectionParam>(mode, key) is not { } p)
            return;
        var index = p.Find(text);
        // Find gives -1 for an unknown text; storing that would make the next read of Selected
        // throw.
        if (index >= 0)
            p.index = index;
    }

    /// <summary>Sets the index without a range check.</summary>
    public void SetSelection(string mode, string key, int index)
    {
        // An index outside the options is stored as it is and throws only later, when Selected is
        // read.
        if (Find<SelectionParam>(mode, key) is { } p)
            p.index = index;
    }
}
