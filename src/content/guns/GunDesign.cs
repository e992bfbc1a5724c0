namespace ColdBore.Content;

/// <summary>One gun's drawing: where its parts work, its colours, and the shapes that make its silhouette.</summary>
public abstract class GunDesign
{
    public abstract GunFrame Frame { get; }
    public abstract GunFinish Finish { get; }

    /// <summary>Adds the gun's shapes to the pieces, in the gun's own space.</summary>
    public abstract void Shape(GunParts parts);
}
