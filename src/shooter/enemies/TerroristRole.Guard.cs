namespace ColdBore.Shooter;

public abstract partial class TerroristRole
{
    public const string HostageTag = "Hostage";

    /// <summary>Metres across the ground at which a guard counts as beside its hostage.</summary>
    protected const float GuardReach = 1;

    /// <summary>
    /// Walks to this guard's hostage, chosen once at random from every hostage of the scene, and stands guard there;
    /// a player seen near breaks it off. The hostages are found once for all guards of a class.
    /// </summary>
    protected void SeekHostage(ref SceneObject[]? hostageObjs, ref SceneObject? hostageTran, ref bool bNursedHostage)
    {
        bNursedHostage = true;
        hostageObjs ??= [.. Scene.FindAllTagged(HostageTag)];
        if (hostageObjs.Length == 0)
            return;
        hostageTran ??= Dice.Rules.Pick(hostageObjs);

        destination = hostageTran.Position;
        SetAgentDestination(destination);
        if (Distance2Pos(Owner.Position, AgentDestination) <= GuardReach)
        {
            StopAgent();
            ChangeRoleState(RoleState.NurseHostage);
        }
        if (SeesPlayerNear)
            ChangeRoleState(RoleState.Fighting);
    }

    /// <summary>
    /// Stands by the hostage until the player shows himself, at any distance; goes after the hostage again once it
    /// has been led more than a metre away.
    /// </summary>
    protected void GuardHostage(SceneObject? hostageTran, ref bool bNursedHostage)
    {
        bNursedHostage = true;
        if (SeesPlayer)
        {
            ChangeRoleState(RoleState.Fighting);
            RandomDestination();
        }
        else if (hostageTran.Exists() && Distance2Pos(Owner.Position, hostageTran.Position) > GuardReach)
            ChangeRoleState(RoleState.SeekHostage);
    }

    /// <summary>
    /// A guard's fight: it holds still while standing or running, and moves while crouching or walking, the other way
    /// round from its animation. Once it has guarded, a lost player sends it back to its hostage.
    /// </summary>
    protected void GuardFight(bool bNursedHostage)
    {
        if (Pose is 0 or 3)
        {
            StopAgent();
            if (starTime == 0)
            {
                starTime = Clock.Time;
                TIMELONG = Dice.Rules.Range(HoldShortest, HoldLongest);
            }
            if (Clock.Time - starTime >= TIMELONG)
            {
                starTime = 0;
                Variants.RandowmStandRunOrWalkShoot();
            }
        }
        else
        {
            SetAgentDestination(destination);
            if (ReachedAgentDestination())
            {
                StopAgent();
                starTime = 0;
                Variants.RandowmStandRunOrWalkShoot();
                RandomDestination();
            }
        }

        if (!SeesPlayer)
            ChangeRoleState(bNursedHostage ? RoleState.SeekHostage : RoleState.FindingPlayer);
        else if (TowardTarget(towardPlayer))
            ShootGun();
    }

    Vector3 AgentDestination => man is { HasPath: true } strider ? strider.Destination : destination;
}
