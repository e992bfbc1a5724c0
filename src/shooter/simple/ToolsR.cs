namespace ColdBore.Shooter;

/// <summary>Small sums of the simple controller.</summary>
public static class ToolsR
{
    /// <summary>The distance between two points over the ground, leaving their heights out.</summary>
    public static float Distance2Pos(Vector3 pos1, Vector3 pos2) => new Vector2(pos1.X - pos2.X, pos1.Z - pos2.Z).Length();
}
