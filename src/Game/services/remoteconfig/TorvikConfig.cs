/*
 * Creates the single configuration object and fills its public fields from gateway replies. Init
 * applies the reply stored by an earlier run, then asks the gateway for a new one; OnReply applies
 * that reply and stores it for the next start. The A/B test state is static and is read by
 * SendConfig and DWHMessage when they are constructed.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Torvik.TorvikCore.Scripts.Utils;
using TSDK;

namespace Torvik.TorvikABTesting.Scripts.Model;

/// <summary>
/// Remote configuration: values received from the gateway are written into the public fields of the
/// configuration object by name; A/B-test values also travel in every data-warehouse record.
/// </summary>
public abstract class TorvikConfig : ITorvikInit
{
    public const string ConfigPrefix = "CONFIG_";

    public static readonly List<TorvikConfig> Configs = [];
    /// <summary>
    /// OnReply sets this once a network reply has parsed; applying the stored copy does not. The
    /// session and retention senders wait for it.
    /// </summary>
    public static bool UpdatedFromNet { get; internal set; }
    public static List<ConfigObject>? TestingConfigs { get; private set; }
    public static string? RunningAbTesting { get; private set; }

    /// <summary>
    /// Matches the exact class: asking for a base class of the stored object gives null.
    /// </summary>
    public static T? Instance<T>() where T : TorvikConfig =>
        Configs.FirstOrDefault(c => c.GetType() == typeof(T)) as T;

    public int GetPriority() => 0;

    /// <summary>
    /// Contains the class name, so renaming a configuration class leaves its stored reply behind
    /// under the old key.
    /// </summary>
    private string StoreKey => ConfigPrefix + GetType().Name;

    public void Init()
    {
        // A second Init, on this or another configuration class, does nothing.
        if (Configs.Count > 0) return;
        // A class other than RealConfig is preferred, with RealConfig as the fallback. The chosen
        // class needs a public parameterless constructor for Activator.
        var type = ReflectionUtils.GetAllDerivedTypes<TorvikConfig>().FirstOrDefault(t => t != typeof(RealConfig))
                   ?? typeof(RealConfig);
        var config = (TorvikConfig)Activator.CreateInstance(type)!;
        // Must come before UpdateFromWeb, whose SendConfig reads the A/B test state set here.
        config.ApplyStoredReply();
        config.UpdateFromWeb();
        Configs.Add(config);
    }

    private void ApplyStoredReply()
    {
        var stored = TorvikPlayerPrefUtils.GetOrDefault(StoreKey, "");
        if (stored.Length > 0)
        {
            try
            {
                var reply = ReceiveConfig.Parse(stored);
                RunningAbTesting = reply.runningABTesting;
                UpdateFromReceivedConfigObjList(reply.configs ?? []);
                return;
            }
            catch (Exception e)
            {
                // A damaged copy, whatever fails in reading it, must not keep the device from asking again.
                Debug.LogWarning("Stored remote configuration cannot be read and was deleted: " + e.Message);
                TorvikPlayerPrefUtils.Delete(StoreKey);
            }
        }
        // Reached without a stored copy or after a damaged one. In the second case
        // RunningAbTesting may already come from that copy, so both values are reset.
        RunningAbTesting = "";
        TestingConfigs = [];
    }

    public void UpdateFromWeb() => new SendConfig().Send(OnReply);

    private void OnReply(ReceiveConfig reply)
    {
        RunningAbTesting = reply.runningABTesting;
        UpdatedFromNet = true;
        // A failure while applying is only logged, so the reply is still stored below.
        try
        {
            UpdateFromReceivedConfigObjList(reply.configs ?? []);
        }
        catch (Exception e)
        {
            Debug.Log(e);
        }
        string copy;
        // Serialised before anything is saved, so a reply that cannot be written leaves the
        // previous copy in place.
        try { copy = reply.ToJson(); }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            Debug.LogWarning("Remote configuration reply cannot be stored: " + e.Message);
            return;
        }
        TorvikPlayerPrefUtils.Save(StoreKey, copy);
    }

    public void UpdateFromReceivedConfigObjList(List<ReceiveConfigObject> received)
    {
        CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
        // A new list replaces the old one, so tests missing from this reply are no longer
        // reported. Fields the reply does not name keep their current values.
        TestingConfigs = [];
        foreach (var item in received)
        {
            try
            {
                // The name must match a public instance field, including case. An unknown name
                // sets nothing, yet its A/B entry is still recorded below.
                var field = GetType().GetField(item.name, BindingFlags.Public | BindingFlags.Instance);
                if (field != null && !field.IsInitOnly)
                    field.SetValue(this, Convert.ChangeType(item.value, field.FieldType, CultureInfo.InvariantCulture));
            }
            catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException or ArgumentException)
            {
                // Not this device's value, so not reported as its A/B test value either.
                Debug.Log("Remote value " + item.name + " not applied: " + e.Message);
                continue;
            }
            if (item.abtesting) TestingConfigs.Add(new ConfigObject(item.name, item.value));
        }
    }

    /// <summary>
    /// Clearing Configs lets Init run again.
    /// </summary>
    internal static void ResetForTests()
    {
        Configs.Clear();
        UpdatedFromNet = false;
        TestingConfigs = null;
        RunningAbTesting = null;
    }
}
