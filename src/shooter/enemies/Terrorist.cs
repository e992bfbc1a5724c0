namespace ColdBore.Shooter;

/// <summary>The first terrorist: a soldier who fires hitscan shots.</summary>
public class Terrorist : RoleI;
