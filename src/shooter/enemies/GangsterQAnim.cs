namespace ColdBore.Shooter;

/// <summary>
/// A gangster's clip player: loops the clips of its state, plays a reload once and reports its end, and plays one death
/// once for good. A looping clip that was asked for but is not seen playing is asked for again.
/// </summary>
public sealed class GangsterQAnim : Component
{
    /// <summary>Seconds over which one clip gives way to the next.</summary>
    const float Blend = 0.3f;

    public string preAimName = "";
    public bool bReload, bTest, bDeath;

    /// <summary>Looped while no state has asked for another clip.</summary>
    const string IdleClip = "idle";

    ClipPlayer? player;

    protected override void OnCreated()
    {
        player = Owner.Get<ClipPlayer>();
        if (player is not null)
        {
            player.Stop();
            player.Wrap = ClipWrap.Loop;
            // Until its rules give it a state and a clip, the enemy stands at ease rather than in its modelling pose.
            player.Play(IdleClip);
        }
        if (Owner.Get<GangsterQ>() is { } gangster)
            gangster.callback = playAnimByName;
    }

    public void playAnimByName(string animName)
    {
        preAimName = animName;
        var death = animName.StartsWith("death", StringComparison.Ordinal);
        if (death || animName.Contains("reload", StringComparison.Ordinal))
        {
            if (death ? bDeath : bReload)
            {
                bTest = false;
                return;
            }
            if (player is not null)
            {
                player[animName].Wrap = ClipWrap.Once;
                player.CrossFade(animName, Blend);
            }
            if (death)
                bDeath = true;
            else
                bReload = true;
            bTest = false;
            return;
        }
        if (player is not null)
        {
            player.Wrap = ClipWrap.Loop;
            player.CrossFade(animName, Blend);
        }

        // A reload cut short by a hit or a new state is over: left standing, the next reload would wait for the end of a
        // looping clip, for good.
        bReload = false;
        bTest = true;
    }

    protected override void OnFrame()
    {
        if (player is null)
            return;
        if (bReload && !player.IsPlaying())
        {
            Owner.Send(nameof(GangsterQ.ReloadComplete));
            bReload = false;
        }
        if (bTest)
        {
            if (player.IsPlaying())
                bTest = false;
            else
                player.CrossFade(preAimName, Blend);
        }
    }
}
