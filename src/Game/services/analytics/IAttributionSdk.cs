namespace TSDK;

/// <summary>The attribution SDK's send-event call: a name and string parameters in the order added.</summary>
public interface IAttributionSdk
{
    void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>>? parameters);
}
