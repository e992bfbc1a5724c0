namespace ColdBore.Shooter;

/// <summary>The space under a lift: a player caught in it is crushed, once.</summary>
public sealed class ElevatorCrushCollider : Component, ITriggerListener
{
    const float SquishVolume = 0.75f;

    public Sound? squishSnd;
    public bool fxPlayed;

    /// <summary>Without a shape of its own it takes a unit box, as a trigger.</summary>
    protected override void OnCreated()
    {
        if (Owner.Get<Collider>() is null)
            Owner.Add(new BoxCollider(Vector3.One) { IsTrigger = true });
    }

    void ITriggerListener.OnEntered(Collider other)
    {
        var entrant = Entrant.Of(other);
        if (fxPlayed || entrant.Get<FPSPlayer>() is not { } player)
            return;
        player.ApplyDamage(player.maximumHitPoints + 1);
        SoundAt.Play(squishSnd, entrant.Position, SquishVolume);
        fxPlayed = true;
    }
}
