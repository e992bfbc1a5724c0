namespace ColdBore.Shooter;

/// <summary>The class of a prop, which decides the list it is kept in.</summary>
public enum PropsClassify
{
    ALL,
    Gloves,
    Armor,
    Medical,
    Grenade,
    Decoy,
    Radar,
}
