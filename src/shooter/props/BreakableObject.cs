namespace ColdBore.Shooter;

/// <summary>Something that breaks into pieces: once broken, it goes when its last piece has settled.</summary>
public sealed class BreakableObject : Component
{
    public float hitPoints = 150;
    public Emitter? breakParticles;
    public bool broken;
    public SceneObject? myTransform;

    protected override void OnStart()
    {
        myTransform = Owner;
        breakParticles = Owner.Get<Emitter>();
    }

    protected override void OnFrame()
    {
        if (broken && breakParticles is not { Count: > 0 })
            Owner.Destroy();
    }
}
