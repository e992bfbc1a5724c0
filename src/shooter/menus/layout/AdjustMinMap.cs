namespace ColdBore.Shooter;

/// <summary>Places and sizes the minimap for the screen's height when it is created.</summary>
public sealed class AdjustMinMap : Component
{
    /// <summary>Reference pixels of the minimap's side and of its drop from the top, and its inset from the right.</summary>
    const float Side = 190, Drop = 210, Inset = 20;

    public static SceneObject? minMap;

    public Widget? rect;

    protected override void OnCreated()
    {
        minMap = Owner;
        if (rect is null)
            return;
        var f = Screen.Height / AdjustGui.DesignHeight;
        rect.Position = new(-Inset, -Drop * f);
        rect.Size = new(Side * f, Side * f);
    }
}
