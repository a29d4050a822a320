using System.Text.Json;
using System.Text.Json.Serialization;
using Pellow.Engine.Storage;

namespace Pellow.Game.Core;

/// <summary>The settings file and the remembered password, which is kept apart from it and encrypted.</summary>
public static partial class SettingsFile
{
    private const string PasswordSecret = "password";

    public static bool Exists => File.Exists(Path);

    public static string RememberedPassword
    {
        get => Secrets.Read(PasswordSecret) ?? "";
        set => Secrets.Write(PasswordSecret, value);
    }

    private static string Path => DataFolder.PathOf("settings");

    /// <summary>
    /// The stored record, or the defaults when there is none. A damaged file is set aside and replaced by the defaults;
    /// a password in an older file moves to the protected store. A key that the file lacks takes the record's default: every
    /// writer reads the file first, so nothing needs a copy of its own to fill such gaps.
    /// </summary>
    public static SettingsClass Read()
    {
        if (!Exists)
            return new();
        try
        {
            var settings = JsonSerializer.Deserialize(File.ReadAllText(Path), SettingsJson.Default.SettingsClass);
            if (settings is null || !float.IsFinite(settings.camera))
                throw new JsonException();
            if (settings.password != "" && Secrets.Write(PasswordSecret, settings.password))
                Write(settings);
            return settings;
        }
        catch (Exception e) when (e is JsonException || SafeFile.IsFailure(e))
        {
            SafeFile.SetAside(Path);
            var defaults = new SettingsClass();
            if (!Exists)
                Write(defaults);
            return defaults;
        }
    }

    /// <summary>Changes some fields and keeps the others as the file has them. Only the first start creates the file.</summary>
    public static void Change(Action<SettingsClass> change)
    {
        if (!Exists)
            return;
        var settings = Read();
        var before = Format(settings);
        change(settings);
        if (Format(settings) != before)
            Write(settings);
    }

    public static void Write(SettingsClass settings)
    {
        settings.password = "";
        SafeFile.Attempt("save the settings", () => SafeFile.Replace(Path, Format(settings)));
    }

    private static string Format(SettingsClass settings) => JsonSerializer.Serialize(settings, SettingsJson.Default.SettingsClass);

    [JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(SettingsClass))]
    private sealed partial class SettingsJson : JsonSerializerContext;
}
