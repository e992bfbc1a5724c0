using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>Credits coins named by a text, as a paid item would; a text that is not a whole number pays nothing.</summary>
public sealed class Purchase1 : Component
{
    public void PayItemByAds(string? coins)
    {
        if (PlayerRManager.player is not { } player || !int.TryParse(coins, NumberStyles.Integer, CultureInfo.InvariantCulture, out var paid))
            return;
        player.setCoins(Shop.AddClamped(player.getCoins(), paid));
    }
}
