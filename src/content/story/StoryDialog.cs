using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sarvo.Content;

/// <summary>
/// Writes a story dialog as the JSON text the dialog manager reads: its name, the save flag (always off in the
/// shipped story) and the replicas in order, each an actor and a line.
/// </summary>
public static class StoryDialog
{
    /// <summary>The dialog <paramref name="name"/> with <paramref name="lines"/> as its replicas.</summary>
    public static string Of(string name, params (string Actor, string Line)[] lines)
    {
        using var stream = new MemoryStream();
        // Apostrophes and quotes stay as typed, so the lines read plainly in the quest list.
        using (
            var json = new Utf8JsonWriter(
                stream,
                new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
            )
        )
        {
            json.WriteStartObject();
            json.WriteString("DialogName", name);
            json.WriteBoolean("SaveDialog", false);
            json.WriteStartArray("Replics");
            foreach (var (actor, line) in lines)
            {
                json.WriteStartObject();
                json.WriteString("Actor", actor);
                json.WriteString("Replica", line);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
