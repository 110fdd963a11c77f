using System.Collections;
using System.Text.Json;
using Torvik.TorvikABTesting.Scripts.Model;

namespace Torvik.TorvikABTesting.Scripts;

/// <summary>Diagnostic: logs the applied configuration once the gateway's reply has arrived.</summary>
public class TorvikABConfig : MonoBehaviour
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    protected override void Start() => StartCoroutine(WaitForReply());

    private IEnumerator WaitForReply()
    {
        while (!TorvikConfig.UpdatedFromNet) yield return null;
        var config = TorvikConfig.Instance<RealConfig>();
        Debug.Log(JsonSerializer.Serialize(config, Fields));
        Debug.Log(config == null ? "" : config.EnableTakePrisonerImmediately.ToString());
    }
}
