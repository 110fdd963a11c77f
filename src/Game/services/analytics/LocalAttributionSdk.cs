namespace TSDK;

/// <summary>The desktop's attribution layer: there is no attribution service here, so each event is logged.</summary>
public sealed class LocalAttributionSdk : IAttributionSdk
{
    public void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>>? parameters)
    {
        var text = parameters == null ? "" : " " + string.Join(", ", parameters.Select(p => p.Key + "=" + p.Value));
        Debug.Log("[Attribution] " + eventName + text);
    }
}
