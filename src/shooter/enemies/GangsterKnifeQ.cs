namespace ColdBore.Shooter;

/// <summary>A gangster with a knife: it closes in on the player and stabs at arm's length, with no clip to reload.</summary>
public class GangsterKnifeQ : GangsterQ
{
    protected override void PlayFightingAi()
    {
        if (curAnim is null)
            return;
        HoldFightingClip();
        if (!NearTarget(towardPlayer))
        {
            if (!RoleSight.IsMissing(towardPlayer))
                Log.Info(Distance2Pos(Owner.Position, towardPlayer!.Position).ToString());
            Log.Info("NotNearPlayer");
            ChangeRoleState(RoleState.FindingPlayer);
        }
        else if (TowardTarget(towardPlayer))
            ShootGun();
    }

    protected override void PlayFindingPlayerAi()
    {
        if (curAnim is null)
            return;
        SearchTimer(SearchMin, SearchMax);
        if (findingPlayerCount < SearchesBeforeHeading && !CanSeeTarget(towardPlayer))
            Search();
        else
            HeadForPlayer();
        if (NearTarget(towardPlayer))
        {
            findingPlayerCount = 0;
            ChangeRoleState(RoleState.Fighting);
            RandomDestination();
        }
    }

    /// <summary>A stab each interval, from the first step of facing the player.</summary>
    protected override void ShootGun()
    {
        if (Clock.Time - beginAttackTime < attackTimeInterval)
            return;
        if (Dice.Rules.Range(0f, 1f) <= hitPlayRandom && playerObj is not null)
            playerObj.Send("ApplyDamage", attackforce);
        beginAttackTime = Clock.NextBeat(beginAttackTime, attackTimeInterval);
        Owner.Send("KnifeShoot");
    }
}
