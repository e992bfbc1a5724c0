namespace ColdBore.Shooter;

/// <summary>A gangster with a sniper rifle: its first round comes the moment it faces the player, and a bolt-action reload.</summary>
public class GangsterSniperQ : GangsterQ
{
    protected override void ShootGun()
    {
        if (Clock.Time - beginAttackTime >= attackTimeInterval)
        {
            fireEffectParticleSystem?.Play();
            if (Dice.Rules.Range(0f, 1f) <= hitPlayRandom && playerObj is not null)
                playerObj.Send("ApplyDamage", attackforce);
            bulletsPerClip -= 1;
            beginAttackTime = Clock.NextBeat(beginAttackTime, attackTimeInterval);
            Owner.Send("JujiShootSound");
        }
        if (bulletsPerClip <= 0)
        {
            ChangeRoleState(RoleState.Reload);
            beginAttackTime = 0;
            Owner.Send("JujiClipSound");
        }
    }
}
