/*
 * Supplies what TerroristRole's step leaves open for the first terrorist: how it dies, wanders,
 * searches, animates and shows a shot. The AI settles roleState first, then UpdateAnim turns that
 * state into requests to tLocomotion and orders to the strider. OnStart must have made tLocomotion
 * before the first UpdateAnim, since Drive does not check for null.
 */
namespace ColdBore.Shooter;

/// <summary>
/// The first terrorist: hitscan shots with a tracer line and a sound per shot, a fighting pose drawn at random, an aim
/// pitched at the player, and a search that heads straight for him. Its strider goes with its death.
/// </summary>
public class Terrorist : TerroristRole
{
    const float WalkSpeed = 1.7f;

    public TLocomotion? tLocomotion;
    public TAnimIndex tAnimIndex = new();

    protected override TAnimIndex Variants => tAnimIndex;

    TLocomotion Drive => tLocomotion!;

    protected override void OnStart()
    {
        StartRole();
        tLocomotion = new TLocomotion(TakeAnimator(), this);
    }

    protected override void Killed(bool bHitHead) => TakeHit(bHitHead, KillBooks.ForCurrentMode(), keepAgent: false);

    protected override void WalkPointReached()
    {
        // The state stays RandomWalk, so with a new gait and way point drawn at once it walks on
        // without a pause.
        tAnimIndex.RandowmWalk();
        RandomDestination();
    }

    protected override void Search() => HeadForPlayer();

    protected override void UpdateAnim()
    {
        // A state without a case, such as ReadyFight, sends nothing from here, and the animator
        // keeps the parameters written last.
        switch (roleState)
        {
            case RoleState.Idle or RoleState.Hide or RoleState.NurseHostage:
                Drive.DoIdle();
                StopAgent();
                break;
            case RoleState.RandomWalk or RoleState.SeekHostage:
                if (tAnimIndex.fRandowmWalk != 0)
                {
                    Drive.DoRun();
                    MoveAt(RunSpeed);
                }
                else
                {
                    Drive.DoWalk();
                    MoveAt(WalkSpeed);
                }
                break;
            case RoleState.Fighting:
                // The AI step may already have fired in this frame; the interval that ShootGun
                // counts from beginAttackTime holds back a second shot.
                FightingAnim();
                break;
            case RoleState.FindingPlayer:
                if (tAnimIndex.fFindingPlayer != 0)
                    Drive.DoRun();
                else
                    Drive.DoWalk();
                // Sets the pace alone: MoveAt would replace the goal that Search gave, the
                // player's position, with the way point in destination.
                SetAgentSpeed(tAnimIndex.fFindingPlayer != 0 ? RunSpeed : WalkSpeed);
                break;
            case RoleState.Reload:
                Drive.DoReload();
                StopAgent();
                break;
            case RoleState.Die:
                Drive.DoDie(tAnimIndex.fDie);
                DestroyAgent();
                break;
        }
    }

    protected override void DoFightingPose(int pose, float pitch)
    {
        // The pitch ends up in fShoot: an aim point 0.5 m below the gun and 5 m away gives 0.5 / 5
        // = 0.1.
        switch (pose)
        {
            case 0:
                Drive.DoShoot(pitch);
                StopAgent();
                break;
            case 1:
                Drive.DoCrouchShoot(pitch);
                StopAgent();
                break;
            case 2:
                Drive.DoWalkShoot(pitch);
                MoveAt(WalkSpeed);
                break;
            case 3:
                Drive.DoRunShoot(pitch);
                MoveAt(MovingShootSpeed);
                break;
        }
    }

    protected override void Flash() => fireEffectParticleSystem?.Play();

    /// <summary>A tracer from the muzzle, turned to look at the point.</summary>
    protected override void Fire(Vector3 muzzle, Vector3 at) => GamePlayR.gameRes?.lineEf?.Create(muzzle, Aiming(muzzle, at));

    protected override void ShotSound() => SendGunSound("M4a1ShootSound", "AK47ShootSound");
}
