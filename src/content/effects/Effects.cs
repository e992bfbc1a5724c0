namespace ColdBore.Content;

/// <summary>The combat effects of a match that are not a strike on a surface, and the tag that every effect wears.</summary>
public static class Effects
{
    /// <summary>Effects are cleared by this tag when a match starts.</summary>
    public const string Tag = "EF";

    public static Template BloodRed { get; } = Impacts.Make("blood-red", ImpactLook.Of(Surface.Flesh));

    public static Template BloodGreen { get; } = Impacts.Make("blood-green", ImpactLook.Of(Surface.Flesh) with
    {
        Dust = Color.Hex(0x5E8A1C, 0.7f),
        Chips = Color.Hex(0x3F6612),
    });

    /// <summary>The generic strike that the simple controller's shots leave, a brick's.</summary>
    public static Template HitWall => Impacts.Of(Surface.Brick);
}
