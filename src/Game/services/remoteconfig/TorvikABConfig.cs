/*
 * Waits, checking again after each yield, until TorvikConfig.UpdatedFromNet is set, then writes
 * the configuration to the log as JSON.
 */
using System.Collections;
using System.Text.Json;
using Torvik.TorvikABTesting.Scripts.Model;

namespace Torvik.TorvikABTesting.Scripts;

/// <summary>Diagnostic: logs the applied configuration once the gateway's reply has arrived.</summary>
public class TorvikABConfig : MonoBehaviour
{
    protected override void Start() => StartCoroutine(WaitForReply());

    private IEnumerator WaitForReply()
    {
        while (!TorvikConfig.UpdatedFromNet) yield return null;
        // Null when TorvikConfig.Init chose another configuration class, because Instance compares
        // exact types.
        var config = TorvikConfig.Instance<RealConfig>();
        Debug.Log(config == null ? "null" : JsonSerializer.Serialize(config, TSDK.KitSettingsJson.Default.RealConfig));
        Debug.Log(config == null ? "" : config.EnableTakePrisonerImmediately.ToString());
    }
}
