using System.Security.Cryptography;
using System.Text;

namespace Pellow.Engine.Storage;

/// <summary>Texts that are kept encrypted between runs, under a key that belongs to the user (see <see cref="SecretKey"/>).</summary>
public static class Secrets
{
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    /// <summary>The secret, or null when there is none or it can no longer be opened.</summary>
    public static string? Read(string name)
    {
        try
        {
            if (!File.Exists(PathOf(name)) || SecretKey.Find() is not { } key)
                return null;
            var stored = File.ReadAllBytes(PathOf(name)).AsSpan();
            if (stored.Length < NonceBytes + TagBytes)
                return null;
            var text = new byte[stored.Length - NonceBytes - TagBytes];
            using var cipher = new AesGcm(key, TagBytes);
            cipher.Decrypt(stored[..NonceBytes], stored[(NonceBytes + TagBytes)..], stored.Slice(NonceBytes, TagBytes), text);
            return Encoding.UTF8.GetString(text);
        }
        catch (Exception e) when (e is CryptographicException || SafeFile.IsFailure(e))
        {
            Log.Warning($"Could not open the stored {name}: {e.Message}");
            return null;
        }
    }

    /// <summary>Stores the secret and says whether that worked. An empty one is removed.</summary>
    public static bool Write(string name, string? secret) => SafeFile.Attempt($"store the {name}", () =>
    {
        if (string.IsNullOrEmpty(secret))
        {
            if (File.Exists(PathOf(name)))
                File.Delete(PathOf(name));
            return;
        }
        var text = Encoding.UTF8.GetBytes(secret);
        var stored = new byte[NonceBytes + TagBytes + text.Length].AsSpan();
        RandomNumberGenerator.Fill(stored[..NonceBytes]);
        using var cipher = new AesGcm(SecretKey.Find() ?? SecretKey.Create(), TagBytes);
        cipher.Encrypt(stored[..NonceBytes], text, stored[(NonceBytes + TagBytes)..], stored.Slice(NonceBytes, TagBytes));
        SafeFile.Replace(PathOf(name), stored, ownerOnly: true);
    });

    private static string PathOf(string name) => DataFolder.PathOf("secrets", name);
}
