namespace ColdBore.Shooter;

/// <summary>The one way coins are spent: as many as the coins pay for, never below zero.</summary>
public static class Shop
{
    /// <summary>Buys up to <paramref name="count"/> at <paramref name="price"/> each, and returns how many were bought.</summary>
    public static int Buy(int count, int price) => Spend(count, price, true);

    /// <summary>As <see cref="Buy"/>, without the success toast.</summary>
    public static int Buy2(int count, int price) => Spend(count, price, false);

    /// <summary>A sum of coins that stops at the largest balance rather than wrapping round.</summary>
    public static int AddClamped(int coins, int more) => (int)Math.Clamp((long)coins + more, int.MinValue, int.MaxValue);

    static int Spend(int count, int price, bool tell)
    {
        // Nothing to buy: no toast, nothing spent. A negative count would otherwise pay the player.
        if (price <= 0 || count <= 0)
            return 0;

        var player = PlayerRManager.player!;
        var coins = player.getCoins();

        // In 64 bits, so that a large order cannot wrap round to a cheap one.
        var total = (long)count * price;
        var n = coins >= total ? count : coins / price;
        if (n <= 0)
        {
            ShowMessage.msg?.showMsg(GameStringR.noCoins.Replace("$", total.ToString()));
            return 0;
        }

        var spent = n * price;
        player.setCoins(coins - spent);
        if (tell)
            ShowMessage.msg?.showMsg(GameStringR.buySuccess.Replace("$", spent.ToString()));
        CommonUI.commonUIScript?.UpdateCommon();
        return n;
    }
}
