namespace ColdBore.Shooter;

/// <summary>The base of the gangsters and zombies: the state that the mode rules read and steer.</summary>
public class RoleImp : Component
{
    /// <summary>The tags by which every enemy of this family finds the player and the point it aims at.</summary>
    public static string playerTag = "", towardTag = "";

    public RoleState roleState = RoleState.Idle;
    public RoleState preRoleState = RoleState.Idle;

    /// <summary>The clip now played; none means that a new one is chosen at the next step.</summary>
    public string? curAnim;

    /// <summary>No guard: the callers skip the dead.</summary>
    public void ChangeRoleState(RoleState rs)
    {
        preRoleState = roleState;
        roleState = rs;
        curAnim = null;
    }

    public void SetRoleState(RoleState rs) => roleState = rs;

    public void SetPlayerTag(string tag) => playerTag = tag;

    public void SetTowardTag(string tag) => towardTag = tag;
}
