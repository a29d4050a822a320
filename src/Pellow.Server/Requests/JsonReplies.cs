using System.Text.Json.Serialization;

namespace Pellow.Server.Requests;

/// <summary>A page of a listing: the number of levels that match, and the page's levels.</summary>
internal sealed record ListingPage(string n, IEnumerable<ListingRow> par);

/// <summary>One level of a listing. Its numbers travel as text.</summary>
internal sealed record ListingRow(string name, string user, string veh, string like, string rate);

/// <summary>A table of times.</summary>
internal sealed record TimeTable(IEnumerable<TimeRow> res);

internal sealed record TimeRow(string name, float time, long pos);

/// <summary>The replies that are JSON, written by code made when the server is built, so that it needs no reflection.</summary>
[JsonSerializable(typeof(ListingPage))]
[JsonSerializable(typeof(TimeTable))]
internal sealed partial class JsonReplies : JsonSerializerContext;
