namespace ColdBore.Shooter;

/// <summary>The base of the terrorist enemies: the numbers that the mode rules give each one when it is spawned.</summary>
public class RoleI : Component
{
    /// <summary>Damage of one hit on the player.</summary>
    public float attackforce;

    /// <summary>Factor on the damage this enemy takes.</summary>
    public float defense;

    public float blood;

    /// <summary>Seconds between two shots.</summary>
    public float attackTimeInterval;

    /// <summary>Skill, 0 to 100.</summary>
    public float roleAi;

    /// <summary>Chance that a shot hits the player, 0 to 1.</summary>
    public float hitPlayRandom;

    public GType gtType;
}
