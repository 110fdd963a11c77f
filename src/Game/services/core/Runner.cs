using TSDK.Ads;

namespace TSDK;

/// <summary>The kit's load-time hook: the host calls <see cref="Run"/> once, before the first scene loads.</summary>
public static class Runner
{
    public static void Run()
    {
        var go = new GameObject("[AdsManager]");
        go.AddComponent<AdsManager>();
    }
}
