namespace ColdBore.Shooter;

/// <summary>The game's own service settings over the defaults.</summary>
public sealed class SDKConfigImp : SDKConfig;
