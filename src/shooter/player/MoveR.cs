namespace ColdBore.Shooter;

/// <summary>The on-screen movement stick.</summary>
public sealed class MoveR : Component;
