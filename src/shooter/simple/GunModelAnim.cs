namespace ColdBore.Shooter;

/// <summary>
/// What the two animation drivers of the simple controller's gun models share. Each sits on the object whose clips
/// move the model, plays them when the controller names them, and tells the controller, by "setShoot" upwards, that
/// the shot, draw or reload clip has ended. In the grenade's slot the shot becomes the pin, the throw and a fresh one.
/// </summary>
public abstract class GunModelAnim : Component
{
    /// <summary>Seconds over which the still pose takes over.</summary>
    const float IdleFade = 0.3f;

    /// <summary>The pin is pulled, then the throw after this many seconds, then a fresh grenade after this many more.</summary>
    const float ThrowAfterPin = 0.6f, DeployAfterThrow = 0.5f;

    /// <summary>The fast shot rocks back and forth at this speed.</summary>
    const float ShootFastSpeed = 2.5f;

    /// <summary>The grenade's slot of the catalogue.</summary>
    protected const int GrenadeSlot = (int)GUNS.BOMB;

    /// <summary>The last clip has been reported finished.</summary>
    public bool bShoot = true;

    /// <summary>Kept from the model; nothing reads it.</summary>
    public float preShootTime;

    protected ClipPlayer? anim;

    /// <summary>The share of the shot clip's length that becomes the gun's shot interval.</summary>
    protected abstract float ShotInterval(float shotLength);

    protected static int HeldGun => PlayerRManager.player?.curSelectedGun ?? -1;

    protected override void OnCreated()
    {
        anim = Owner.Get<ClipPlayer>();
        anim?.Stop();
    }

    protected override void OnFrame()
    {
        if (bShoot || anim is null || anim.IsPlaying())
            return;
        bShoot = true;
        Owner.SendUp(nameof(PlayerRManager.setShoot), true);
    }

    public void idle() => anim?.CrossFade("idle", IdleFade);

    public void shoot1()
    {
        if (HeldGun == GrenadeSlot)
        {
            PullinBomb();
            CallAfter(ThrowAfterPin, throwBomb);
            return;
        }
        bShoot = false;
        anim?.Stop();
        PlayAtSpeed("shoot1", 1);
    }

    public void shootFast()
    {
        if (anim is null || anim.IsPlaying("shootfast"))
            return;
        anim["shootfast"].Wrap = ClipWrap.PingPong;
        PlayAtSpeed("shootfast", ShootFastSpeed);
    }

    public void PullinBomb() => PlayAtSpeed("pullpin", 1);

    public void throwBomb()
    {
        PlayAtSpeed("throw", 1);
        CallAfter(DeployAfterThrow, DeployBomb);
    }

    // A fresh grenade comes up; its clip's end lets the next throw go, as a gun's draw does.
    public void DeployBomb() => Deploy();

    public void draw()
    {
        if (HeldGun == GrenadeSlot)
        {
            Deploy();
            return;
        }
        if (GameR.weaponManager is { } weapons && weapons.HasWeapon(HeldGun) && anim is not null)
            weapons.GetWeapon(HeldGun).SetShootingInterval(ShotInterval(anim["shoot1"].Length));
        bShoot = false;
        anim?.Play("draw");
    }

    public void m3draw()
    {
        Owner.SendUp("BoltpullSound");
        bShoot = false;
    }

    public void m3Insert() => Owner.SendUp("InsertshellSound");

    public void shoot1Loop() { }

    public void shootEmpty() { }

    public void BoltpullSound() { }

    void Deploy()
    {
        bShoot = false;
        anim?.Play("deploy");
    }

    protected void PlayAtSpeed(string clip, float speed)
    {
        if (anim is null)
            return;
        anim[clip].Speed = speed;
        anim.Play(clip);
    }
}
