namespace ColdBore.Shooter;

/// <summary>A medical pack that the use key takes: it offers the player health, and goes unless the player is at full health.</summary>
public sealed class HealthPickup : Component
{
    const float CueVolume = 0.75f;

    public SceneObject? playerObj, myTransform;
    public float healthToAdd = 25;
    public bool removeOnUse = true;
    public Sound? pickupSound, fullSound;

    protected override void OnStart()
    {
        myTransform = Owner;
        playerObj = Entrant.Player;
    }

    public void PickUpItem()
    {
        var ceiling = playerObj?.Get<FPSPlayer>()?.maximumHitPoints ?? 0;
        if (PlayerRManager.player is { } profile && profile.blood < ceiling)
        {
            playerObj!.Send("HealPlayer", healthToAdd);
            SoundAt.Play(pickupSound, Owner.Position, CueVolume);
            if (removeOnUse)
                Owner.Destroy();
        }
        else
            SoundAt.Play(fullSound, Owner.Position, CueVolume);
    }
}
