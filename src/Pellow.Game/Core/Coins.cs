using Pellow.Engine.Storage;

namespace Pellow.Game.Core;

/// <summary>The player's coins, earned by missions and spent in the garage.</summary>
public static class Coins
{
    private const string Key = "coin";

    public static int Count
    {
        get => Preferences.Int(Key);
        set => Preferences.Set(Key, value);
    }

    /// <summary>A community level can name any reward, so the sum is held within what can be stored.</summary>
    public static void Add(int amount) => Count = (int)Math.Clamp((long)Count + amount, 0, int.MaxValue);
}
