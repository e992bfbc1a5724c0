namespace ColdBore.Shooter;

public partial class RoleImp
{
    /// <summary>Finds the player once for the family, plays the state's clip, then runs the state's AI.</summary>
    protected void UpdateRole()
    {
        if (RoleSight.IsMissing(playerObj))
            playerObj = Scene.FindTagged(playerTag);
        if (RoleSight.IsMissing(towardPlayer))
            towardPlayer = Scene.FindTagged(towardTag);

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

        switch (roleState)
        {
            case RoleState.Idle: PlayIdleAi(); break;
            case RoleState.Hide: PlayHideAi(); break;
            case RoleState.RandomWalk: PlayRandomWalkAi(); break;
            case RoleState.ReadyFight: PlayReadyFightAi(); break;
            case RoleState.Fighting: PlayFightingAi(); break;
            case RoleState.FightingDestroyObj: PlayFightingDestroyAi(); break;
            case RoleState.FightingEggObj: PlayFightingEggAi(); break;
            case RoleState.FindingPlayer: PlayFindingPlayerAi(); break;
            case RoleState.FindingDestroyObj: PlayFindingDestroyAi(); break;
            case RoleState.FindingEggObj: PlayFindingEggAi(); break;
            case RoleState.Reload: PlayReloadAi(); break;
        }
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
            if (man is not null)
                man.IsStopped = true;
        }
        callback?.Invoke(curAnim);
    }

    void Pace(float speed)
    {
        bStatic = false;
        if (man is not null)
            man.Speed = speed;
    }

    protected virtual void PlayFightingDestroyAi() => Log.Info(nameof(PlayFightingDestroyAi));

    protected virtual void PlayFightingEggAi() => Log.Info(nameof(PlayFightingEggAi));

    protected virtual void PlayFindingDestroyAi() => Log.Info(nameof(PlayFindingDestroyAi));

    protected virtual void PlayFindingEggAi() => Log.Info(nameof(PlayFindingEggAi));

    protected virtual void PlayIdleAi() => Log.Info(nameof(PlayIdleAi));

    protected virtual void PlayHideAi() => Log.Info(nameof(PlayHideAi));

    protected virtual void PlayFightingAi() => Log.Info(nameof(PlayFightingAi));

    protected virtual void PlayReadyFightAi() => Log.Info(nameof(PlayReadyFightAi));

    protected virtual void PlayRandomWalkAi() => Log.Info(nameof(PlayRandomWalkAi));

    protected virtual void PlayFindingPlayerAi() => Log.Info(nameof(PlayFindingPlayerAi));

    /// <summary>A running or walking reload clip carries on to the way point; a standing one waits.</summary>
    protected virtual void PlayReloadAi()
    {
        if (bStatic || man is null)
            return;
        SetAgentDestination(destination);
        if (Distance2Pos(Owner.Position, man.Destination) <= REACHTARGETDISTANCE)
            RandomDestination();
    }

    protected virtual void Killed(bool bHitHead) { }

    /// <summary>A hit on a living enemy only counts; the subclass's death procedure decides the rest.</summary>
    public void ApplyDamage(bool bHitHead)
    {
        if (roleState == RoleState.Die)
            return;
        hitedCount++;
        Killed(bHitHead);
    }

    /// <summary>The kill's coins go to the match's reward only.</summary>
    protected void RoleDIe() => GameManagerR.rewardCoins += NumericalZombieModeManager.rewardCoins(hitedCount);

    /// <summary>
    /// The death procedure of the gun-carrying first family: the power of the gun in the player's hand, doubled for the
    /// head, times the defence; exactly 0 kills.
    /// </summary>
    protected void TakeHit(bool bHitHead, KillBook book)
    {
        var a = GameR.weaponManager?.GetCurSelectWeapon().attackPower ?? 0;
        blood -= defense * (bHitHead ? a + a : a);
        if (blood > 0)
        {
            QDT.qdt?.showEnemyBlood(blood * 0.01f);
            GameSoundResPlayR.gameSoundResPlayR?.PlayHit();
            return;
        }

        RoleDIe();
        blood = 0;
        if (bHitHead)
        {
            QDT.qdt?.ShowHeadShot();
            KillBooks.CountHeadshot(book);
            GameSoundResPlayR.gameSoundResPlayR?.PlayNiceSound();
        }
        KillBooks.CountKill(book);
        QDT.qdt?.showEnemyBlood(0);
        Owner.Tag = RoleI.DeadTag;
        if (man is not null)
        {
            man.IsStopped = true;
            man.Remove();
            man = null;
        }
        GameSoundResPlayR.gameSoundResPlayR?.PlayGDie();
        ChangeRoleState(RoleState.Die);
        KillBooks.Check(book);
    }

    public bool CanSeeTarget(SceneObject? target) =>
        !RoleSight.IsMissing(target) && NoObstacle() && RoleSight.InFront(Owner, target!);

    public bool NearTarget(SceneObject? target) => NearTarget(target, REACHTARGETDISTANCE);

    public bool NearTarget(SceneObject? target, float distance) =>
        !RoleSight.IsMissing(target) && Distance2Pos(Owner.Position, target!.Position) < distance;

    public bool NearDestination() => Distance2Pos(Owner.Position, destination) < REACHTARGETDISTANCE;

    public bool TowardTarget(SceneObject? target) => RoleSight.TowardTarget(Owner, target);

    protected bool NoObstacle() => RoleSight.NoObstacle(headObj ?? Owner, towardPlayer, layerMask);

    protected static float Distance2Pos(Vector3 a, Vector3 b) => RoleSight.Distance2Pos(a, b);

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
