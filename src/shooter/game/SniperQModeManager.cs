namespace ColdBore.Shooter;

/// <summary>The sniper mode's own rules, which it does not need: that mode plays by the competitive rules.</summary>
public sealed class SniperQModeManager : Component;
