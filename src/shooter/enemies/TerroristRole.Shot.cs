namespace ColdBore.Shooter;

public abstract partial class TerroristRole
{
    /// <summary>A miss passes this far beside the player's aim point, in metres, on each of two axes.</summary>
    const float MissNearest = 1.6f, MissFarthest = 2;

    /// <summary>
    /// One shot once the interval has passed since the last; the first comes one interval after the fight begins. An empty
    /// clip is noticed on the first call that does not fire, and starts the reload.
    /// </summary>
    /// <returns>Whether a shot was fired.</returns>
    protected virtual bool ShootGun()
    {
        var now = Clock.Time;
        if (beginAttackTime == 0)
            beginAttackTime = now;
        if (now - beginAttackTime < attackTimeInterval)
        {
            if (bulletsPerClip <= 0)
            {
                ChangeRoleState(RoleState.Reload);
                beginAttackTime = 0;
                SendGunSound("M4a1ClipSound", "AK47ClipSound");
            }
            return false;
        }

        Flash();
        var muzzle = Muzzle;
        var aim = RoleSight.IsMissing(towardPlayer) ? muzzle + Owner.Forward : towardPlayer!.Position;
        if (Dice.Rules.Range(0f, 1f) > hitPlayRandom)
            Fire(muzzle, aim + new Vector3(MissOffset(), MissOffset(), 0));
        else if (!RoleSight.IsMissing(playerObj))
        {
            playerObj!.Send("ApplyDamage", attackforce);
            Fire(muzzle, aim);
        }
        bulletsPerClip--;
        beginAttackTime = now;
        ShotSound();
        return true;
    }

    /// <summary>The muzzle flash of one shot.</summary>
    protected abstract void Flash();

    /// <summary>What shows the shot's line, from the muzzle toward the point.</summary>
    protected abstract void Fire(Vector3 muzzle, Vector3 at);

    protected abstract void ShotSound();

    /// <summary>The gun sounds go to the sound driver on the enemy's own object, by the gun.</summary>
    protected void SendGunSound(string m4, string ak47)
    {
        if (gtType == GType.GTM4)
            Owner.Send(m4);
        else if (gtType == GType.GTAK47)
            Owner.Send(ak47);
    }

    protected static Quaternion Aiming(Vector3 from, Vector3 to) =>
        to == from ? Quaternion.Identity : Quaternion.Facing(to - from);

    static float MissOffset() =>
        Dice.Rules.Range(0, 10) < 5 ? Dice.Rules.Range(MissNearest, MissFarthest) : Dice.Rules.Range(-MissFarthest, -MissNearest);
}
