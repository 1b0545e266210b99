/*
 * Builds a configuration's tables in code before the authored document is read. A subclass hands
 * LoadTables a fill action, which opens each mode with Mode and puts typed parameters into the
 * returned table through the small helpers. Once the document is loaded, "Default" becomes the
 * current mode and is copied into currParams and oldParams.
 */
namespace SarvoGame.Character.Config;

public partial class Config
{
    /// <summary>Adds a mode with a fresh table and returns the table for the code defaults.</summary>
    protected OrderedDictionary<string, Param> Mode(string name)
    {
        var table = new OrderedDictionary<string, Param>();
        // Add throws on a name already present, so each mode can be opened once only; the helpers
        // below assign by key, where a repeat replaces the earlier parameter.
        Params.Add(name, table);
        return table;
    }

    protected static void Range(
        OrderedDictionary<string, Param> t,
        string key,
        float value,
        float min,
        float max
    ) =>
        t[key] = new RangeParam
        {
            value = value,
            min = min,
            max = max,
        };

    protected static void Bool(OrderedDictionary<string, Param> t, string key, bool value) =>
        t[key] = new BoolParam { value = value };

    protected static void Text(OrderedDictionary<string, Param> t, string key, string value) =>
        t[key] = new StringParam { value = value };

    protected static void Vec3(OrderedDictionary<string, Param> t, string key, Vector3 value) =>
        t[key] = new Vector3Param { value = value };

    protected static void Vec2(OrderedDictionary<string, Param> t, string key, Vector2 value) =>
        t[key] = new Vector2Param { value = value };

    protected static void Selection(
        OrderedDictionary<string, Param> t,
        string key,
        int index,
        params string[] options
    ) => t[key] = new SelectionParam { index = index, value = [.. options] };

    /// <summary>The subclass loading order: tables from code, 0.25 s each, the document, then "Default".</summary>
    protected void LoadTables(Action fill)
    {
        BeginTables();
        fill();
        DefaultTransitions();
        LoadDocument();
        LoadDefaultBase();
    }

    private void LoadDefaultBase()
    {
        currentMode = DefaultMode;
        // Throws when neither the fill action nor the document supplied a "Default" table. Both
        // copies read the same table, since currentMode was just set to it.
        CopyParams(Params[DefaultMode], currParams);
        CopyParams(Params[currentMode], oldParams);
    }
}
