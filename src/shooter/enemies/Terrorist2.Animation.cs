/*
 * Shows the second terrorist's state on its one-layer graph and sets its strider moving or still,
 * as the last part of TerroristRole's late step. Two states also end here by the clock: an idle or
 * hide spell turns to wandering, and the pause after a burst turns back to fighting.
 * BeforeRoleStep starts that pause and sets the two times that BurstPause reads.
 */
namespace ColdBore.Shooter;

public partial class Terrorist2
{
    /// <summary>The idle variants that a burst's pause shows for the standing and the crouching pose.</summary>
    const float CrouchedIdle = 0, StandingIdle = 1;

    protected override void UpdateAnim()
    {
        switch (roleState)
        {
            case RoleState.Idle or RoleState.Hide:
                // Comes before DoIdle, so that the variant drawn at the start of a spell shows in
                // the same step.
                IdleSpell();
                Drive.DoIdle(tAnimIndex.fIdle);
                StopAgent();
                break;
            case RoleState.NurseHostage:
                Drive.DoIdle(tAnimIndex.fIdle);
                StopAgent();
                break;
            case RoleState.RandomWalk or RoleState.SeekHostage:
                Walk(tAnimIndex.fRandowmWalk, move: true);
                break;
            case RoleState.Fighting:
                FightingAnim();
                break;
            case RoleState.FindingPlayer:
                Walk(tAnimIndex.fFindingPlayer, move: false);
                break;
            case RoleState.Reload:
                StopAgent();
                Drive.DoReload();
                break;
            case RoleState.Die:
                Drive.DoDie(tAnimIndex.fDie);
                break;
            case RoleState.ShootIdle:
                BurstPause();
                break;
        }
    }

    protected override void DoFightingPose(int pose, float pitch)
    {
        // The pose numbers are not the codes in fShoot: pose 0 stands and is sent as StandPose, 1,
        // while pose 1 crouches and is sent as CrouchPose, 0. The pitch is not passed on.
        switch (pose)
        {
            case 0:
                Drive.DoShoot();
                StopAgent();
                break;
            case 1:
                Drive.DoCrouchShoot();
                StopAgent();
                break;
            case 2:
                Drive.DoWalkShoot();
                Move(MovingShootSpeed);
                break;
            case 3:
                Drive.DoRunShoot();
                Move(MovingShootSpeed);
                break;
        }
    }

    /// <summary>Runs on variant 1 and walks on 0; a search sets only the pace, as its AI chooses where.</summary>
    void Walk(float variant, bool move)
    {
        var speed = variant != 0 ? RunSpeed : WalkSpeed;
        if (variant != 0)
            Drive.DoRun();
        else
            Drive.DoWalk();
        if (move)
            Move(speed);
        else
            SetAgentSpeed(speed);
    }

    void Move(float speed)
    {
        ResumeAgent();
        MoveAt(speed);
    }

    /// <summary>Idling or hiding ends by itself after a few seconds, in wandering.</summary>
    void IdleSpell()
    {
        var now = Clock.Time;
        // Idle and Hide share this timer, so passing from one to the other does not restart the
        // spell.
        if (idleHideStartTime == -1)
        {
            idleHideStartTime = now;
            idleHideTime = Dice.Rules.Range(SpellShortest, SpellLongest);
            tAnimIndex.fIdle = Dice.Rules.Range(0, 2);
        }
        // A spell begun at 20 with 5 seconds drawn ends on the first step after 25; the −1 makes
        // the next spell draw afresh.
        if (now - idleHideStartTime > idleHideTime)
        {
            SetRoleState(RoleState.RandomWalk);
            idleHideStartTime = -1;
        }
    }

    /// <summary>Stands or crouches out the pause after a burst, then fights on.</summary>
    void BurstPause()
    {
        if (Pose == 1)
            Drive.DoIdle(CrouchedIdle);
        else if (Pose == 0)
            Drive.DoIdle(StandingIdle);
        // A 2-second burst sound with a draw of 1.5 gives a 3-second pause, so a burst that ended
        // at 10 is followed by fighting from 13.
        if (Clock.Time - preShootingTime >= ShootIdelTime)
            roleState = RoleState.Fighting;
    }
}
