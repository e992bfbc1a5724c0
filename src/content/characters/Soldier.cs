namespace ColdBore.Content;

/// <summary>The desert soldier, rifle in both hands, standing at ease until told otherwise.</summary>
public static class Soldier
{
    public static Template Template { get; } = new("Soldier", root => Figure.Dress(root, Looks.DesertSoldier));
}
