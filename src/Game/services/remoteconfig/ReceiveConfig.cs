/*
 * Converts the gateway's reply between JSON and objects. SendConfig parses the network reply with
 * it; TorvikConfig stores the result of ToJson and parses it again at the next start, so both
 * methods must keep the same keys.
 */
using System.Text.Json;
using TSDK;

namespace Torvik.TorvikABTesting.Scripts.Model;

/// <summary>The gateway's reply: the running A/B test and the values for this device.</summary>
public class ReceiveConfig
{
    public string? runningABTesting;
    /// <summary>
    /// Null when the reply has no "configs" array; an empty array gives an empty list. ToJson
    /// writes the two differently, so the distinction survives storing.
    /// </summary>
    public List<ReceiveConfigObject>? configs;

    /// <summary>Reads a reply; keys match without regard to case. Throws on text that is not a reply.</summary>
    public static ReceiveConfig Parse(string text)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the reply is not an object");
        var reply = new ReceiveConfig { runningABTesting = KitJson.GetString(root, "runningABTesting") };
        if (KitJson.TryGet(root, "configs", out var list) && list.ValueKind == JsonValueKind.Array)
        {
            reply.configs = [];
            foreach (var item in list.EnumerateArray())
            {
                var name = KitJson.GetString(item, "name") ?? "";
                // Converted inside the loop because JsonElement values cannot be read once doc is
                // disposed. A missing value becomes null.
                object? value = KitJson.TryGet(item, "value", out var v) ? KitJson.ToPlain(v) : null;
                // Only the JSON literal true counts; the text "true" or the number 1 gives false.
                bool ab = KitJson.TryGet(item, "abtesting", out var f) && f.ValueKind == JsonValueKind.True;
                reply.configs.Add(new ReceiveConfigObject(name, value, ab));
            }
        }
        return reply;
    }

    public string ToJson() => KitJson.Write(w =>
    {
        w.WriteStartObject();
        w.WriteString("runningABTesting", runningABTesting);
        if (configs == null)
        {
            w.WriteNull("configs");
        }
        else
        {
            w.WriteStartArray("configs");
            foreach (var c in configs)
            {
                w.WriteStartObject();
                w.WriteString("name", c.name);
                w.WritePropertyName("value");
                KitJson.WriteValue(w, c.value);
                w.WriteBoolean("abtesting", c.abtesting);
                w.WriteEndObject();
            }
            w.WriteEndArray();
        }
        w.WriteEndObject();
    });
}
