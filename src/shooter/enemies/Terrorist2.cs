namespace ColdBore.Shooter;

/// <summary>The second terrorist: a soldier who fires projectiles in bursts.</summary>
public class Terrorist2 : RoleI;
