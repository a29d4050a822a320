namespace Pellow.Server.Requests;

/// <summary>
/// Counts the requests of each kind from each address, or at each account, in windows of time, and refuses those over the limit.
/// </summary>
internal sealed class Throttle(TimeProvider clock)
{
    /// <summary>Past this many counters, those of finished windows are dropped.</summary>
    private const int MostCounters = 10_000;

    private readonly Dictionary<(string Kind, string Key), (long Window, int Count)> counters = [];
    private readonly Lock gate = new();

    /// <summary>Counts a request from the request's address; an IPv6 address counts by its /64.</summary>
    public void Pass(HttpRequest request, string kind, int most, TimeSpan window) =>
        Pass(kind, AddressKey.Of(request.HttpContext.Connection.RemoteIpAddress), most, window, Refusal.TooMany(window));

    /// <summary>Counts a request under the key, or throws the refusal when the window has had its most already.</summary>
    public void Pass(string kind, string key, int most, TimeSpan window, BadHttpRequestException refusal)
    {
        var now = WindowOf(window);
        lock (gate)
        {
            if (counters.Count > MostCounters)
            {
                foreach (var old in counters.Where(counter => counter.Value.Window != now).Select(counter => counter.Key).ToList())
                    counters.Remove(old);
            }
            var count = counters.TryGetValue((kind, key), out var counter) && counter.Window == now ? counter.Count : 0;
            if (count >= most)
                throw refusal;
            counters[(kind, key)] = (now, count + 1);
        }
    }

    /// <summary>Takes back one request counted in this window: one that, as it turned out, should not count.</summary>
    public void Refund(string kind, string key, TimeSpan window)
    {
        var now = WindowOf(window);
        lock (gate)
        {
            if (counters.TryGetValue((kind, key), out var counter) && counter.Window == now && counter.Count > 0)
                counters[(kind, key)] = (now, counter.Count - 1);
        }
    }

    private long WindowOf(TimeSpan window) => clock.GetUtcNow().ToUnixTimeMilliseconds() / (long)window.TotalMilliseconds;
}
