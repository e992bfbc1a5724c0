namespace ColdBore.Shooter;

public partial class RoleI
{
    /// <summary>Finds the player once for every enemy of the family, then runs the AI of the current state.</summary>
    protected virtual void UpdateRole()
    {
        FindPlayer();
        RunStateAi();
    }

    protected override void PlayFamilyAi(RoleState state)
    {
        if (state == RoleState.NurseHostage)
            NurseHostage();
        else if (state == RoleState.SeekHostage)
            SeekHostageAi();
    }

    /// <summary>Called by the animator driver when the reload has played once.</summary>
    public virtual void ReloadComplete() { }

    protected virtual void SeekHostageAi() { }

    protected virtual void NurseHostage() { }

    public void TowardTargetJustNow(SceneObject? target) => RoleSight.TowardTargetJustNow(Owner, target);

    /// <summary>Within this many metres of the player, across the ground.</summary>
    protected bool PlayerWithin(float metres) =>
        !RoleSight.IsMissing(playerObj) && Distance2Pos(Owner.Position, playerObj!.Position) <= metres;
}
