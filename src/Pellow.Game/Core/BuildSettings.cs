using System.Text.Json;
using System.Text.Json.Serialization;
using Pellow.Engine.Storage;

namespace Pellow.Game.Core;

/// <summary>What differs from one published build to the next. It is read from a file beside the executable.</summary>
public sealed partial record BuildSettings
{
    public const string FileName = "build-settings.json";

    private static BuildSettings? current;

    /// <summary>A Debug build, which offers a few tools for the game's own developers.</summary>
#if DEBUG
    public static bool IsDevelopment => true;
#else
    public static bool IsDevelopment => false;
#endif

    /// <summary>This run's settings, read when they are first asked for. A test may set its own.</summary>
    public static BuildSettings Current
    {
        get => current ??= Read(Path.Combine(AppContext.BaseDirectory, FileName));
        set => current = value;
    }

    /// <summary>The level server's scheme, host and port. Empty: the game runs a server of its own.</summary>
    public string ServerAddress { get; set; } = "";

    /// <summary>The server of the older level grid, which may be plain HTTP. Empty: the level server.</summary>
    public string OldServerAddress { get; set; } = "";

    /// <summary>The game's page in a store.</summary>
    public string StoreAddress { get; set; } = "";

    /// <summary>The page with the privacy policy: a web address, or a file beside the executable.</summary>
    public string PrivacyAddress { get; set; } = "";

    /// <summary>The ad stand-in draws its own banner and cards. Otherwise it reports that it has no ad.</summary>
    public bool ShowAds { get; set; }

    /// <summary>The ad service's key.</summary>
    public string OvraSdkKey { get; set; } = "";

    public string InterstitialAdUnitId { get; set; } = "";

    public string RewardedAdUnitId { get; set; } = "";

    public string BannerAdUnitId { get; set; } = "";

    /// <summary>A file that is missing or damaged is logged, and leaves every setting empty.</summary>
    public static BuildSettings Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), Json.Default.BuildSettings) ?? new();
        }
        catch (Exception e) when (e is JsonException || SafeFile.IsFailure(e))
        {
            Log.Warning($"Could not read the build settings: {e.Message}");
            return new();
        }
    }

    public static void Reset() => current = null;

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, AllowTrailingCommas = true)]
    [JsonSerializable(typeof(BuildSettings))]
    private sealed partial class Json : JsonSerializerContext;
}
