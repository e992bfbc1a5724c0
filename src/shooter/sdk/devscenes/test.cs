namespace ColdBore.Shooter;

// The name is the scene's own, kept as it is.
#pragma warning disable CS8981

/// <summary>An empty component that a test scene may carry.</summary>
public sealed class test : Component
{
}
#pragma warning restore CS8981
