namespace ColdBore.Shooter;

/// <summary>The armoury's supply packs: four bundles of gear, each bought once a press, that also set what is worn.</summary>
public sealed class ShopUI : Component
{
    /// <summary>One pack: its price, what it adds of each kind, and which grenade, glove and armour it selects.</summary>
    public readonly record struct Pack(int Price, int Grenades, int Gloves, int Armours, int Decoys, int Kits, int Piece);

    /// <summary>Packs "buy1" to "buy4".</summary>
    public static readonly Pack[] Packs =
    [
        new(20000, 10, 5, 5, 5, 10, 2),
        new(15000, 10, 5, 5, 5, 10, 1),
        new(10000, 10, 5, 5, 5, 10, 0),
        new(5000, 5, 2, 2, 2, 5, 0),
    ];

    public static ShopUI? shopUIScript;

    public SceneObject? shopObj;

    protected override void OnCreated() => shopUIScript = this;

    protected override void OnDestroyed()
    {
        Log.Info("Weapon UI Destroy");
        if (shopUIScript == this)
            shopUIScript = null;
    }

    public void ShowShop(bool bShow) => MenuText.Show(shopObj, bShow);

    public void ShopBtnResponse()
    {
        var n = MenuText.NumberAfter(BtnClick.btnname, "buy");
        if (n < 1 || n > Packs.Length)
            return;
        var pack = Packs[n - 1];
        if (Shop.Buy(1, pack.Price) < 1)
            return;
        var props = GameR.propManager!;
        Raise(props.grenades, pack.Piece, pack.Grenades, props.setCurSelectedGrenade);
        Raise(props.gloves, pack.Piece, pack.Gloves, props.setCurSelectedGlove);
        Raise(props.armors, pack.Piece, pack.Armours, props.setCurSelectedArmor);
        props.decoy.setCount(props.decoy.count + pack.Decoys, false);
        props.medical.setCount(props.medical.count + pack.Kits, false);
    }

    /// <summary>
    /// Adds to the pack's piece of a kind and selects it. A catalogue with fewer pieces of that kind than the pack names
    /// gives its best one instead, so that a paid pack never comes up short.
    /// </summary>
    static void Raise(List<PropR> kind, int piece, int count, Action<int> select)
    {
        if (kind.Count == 0)
            return;
        var index = Math.Min(piece, kind.Count - 1);
        kind[index].setCount(kind[index].count + count, false);
        select(index);
    }
}
