using System.Text.Json;
using SarvoGame.Character.Utils;

namespace SarvoGame.Character.Config;

public partial class Config
{
    private const string TransitionsMember = "Transitions";

    /// <summary>The folder of on-disk documents under the application's data folder.</summary>
    public static string ResourceDir =>
        SystemInfo.DataFolder + "/Prefabs/Managers/GameCamera/Resources/Config";

    public const string ResourceDirRel = "Config/";

    /// <summary>The document on disk for this class: its name + ".json" in <see cref="ResourceDir"/>.</summary>
    public string DefaultConfigPath => ResourceDir + "/" + GetType().Name + ".json";

    /// <summary>The resource path of this class's shipped document.</summary>
    public string ResourcePath => ResourceDirRel + GetType().Name;

    /// <summary>Loads <see cref="ResourceAsset"/> from the shipped resource "Config/" + class name.</summary>
    public void RefreshResourceAsset() => ResourceAsset = ConfigResources.Load(ResourcePath);

    /// <summary>
    /// Merges a document over the tables. The text is read as plain JSON: "$type" members are ignored and an
    /// object with "$content" stands for that content, so nothing in the text chooses a type to build. The whole
    /// document is read before anything is merged, so a bad one throws and leaves the tables as they were.
    /// </summary>
    public void Deserialize(string file)
    {
        var text = IO.ReadTextFile(file);
        if (string.IsNullOrEmpty(text))
        {
            if (ResourceAsset == null)
                RefreshResourceAsset();
            text = ResourceAsset;
        }
        if (string.IsNullOrEmpty(text))
            return;
        if (PlainJson.Parse(text) is not OrderedDictionary<string, object?> doc)
            return;

        var parsed = new List<(string Mode, string Key, Param Param)>();
        var times = new List<(string Mode, float Seconds)>();
        foreach (var (name, value) in doc)
        {
            if (value is not OrderedDictionary<string, object?> members)
                continue;
            foreach (var (key, entry) in members)
            {
                if (name == TransitionsMember)
                    times.Add((key, ToSeconds(key, entry)));
                else
                    parsed.Add((name, key, ReadParam(key, entry)));
            }
        }
        foreach (var (mode, key, param) in parsed)
        {
            if (!Params.TryGetValue(mode, out var table))
                Params.Add(mode, table = new OrderedDictionary<string, Param>());
            table[key] = param;
        }
        foreach (var (mode, seconds) in times)
            Transitions[mode] = seconds;
    }

    /// <summary>Writes every mode, then "Transitions" when there are several modes, as plain JSON.</summary>
    public void Serialize(string file)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (mode, table) in Params)
            {
                writer.WriteStartObject(mode);
                foreach (var (key, param) in table)
                {
                    writer.WriteStartArray(key);
                    foreach (var element in param.Serialize())
                        WriteElement(writer, element);
                    writer.WriteEndArray();
                }
                writer.WriteEndObject();
            }
            if (Params.Count > 1)
            {
                writer.WriteStartObject(TransitionsMember);
                foreach (var mode in Params.Keys)
                    writer.WriteNumber(mode, Transitions.GetValueOrDefault(mode, DefaultTransition));
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        var text = System.Text.Encoding.UTF8.GetString(buffer.ToArray());
        if (!string.IsNullOrEmpty(text))
            IO.WriteTextFile(file, text);
    }

    private static void WriteElement(Utf8JsonWriter writer, object element)
    {
        switch (element)
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
        }
    }

    /// <summary>
    /// Merges the document, logging a bad one and keeping the code defaults; then completes every added mode
    /// from "Default" (missing keys cloned, 0.25 s when no time is given), since the blend needs both.
    /// </summary>
    protected void LoadDocument()
    {
        try
        {
            Deserialize(DefaultConfigPath);
        }
        catch (Exception e)
            when (e is FormatException or JsonException or InvalidCastException or ArgumentException)
        {
            Log.Error(GetType().Name + ": camera document ignored: " + e.Message);
        }
        CompleteModes();
    }

    private void CompleteModes()
    {
        if (!Params.TryGetValue(DefaultMode, out var defaults))
            return;
        foreach (var (mode, table) in Params)
        {
            foreach (var (key, param) in defaults)
            {
                if (!table.ContainsKey(key))
                    table[key] = param.Clone();
            }
            Transitions.TryAdd(mode, DefaultTransition);
        }
    }

    private static float ToSeconds(string mode, object? value) =>
        value switch
        {
            double d => (float)d,
            long l => l,
            _ => throw new FormatException("Transition time of " + mode + " is no number"),
        };

    private static Param ReadParam(string key, object? entry)
    {
        if (entry is not List<object?> array || array.Count == 0 || array[0] is not string kindName)
            throw new FormatException("Parameter " + key + " is no kind-tagged array");
        // The name itself, exactly: no number, no case folding, no list of flags.
        if (!Enum.IsDefined(typeof(ConfigValue), kindName))
            throw new FormatException("Parameter " + key + " has the unknown kind " + kindName);
        var kind = Enum.Parse<ConfigValue>(kindName);
        var param = Param.Create(kind);
        try
        {
            param.Deserialize(array);
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new FormatException("Parameter " + key + " is too short for a " + kindName);
        }
        return param;
    }
}
