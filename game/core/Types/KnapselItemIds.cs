using TolvaranGames.KnapselModule.Models;

namespace Aerolune.Types;

/// <summary>The inventory's items as this game defines them.</summary>
public static class KnapselItemIds
{
    public const string Coin = "Coin";

    /// <summary>Owning it turns off banners and interstitials.</summary>
    public const string NoAds = "NoAds";

    public static OrderedDictionary<string, Item> Catalogue() => new()
    {
        [Coin] = Item.Create(Coin, "Coins", consumable: true, maxQuantity: 0),
        [NoAds] = Item.Create(NoAds, "No ads", consumable: false, maxQuantity: 1),
    };
}
