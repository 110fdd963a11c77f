/*
 * Sends HTTP requests and downloads files without holding up the game loop, and offers one
 * blocking GET. The DoRequest overloads all reach the Request routine, and GetFile reaches
 * Download; each routine starts an async task, waits for it by polling, then acts on the result.
 * The tasks return expected failures as error text, which the routine logs before stopping, so a
 * callback runs only after a success status. GetBlocking shares the HttpClient but skips the
 * routines and throws on failure.
 */
using System.Collections;
using System.Text;
using Torvik;

namespace TSDK.Editor.images;

/// <summary>HTTP requests run as routines on the kit's routine host; callbacks come on the main thread.</summary>
public static class TorvikNetUtils
{
    /// <summary>
    /// The 30 second limit surfaces as a TaskCanceledException, which the async methods turn into
    /// error text.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    public static void DoRequest(string requestType, string url, IReadOnlyList<KeyValuePair<string, string>>? headers,
        string? jsonBody, Action<string>? onFinish)
    {
        CoroutineThread.Instance.StartCoroutine(Request(requestType, url, headers, jsonBody ?? "", onFinish));
    }

    public static void DoRequest(string requestType, string url, string jsonBody, Action<string>? onFinish) =>
        DoRequest(requestType, url, null, jsonBody, onFinish);

    public static void DoRequest(string requestType, string url, IReadOnlyList<KeyValuePair<string, string>>? headers,
        Action<string>? onFinish) => DoRequest(requestType, url, headers, "", onFinish);

    public static void DoRequest(string requestType, string url, Action<string>? onFinish) =>
        DoRequest(requestType, url, null, "", onFinish);

    public static void GetFile(string url, string destination, Action? onDownloadComplete) =>
        CoroutineThread.Instance.StartCoroutine(Download(url, destination, onDownloadComplete));

    private static IEnumerator Request(string method, string url, IReadOnlyList<KeyValuePair<string, string>>? headers,
        string jsonBody, Action<string>? onFinish)
    {
        var task = SendAsync(method, url, headers, jsonBody);
        // The wait is polled so that the code after it, callback included, runs in the routine and
        // not on the pool thread that completed the task.
        yield return new WaitUntil(() => task.IsCompleted);
        var (body, error) = task.Result;
        if (error != null)
        {
            Debug.Log(error);
            yield break;
        }
        if (onFinish == null) throw new InvalidOperationException("Request to " + url + " finished with no callback");
        onFinish(body);
    }

    private static async Task<(string Body, string? Error)> SendAsync(string method, string url,
        IReadOnlyList<KeyValuePair<string, string>>? headers, string jsonBody)
    {
        try
        {
            using var request = new HttpRequestMessage(new HttpMethod(method), url);
            var bytes = Encoding.UTF8.GetBytes(jsonBody);
            // An empty body leaves Content unset, so a plain GET carries no content.
            if (bytes.Length > 0) request.Content = new ByteArrayContent(bytes);
            foreach (var (name, value) in headers ?? [])
            {
                // The request's own headers refuse content headers such as Content-Type; the false
                // result sends those to the content's headers, on an empty body if there is none
                // yet.
                if (request.Headers.TryAddWithoutValidation(name, value)) continue;
                request.Content ??= new ByteArrayContent([]);
                // Removing first makes a repeated content header keep its last value instead of
                // collecting both.
                request.Content.Headers.Remove(name);
                request.Content.Headers.TryAddWithoutValidation(name, value);
            }
            using var response = await Client.SendAsync(request).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return ("", "HTTP/" + (int)response.StatusCode + " " + response.ReasonPhrase + " " + url);
            return (text, null);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or UriFormatException or InvalidOperationException)
        {
            return ("", e.Message + " " + url);
        }
    }

    private static IEnumerator Download(string url, string destination, Action? onDownloadComplete)
    {
        var task = DownloadAsync(url);
        yield return new WaitUntil(() => task.IsCompleted);
        var (bytes, error) = task.Result;
        if (error != null)
        {
            Debug.Log(error);
            yield break;
        }
        // Reached only with a complete successful reply, so a failed download leaves an existing
        // file untouched; on success it is overwritten.
        File.WriteAllBytes(destination, bytes);
        onDownloadComplete?.Invoke();
    }

    private static async Task<(byte[] Bytes, string? Error)> DownloadAsync(string url)
    {
        try
        {
            using var response = await Client.GetAsync(url).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) return ([], "HTTP/" + (int)response.StatusCode + " " + url);
            return (await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false), null);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or UriFormatException or InvalidOperationException)
        {
            return ([], e.Message + " " + url);
        }
    }

    /// <summary>A blocking GET for the start-up lookups, given up after <paramref name="timeout"/>.</summary>
    internal static string GetBlocking(string url, TimeSpan timeout)
    {
        using var cts = new CancellationTokenSource(timeout);
        // GetResult rethrows the original exception, not an AggregateException, so the type
        // filters in TorvikDeviceInfoUtils.Init can match a timeout or an HTTP failure.
        return Client.GetStringAsync(url, cts.Token).GetAwaiter().GetResult();
    }
}
