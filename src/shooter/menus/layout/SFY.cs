namespace ColdBore.Shooter;

/// <summary>Undoes the screen's uneven stretch on its object when it starts, so that it keeps its proportions.</summary>
public sealed class SFY : Component
{
    protected override void OnStart()
    {
        var (x, y) = (AdjustGui.xScale, AdjustGui.yScale);
        var scale = LayoutScale.Get(Owner);
        if (x > y)
            scale.X = AdjustGui.DesignWidth / x * y / AdjustGui.DesignWidth;
        else
            scale.Y *= AdjustGui.DesignHeight / y * x / AdjustGui.DesignHeight;
        LayoutScale.Set(Owner, scale);
    }
}
