namespace ColdBore.Shooter;

/// <summary>Marks an object, so that it can be found by this type.</summary>
public sealed class FM : Component;
