using Pellow.Engine.Storage;
using Pellow.Game.Core;

namespace Pellow.Game.Frontend.Garage;

/// <summary>What the player has bought, by the items' names.</summary>
public static class Purchases
{
    private const string Key = "customize";
    private const char Separator = '/';

    public static bool Has(string item) => Preferences.Text(Key).Split(Separator).Contains(item);

    /// <summary>Pays for an item and says whether the coins were enough.</summary>
    public static bool TryBuy(string item, int price)
    {
        if (Coins.Count < price)
            return false;
        Coins.Add(-price);
        Preferences.Set(Key, Preferences.Text(Key) + item + Separator);
        return true;
    }
}
