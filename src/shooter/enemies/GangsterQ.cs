namespace ColdBore.Shooter;

/// <summary>A gangster of the first family, with the rifle that picks its clips and sounds.</summary>
public class GangsterQ : RoleImp
{
    public GType gtType;
}
