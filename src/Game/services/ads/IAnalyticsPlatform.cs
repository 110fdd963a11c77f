namespace TSDK;

/// <summary>An analytics platform SDK: a dependency check and a switch for collection.</summary>
public interface IAnalyticsPlatform
{
    Task<bool> CheckAndFixDependenciesAsync();
    void SetAnalyticsCollectionEnabled(bool enabled);
}

/// <summary>There is no analytics platform on the desktop: the check passes at once and the switch is logged.</summary>
public sealed class LocalAnalyticsPlatform : IAnalyticsPlatform
{
    public Task<bool> CheckAndFixDependenciesAsync() => Task.FromResult(true);

    public void SetAnalyticsCollectionEnabled(bool enabled) =>
        Debug.Log("Analytics collection " + (enabled ? "on" : "off"));
}
