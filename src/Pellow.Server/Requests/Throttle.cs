namespace Pellow.Server.Requests;

/// <summary>Counts the requests of each kind from each address in windows of time, and refuses those over the limit.</summary>
internal sealed class Throttle(TimeProvider clock)
{
    /// <summary>Past this many counters, those of finished windows are dropped.</summary>
    private const int MostCounters = 10_000;

    private readonly Dictionary<(string Kind, string Address), (long Window, int Count)> counters = [];
    private readonly Lock gate = new();

    public void Pass(HttpRequest request, string kind, int most, TimeSpan window)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds() / (long)window.TotalMilliseconds;
        var key = (kind, request.HttpContext.Connection.RemoteIpAddress?.ToString() ?? "");
        lock (gate)
        {
            if (counters.Count > MostCounters)
            {
                foreach (var old in counters.Where(counter => counter.Value.Window != now).Select(counter => counter.Key).ToList())
                    counters.Remove(old);
            }
            var count = counters.TryGetValue(key, out var counter) && counter.Window == now ? counter.Count : 0;
            if (count >= most)
                throw Refusal.TooMany(window);
            counters[key] = (now, count + 1);
        }
    }
}
