namespace ColdBore.Shooter;

/// <summary>Anchors a widget to a point or an edge of its parent, by preset.</summary>
public static class RectTransformExtensions
{
    /// <summary>Moves the widget to the offset in pixels, then sets its anchors; "bottom stretch" keeps the anchors it had.</summary>
    public static void SetAnchor(this Widget source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        source.Position = new(offsetX, offsetY);
        if (Anchors(allign) is { } anchors)
            (source.AnchorMin, source.AnchorMax) = anchors;
    }

    static (Vector2 Min, Vector2 Max)? Anchors(AnchorPresets allign) => allign switch
    {
        AnchorPresets.TopLeft => (new(0, 1), new(0, 1)),
        AnchorPresets.TopCenter => (new(0.5f, 1), new(0.5f, 1)),
        AnchorPresets.TopRight => (new(1, 1), new(1, 1)),
        AnchorPresets.MiddleLeft => (new(0, 0.5f), new(0, 0.5f)),
        AnchorPresets.MiddleCenter => (new(0.5f, 0.5f), new(0.5f, 0.5f)),
        AnchorPresets.MiddleRight => (new(1, 0.5f), new(1, 0.5f)),
        AnchorPresets.BottomLeft => (new(0, 0), new(0, 0)),
        AnchorPresets.BottomCenter => (new(0.5f, 0), new(0.5f, 0)),
        AnchorPresets.BottomRight => (new(1, 0), new(1, 0)),
        AnchorPresets.VertStretchLeft => (new(0, 0), new(0, 1)),
        AnchorPresets.VertStretchRight => (new(1, 0), new(1, 1)),
        AnchorPresets.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
        AnchorPresets.HorStretchTop => (new(0, 1), new(1, 1)),
        AnchorPresets.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
        AnchorPresets.HorStretchBottom => (new(0, 0), new(1, 0)),
        AnchorPresets.StretchAll => (new(0, 0), new(1, 1)),
        _ => null,
    };
}
