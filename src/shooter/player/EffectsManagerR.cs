namespace ColdBore.Shooter;

/// <summary>The match's combat effects: impacts, blood, muzzle fire.</summary>
public sealed class EffectsManagerR : Component;
