namespace ColdBore.Shooter;

/// <summary>The gear that the player holds, counted on the shop tab: it follows the counts while the tab shows.</summary>
public sealed class HubGear : Component
{
    public Label? medical, grenades, decoys, gloves, armour, radar;

    readonly int[] shown = [-1, -1, -1, -1, -1, -1];

    protected override void OnFrame()
    {
        if (GameR.propManager is not { } props || GameR.gameState != GameState.SHOP2)
            return;
        Show(0, medical, props.medical.count);
        Show(1, grenades, Sum(props.grenades));
        Show(2, decoys, props.decoy.count);
        Show(3, gloves, Sum(props.gloves));
        Show(4, armour, Sum(props.armors));
        Show(5, radar, props.radar.count);
    }

    static int Sum(List<PropR> kinds)
    {
        var total = 0;
        for (var i = 0; i < kinds.Count; i++)
            total += kinds[i].count;
        return total;
    }

    /// <summary>Writes a count only when it changed, so that the tab makes no garbage while it stands.</summary>
    void Show(int slot, Label? label, int count)
    {
        if (label is null || shown[slot] == count)
            return;
        shown[slot] = count;
        label.SetNumber(count);
    }
}
