namespace ColdBore.Shooter;

// The name is the scene's own, kept as it is; the file is named apart from Test.cs, which differs only in case.
#pragma warning disable CS8981

/// <summary>An empty component that a test scene may carry.</summary>
public sealed class test : Component
{
}
#pragma warning restore CS8981
