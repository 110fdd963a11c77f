using TSDK;

namespace Torvik;

/// <summary>The envelope of a data-warehouse post: the record's JSON as one string.</summary>
public class BodyData
{
    public string? data;

    public string ToJson() => KitJson.Write(w =>
    {
        w.WriteStartObject();
        w.WriteString("data", data);
        w.WriteEndObject();
    });
}
