namespace ColdBore.Shooter;

/// <summary>
/// A zombie's clip player, which also deals its blows: each play of an attack clip strikes once as it begins, so the
/// clip's length sets the pace. A hit clip plays through before anything else, and its end is reported.
/// </summary>
public sealed class ZombieQAnim : Component
{
    /// <summary>Seconds over which one clip gives way to the next.</summary>
    const float Blend = 0.2f;

    public string preAimName = "";
    public bool bHited;
    public ZombieQ? zombieQ;
    public ZBSound? zbSound;

    /// <summary>Looped while no state has asked for another clip.</summary>
    const string IdleClip = "idle";

    ClipPlayer? player;

    protected override void OnCreated()
    {
        player = Owner.Get<ClipPlayer>();
        if (player is not null)
        {
            player.Stop();
            player.Wrap = ClipWrap.Once;
            // Until its rules give it a state and a clip, the enemy stands at ease rather than in its modelling pose.
            player[IdleClip].Wrap = ClipWrap.Loop;
            player.Play(IdleClip);
        }
        zombieQ = Owner.Get<ZombieQ>();
        zbSound = Owner.Get<ZBSound>();
        if (zombieQ is not null)
            zombieQ.callback = playAnimByName;
    }

    public void playAnimByName(string name)
    {
        if (bHited)
            return;
        if (name.StartsWith("hited", StringComparison.Ordinal))
        {
            if (player is not null)
            {
                player[name].Wrap = ClipWrap.Once;
                player.Play(name);
            }
            bHited = true;
        }
        else if (name.StartsWith("death", StringComparison.Ordinal))
        {
            if (name != preAimName)
                player?.CrossFade(name, Blend);
        }
        else if (zombieQ?.roleState is RoleState.Fighting or RoleState.FightingDestroyObj or RoleState.FightingEggObj)
            Attack(name, zombieQ.roleState);
        else if (name != preAimName || player?.IsPlaying() != true)
        {
            Log.Info(Owner.Name + ", " + name);
            if (player is not null)
            {
                player[name].Wrap = ClipWrap.Loop;
                player.CrossFade(name, Blend);
            }
        }
        preAimName = name;
    }

    /// <summary>A blow begins with each new play of the attack clip: on the player, on the crystal, or on the decoy for show.</summary>
    void Attack(string name, RoleState state)
    {
        if (name == preAimName && player?.IsPlaying() == true)
            return;
        if (state == RoleState.Fighting)
            zombieQ!.ApplyDamagePlayer();
        else if (state == RoleState.FightingDestroyObj)
            zombieQ!.ApplyDamageCrystal();
        if (player is not null)
        {
            player[name].Wrap = ClipWrap.Once;
            player.CrossFade(name, Blend);
        }
        zbSound?.ZombieAttackSound();
    }

    protected override void OnFrame()
    {
        if (bHited && player?.IsPlaying() != true)
        {
            Owner.Send(nameof(ZombieQ.HitedComplete));
            bHited = false;
        }
    }
}
