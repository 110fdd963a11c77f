/*
 * Supplies what the service tests share: a real HTTP server on the local machine and a base class
 * that gives each test a clean kit. xUnit builds a new test class instance per case, so the
 * KitFixture constructor and Dispose surround every single case. The kit keeps its state in
 * statics, which is why it is reset both before and after. Tests drive time by stepping Host and
 * observe results through the captured log or the server's recorded requests.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine;
using Torvik;
using Torvik.Counters;
using Torvik.TorvikABTesting.Scripts.Model;
using Torvik.TorvikCore.Scripts.Utils;
using TSDK;
using TSDK.Ads;

namespace Game.Tests.Services;

public sealed record RecordedRequest(string Method, string Path, Dictionary<string, string> Headers, string Body);

/// <summary>An HTTP server on 127.0.0.1 that records every request and answers from a handler.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Func<RecordedRequest, (int Status, string Body)> _answer;
    private readonly List<RecordedRequest> _requests = [];

    public string BaseAddress { get; }

    public LoopbackServer(Func<RecordedRequest, (int Status, string Body)> answer)
    {
        _answer = answer;
        // HttpListener needs a definite port in its prefix, so a probe on port 0 lets the system
        // pick a free one. The probe must stop before the listener starts, or the port would still
        // be taken.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseAddress = "http://127.0.0.1:" + port;
        // The prefix must end in a slash, while BaseAddress has none so that tests can append
        // paths such as "/x".
        _listener.Prefixes.Add(BaseAddress + "/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public IReadOnlyList<RecordedRequest> Requests
    {
        // Serve adds requests from a pool thread, so callers get a copy taken under the lock.
        get { lock (_requests) return _requests.ToList(); }
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext ctx;
            // Stopping the listener makes the pending wait fail with one of these exceptions,
            // which is the normal end of the loop.
            try { ctx = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            using var reader = new StreamReader(ctx.Request.InputStream, Encoding.UTF8);
            // Names are lowered so that tests can look headers up without regard to how the client
            // wrote them.
            var headers = ctx.Request.Headers.AllKeys.Where(k => k != null)
                .ToDictionary(k => k!.ToLowerInvariant(), k => ctx.Request.Headers[k]!);
            var req = new RecordedRequest(ctx.Request.HttpMethod, ctx.Request.RawUrl ?? "", headers, await reader.ReadToEndAsync());
            // Recorded before the answer is sent, so a test that has seen the reply will also find
            // the request.
            lock (_requests) _requests.Add(req);
            var (status, body) = _answer(req);
            var bytes = Encoding.UTF8.GetBytes(body);
            ctx.Response.StatusCode = status;
            await ctx.Response.OutputStream.WriteAsync(bytes);
            ctx.Response.Close();
        }
    }

    public void Dispose()
    {
        _listener.Stop();
        _listener.Close();
    }
}

/// <summary>A fresh engine world and a kit with no state left from earlier tests; records the log.</summary>
public class KitFixture : IDisposable
{
    protected readonly HeadlessHost Host;
    protected readonly List<string> Logs = [];
    /// <summary>
    /// Captured by the initializer, before any test code can switch the culture, and restored in
    /// Dispose.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public KitFixture()
    {
        ResetKit();
        Host = new HeadlessHost();
        Debug.writeToConsole = false;
        Debug.AddListener((_, message) => { lock (Logs) Logs.Add(message); });
    }

    /// <summary>
    /// Returns the kit's static state to its starting point. A new singleton or static cache in the
    /// kit needs a line here, or its state will carry over into later tests.
    /// </summary>
    public static void ResetKit()
    {
        TorvikMain.ResetStartupForTests();
        SingletonDontDestroy<TorvikMain>.ResetForTests();
        SingletonDontDestroy<CoroutineThread>.ResetForTests();
        PersistentSingleton<AdsManager>.ResetForTests();
        PersistentSingleton<AdAssignment>.ResetForTests();
        TorvikGameObjectUtils.ResetForTests();
        TorvikConfig.ResetForTests();
        LogFactory.ResetForTests();
        RetentionCounter.ResetForTests();
        TimeAppCounter.ResetForTests();
        TorvikDeviceInfoUtils.Reset();
        TorvikHosts.Reset();
        TorvikClock.Reset();
        AdsServices.ResetForTests();
        MobileAds.ResetForTests();
        AppOpenAdManager.ResetForTests();
        LogAnalytic.Use(null);
        MediationAds.CreateSdk = d => new LocalMediationSdk(d.AdSource);
        AdsErrorPopup.Instance = null;
    }

    protected string[] LogLines()
    {
        // Messages may arrive from other threads, so readers get a snapshot that they can
        // enumerate freely.
        lock (Logs) return Logs.ToArray();
    }

    /// <summary>Steps frames until the condition holds, giving real time to the network in between.</summary>
    protected bool RunUntilReal(Func<bool> condition, double seconds = 5)
    {
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed.TotalSeconds < seconds)
        {
            // The condition is tested before the first step, so one that already holds costs no
            // frame. The final check after the loop covers a change made by the last step.
            if (condition()) return true;
            Host.Step();
            Thread.Sleep(2);
        }
        return condition();
    }

    /// <summary>
    /// Overrides must call this, as it restores the culture, ends the engine world and clears the
    /// statics.
    /// </summary>
    public virtual void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        Host.Dispose();
        ResetKit();
        Debug.writeToConsole = true;
    }
}
