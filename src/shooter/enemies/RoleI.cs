namespace ColdBore.Shooter;

/// <summary>The base of the terrorist enemies: their state, and the numbers that the mode rules give each one when it is spawned.</summary>
public class RoleI : Component
{
    /// <summary>A separate set from the first family's; the mode rules set both.</summary>
    public static string playerTag = "", towardTag = "";

    public RoleState tmpRoleState = RoleState.None;
    public RoleState preRoleState = RoleState.None;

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

    /// <summary>Death is final: once dead, every write is ignored.</summary>
    public RoleState roleState
    {
        get => tmpRoleState;
        set
        {
            if (tmpRoleState != RoleState.Die)
                tmpRoleState = value;
        }
    }

    public virtual void ChangeRoleState(RoleState rs)
    {
        preRoleState = roleState;
        roleState = rs;
    }

    public void SetRoleState(RoleState rs)
    {
        preRoleState = roleState;
        roleState = rs;
    }

    public void SetPlayerTag(string tag) => playerTag = tag;

    public void SetTowardTag(string tag) => towardTag = tag;
}
