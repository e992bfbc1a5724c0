namespace ColdBore.Shooter;

public partial class RoleImp
{
    /// <summary>Finds the player once for the family, plays the state's clip, then runs the state's AI.</summary>
    protected void UpdateRole()
    {
        FindPlayer();
        switch (roleState)
        {
            case RoleState.Idle or RoleState.ReadyFight: PlayAnim(idleAnimArrayList); break;
            case RoleState.Hide or RoleState.RandomWalk or RoleState.FindingPlayer or RoleState.FindingDestroyObj
                or RoleState.FindingEggObj:
                PlayAnim(walkRunAnimArrayList); break;
            case RoleState.Fighting or RoleState.FightingDestroyObj or RoleState.FightingEggObj:
                PlayAnim(walkRunStopShootAnimArrayList);
                break;
            case RoleState.Reload: PlayAnim(reloadAnimArrayList); break;
            case RoleState.Die: PlayAnim(dieAnimArrayList); break;
            case RoleState.Hited:
                if (hitedAnimArrayList.Count == 0)
                    ChangeRoleState(RoleState.FindingPlayer);
                else
                    PlayAnim(hitedAnimArrayList);
                break;
        }
        RunStateAi();
    }

    /// <summary>
    /// Keeps the chosen clip, or picks one from the list, sets the strider's pace by the clip's kind and hands the name
    /// to the clip player: every step, the same name until the clip is reset.
    /// </summary>
    void PlayAnim(List<string> clips)
    {
        if (clips.Count == 0)
            return;
        if (string.IsNullOrEmpty(curAnim))
            curAnim = Dice.Rules.Pick(clips);
        prePlayAnimName = curAnim;
        if (curAnim.StartsWith("run", StringComparison.Ordinal))
            Pace(runSpeed);
        else if (curAnim.StartsWith("walk", StringComparison.Ordinal))
            Pace(walkSpeed);
        else
        {
            bStatic = true;
            StopAgent();
        }
        callback?.Invoke(curAnim);
    }

    void Pace(float speed)
    {
        bStatic = false;
        SetAgentSpeed(speed);
    }

    /// <summary>A running or walking reload clip carries on to the way point; a standing one waits.</summary>
    protected override void PlayReloadAi()
    {
        if (bStatic || man is null)
            return;
        SetAgentDestination(destination);
        if (WayPointReached())
            RandomDestination();
    }

    public void AddAnimName(RoleAnim ra, string animName)
    {
        var list = ra switch
        {
            RoleAnim.IdleAnim => idleAnimArrayList,
            RoleAnim.WalkAnim => walkAnimArrayList,
            RoleAnim.RunAnim => runAnimArrayList,
            RoleAnim.WalkShootAnim => walkShootAnimArrayList,
            RoleAnim.RunShootAnim => runShootAnimArrayList,
            RoleAnim.ShootAnim => shootAnimArrayList,
            RoleAnim.ReloadAnim => reloadAnimArrayList,
            RoleAnim.DieAnim => dieAnimArrayList,
            RoleAnim.HitedAnim => hitedAnimArrayList,
            _ => null,
        };
        list?.Add(animName);
    }

    /// <summary>Makes the two lists that mix the others: on the move, and fighting.</summary>
    public void AnimAddOk()
    {
        walkRunAnimArrayList.AddRange(walkAnimArrayList);
        walkRunAnimArrayList.AddRange(runAnimArrayList);
        walkRunStopShootAnimArrayList.AddRange(walkShootAnimArrayList);
        walkRunStopShootAnimArrayList.AddRange(runShootAnimArrayList);
        walkRunStopShootAnimArrayList.AddRange(shootAnimArrayList);
    }
}
