/*
 * Times the level server under load and gives the 99th percentile of its slowest tab, in
 * milliseconds. SlowestTab makes a temporary folder, Publish fills a database in it, Serve runs
 * the server on that folder and hands a client to the measuring code, and Ask sends the requests.
 * Publish has to be done before Serve starts, so that every request meets the full table. The
 * server is terminated in the inner finally, before the outer one deletes the folder that it works
 * in.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Pellow.Server;

namespace Pellow.Tools.Bench;

/// <summary>The real server in a process of its own, on loopback, with clients that each ask again as soon as they are answered.</summary>
internal static class BusyServer
{
    /// <summary>
    /// One pass over a tab gives 32 * 200 = 6400 times, so about 64 of them lie above its p99. An
    /// author has 100,000 / 5000 = 20 levels on average.
    /// </summary>
    private const int Levels = 100_000, Authors = 5000, Clients = 32, RequestsPerClient = 200;
    private const string Listening = "Now listening on: ";

    /// <summary>
    /// Names are made of two of these words and the find tab searches for one, so a search has
    /// plenty to match: a given word is in 23 of 144 pairs, or about 16,000 levels.
    /// </summary>
    private static readonly string[] Words = ["hill", "loop", "pit", "saw", "jump", "canyon", "Crazy", "night", "run", "bridge", "a", "12"];

    /// <summary>Each tab's request for its first page, as the game makes it.</summary>
    private static readonly (string Page, string Order, Func<Random, string>? Filter)[] Tabs =
    [
        ("get_lev_data10", "date", null),
        ("get_lev_data_featured", "date", null),
        ("get_lev_data_user", "date", random => $"rider{random.Next(Authors)}"),
        ("get_lev_data_today", "likes", null),
        ("get_lev_data_week", "likes", null),
        ("get_lev_data_month", "likes", null),
        ("get_lev_data_all", "likes", null),
        ("get_lev_data_find", "likes", Word),
    ];

    public static double SlowestTab()
    {
        var folder = Directory.CreateTempSubdirectory("pellow-");
        try
        {
            Publish(folder.FullName);
            return Serve(folder.FullName, client =>
            {
                // The first pass opens the connections and lets the server's code be compiled.
                Array.ForEach(Tabs, tab => Ask(client, tab));
                // Max takes the tabs one after another, so each tab has the server to itself while
                // it is timed.
                return Tabs.Max(tab =>
                {
                    var times = Ask(client, tab);
                    Console.Error.WriteLine($"{tab.Page}: median {times.Median():F1} ms, p99 {times.Percentile(99):F1}");
                    return times.Percentile(99);
                });
            });
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string Word(Random random) => Words[random.Next(Words.Length)];

    /// <summary>Writes a year's levels straight into the database that a server has made; uploading them would take many minutes.</summary>
    private static void Publish(string folder)
    {
        // Starting a server and disposing it at once leaves behind a database with its tables, so
        // no schema has to be repeated here.
        LoopbackServer.Start(new ServerOptions(folder, DeleteToken: null)).Dispose();
        // Single throws unless there is exactly one database file. Without pooling, disposing the
        // connection closes the file instead of keeping it open behind the server's back.
        using var database = new SqliteConnection($"Data Source={Directory.GetFiles(folder, "*.db").Single()};Pooling=false");
        database.Open();
        // One transaction holds all the inserts, since SQLite would otherwise commit each row by
        // itself, which is far slower. The command is created after it because CreateCommand takes
        // on the connection's current transaction.
        using var transaction = database.BeginTransaction();
        using var insert = database.CreateCommand();
        insert.CommandText = "INSERT INTO levels (name, author, reserved_at, published_at, votes, stars) VALUES (?1, ?2, ?3, ?3, ?4, ?5)";
        // The fixed seed gives the same names, authors and votes on every run; only the dates move
        // with the clock.
        var random = new Random(1);
        for (var i = 0; i < Levels; i++)
        {
            // Dates run evenly from 365 days ago at i = 0 to about five minutes ago at the last
            // level, some 274 a day, so the tabs for recent levels have rows too.
            var (date, votes) = (DateTimeOffset.UtcNow.AddDays(-365.0 * (Levels - i) / Levels), random.Next(40));
            var (name, author) = ($"{Word(random)}_{Word(random)}_{i}", $"rider{random.Next(Authors)}");
            // Next excludes its upper bound, so 10 votes get 10 to 49 stars; with no votes,
            // Next(0, 0) gives 0.
            object[] values = [name, author, date.ToUnixTimeSeconds(), votes, random.Next(votes, votes * 5)];
            insert.Parameters.Clear();
            insert.Parameters.AddRange(values.Select((value, index) => new SqliteParameter($"?{index + 1}", value)));
            insert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    private static double Serve(string folder, Func<HttpClient, double> measure)
    {
        // Port 0 lets the system pick a free port, so the address is known only from the line that
        // the server prints.
        var start = Programs.Server("--urls", "http://127.0.0.1:0", "--Data", folder);
        start.RedirectStandardOutput = true;
        using var server = Process.Start(start)!;
        try
        {
            // ReadLine gives null once the output has ended, which here means that the server quit
            // before it listened.
            string line;
            do
                line = server.StandardOutput.ReadLine() ?? throw new ToolException("The server did not start.");
            while (!line.Contains(Listening));
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(line.Split(Listening)[1]) };
            return measure(client);
        }
        finally
        {
            // Disposing a Process only lets go of its handle, so the server has to be stopped
            // here, also when the measurement throws.
            VirtualDisplay.Terminate(server);
        }
    }

    private static double[] Ask(HttpClient client, (string Page, string Order, Func<Random, string>? Filter) tab)
    {
        var clients = Enumerable.Range(0, Clients).Select(seed => Task.Run(async () =>
        {
            // Random is not thread-safe, so each client has its own. The seeds 0 to 31 make both
            // passes ask for the same filters.
            var (random, times) = (new Random(seed), new double[RequestsPerClient]);
            for (var i = 0; i < times.Length; i++)
            {
                var filter = tab.Filter is null ? "" : "&f=" + tab.Filter(random);
                var start = Stopwatch.GetTimestamp();
                var page = await client.GetStringAsync($"pellow/{tab.Page}.php?t=levels&c={tab.Order}&n=DESC&s=0{filter}");
                // The time covers the whole body, and is taken before the check below so that the
                // search of the text does not count.
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (!page.Contains("\"name\""))
                    throw new ToolException($"The page lists no level: {page}");
            }
            return times;
        }));
        return [.. Task.WhenAll(clients).GetAwaiter().GetResult().SelectMany(times => times)];
    }
}
