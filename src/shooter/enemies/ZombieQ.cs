namespace ColdBore.Shooter;

/// <summary>A zombie; its model is written by whoever spawns it, before it starts.</summary>
public class ZombieQ : RoleImp
{
    public ZType zType;
}
