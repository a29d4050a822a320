/*
 * Runs web requests on worker tasks and hands over their outcomes between frames. Get and PostFile
 * describe a request to Send, which starts Exchange and lists the call in Pending; DeliverReplies
 * finishes the calls whose work is over and drops them from the list. Pending has no lock, so
 * sending, delivering and Open belong on one thread.
 */
using System.Net.Http.Headers;
using System.Net.NetworkInformation;

namespace Pellow.Engine.Web;

/// <summary>Web requests that never block the frame. Addresses are sent exactly as given, so the caller does the percent-encoding.</summary>
public static class Http
{
    private const int LargestReplyBytes = 64 << 20;
    private const int LongestRefusal = 200;

    /// <summary>
    /// Covers sending and receiving the whole body, but not the wait for an address that is still
    /// being found.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly List<WebCall> Pending = [];
    /// <summary>
    /// Created by the first call, inside its worker task.
    /// </summary>
    private static Lazy<HttpClient> client = new(() => CreateClient(null));
    private static Func<bool>? networkTest;

    /// <summary>The machine is on some network, which says nothing of any server.</summary>
    public static bool HasNetwork => networkTest?.Invoke() ?? NetworkInterface.GetIsNetworkAvailable();

    public static WebCall Get(string url, params (string Name, string Value)[] headers) => Get(Task.FromResult(url), headers);

    /// <summary>A request whose address is not known yet; when finding it fails, so does the call.</summary>
    public static WebCall Get(Task<string> url, params (string Name, string Value)[] headers) => Send(url, HttpMethod.Get, request =>
    {
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);
    });

    /// <summary>Posts a multipart form that holds one file.</summary>
    public static WebCall PostFile(
        Task<string> url, string field, string fileName, byte[] content, params (string Name, string Value)[] headers) =>
        Send(url, HttpMethod.Post, request =>
    {
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);
        // The array is wrapped, not copied, so it must stay unchanged until the call is done.
        var file = new ByteArrayContent(content);
        file.Headers.ContentDisposition = new ContentDispositionHeaderValue("form-data") { Name = $"\"{field}\"", FileName = $"\"{fileName}\"" };
        file.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        request.Content = new MultipartFormDataContent { file };
    });

    internal static void DeliverReplies() => Pending.RemoveAll(static call => call.TryFinish());

    /// <summary>Blocks until every call has its outcome, or for at most this long.</summary>
    internal static void WaitForReplies(TimeSpan longest)
    {
        // Only waits: IsDone and the reply's values change at the next DeliverReplies. Running out
        // of time is not reported.
        if (Pending.Count > 0)
            Task.WhenAll(Pending.Select(call => call.Work)).Wait(longest);
    }

    /// <summary>
    /// Starts afresh; null chooses the real handler or network test. Calls still pending are
    /// forgotten, so their IsDone stays false.
    /// </summary>
    internal static void Open(HttpMessageHandler? handler, Func<bool>? hasNetwork)
    {
        Pending.Clear();
        // Asking for Value unchecked would create a client just to dispose it. Disposing cancels
        // the requests in flight.
        if (client.IsValueCreated)
            client.Value.Dispose();
        client = new(() => CreateClient(handler));
        networkTest = hasNetwork;
    }

    /// <summary>
    /// A handler passed in stays its owner's to dispose; the one made here goes with the client.
    /// </summary>
    private static HttpClient CreateClient(HttpMessageHandler? handler) =>
        new(handler ?? new SocketsHttpHandler { UseCookies = false, Proxy = new SystemProxy() }, disposeHandler: handler is null)
        {
            Timeout = Patience,
            MaxResponseContentBufferSize = LargestReplyBytes,
        };

    private static WebCall Send(Task<string> url, HttpMethod method, Action<HttpRequestMessage> prepare)
    {
        // Held in a local, so that a call already sent keeps its client when Open replaces the
        // field.
        var sender = client;
        var call = new WebCall(Task.Run(() => Exchange(sender.Value, url, method, prepare)));
        Pending.Add(call);
        return call;
    }

    /// <summary>The start of a refusal's text, in one line: a reason is short, and a page of markup is no reason.</summary>
    private static async Task<string?> FirstLine(HttpContent content)
    {
        if (content.Headers.ContentType?.MediaType != "text/plain")
            return null;
        var buffer = new char[LongestRefusal];
        using var reader = new StreamReader(await content.ReadAsStreamAsync());
        var text = new string(buffer, 0, await reader.ReadBlockAsync(buffer));
        // Trim also takes the carriage return: "Too large\r\nid 7" gives "Too large".
        var line = text.Split('\n')[0].Trim();
        return line.Length > 0 && !line.Any(char.IsControl) ? line : null;
    }

    private static async Task<WebCall.Outcome> Exchange(HttpClient sender, Task<string> url, HttpMethod method, Action<HttpRequestMessage> prepare)
    {
        // WebCall.TryFinish reads the task's result directly, so a failure in here has to become
        // an Outcome; thrown on, it would surface in DeliverReplies.
        try
        {
            var address = await url;
            // A local file bypasses HTTP: prepare is not run, and the status stays 0 even on
            // success.
            if (address.StartsWith("file://", StringComparison.Ordinal))
                return new(await File.ReadAllBytesAsync(new Uri(address).LocalPath), null);
            // Uri would otherwise tidy the path, as from /a/../b to /b, and the address would not
            // go out as given.
            var asGiven = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
            using var request = new HttpRequestMessage(method, new Uri(address, asGiven));
            prepare(request);
            // Returns once the body is in memory, so the size limit and the timeout apply to the
            // body too.
            using var response = await sender.SendAsync(request);
            var status = (int)response.StatusCode;
            // Headers that describe the body, such as Content-Type, belong to the content and are
            // not in here.
            var headers = response.Headers.ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
            // A refusal keeps no bytes, just its first line. Anything below 400 is a success, 304
            // included.
            return status >= 400
                ? new([], $"HTTP status {status}", status, headers, await FirstLine(response.Content))
                : new(await response.Content.ReadAsByteArrayAsync(), null, status, headers);
        }
        catch (Exception e)
        {
            // Reached as well when the address task fails or time runs out. Status 0 tells these
            // from a server's refusal.
            return new([], e.Message);
        }
    }
}
