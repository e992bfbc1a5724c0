namespace ColdBore.Shooter;

/// <summary>A plunger to use: it sets off the charges wired to it and breaks what stands with them.</summary>
public sealed class Detonator : Component
{
    /// <summary>Pieces thrown out by a thing that breaks; it goes once they have all settled.</summary>
    const int BreakPieces = 30;

    public ExplosiveObject?[] charges = [];
    public BreakableObject?[] breakables = [];
    public bool fired;

    public void ActivateObject()
    {
        if (fired)
            return;
        fired = true;
        foreach (var charge in charges)
            charge?.Explode();
        foreach (var breakable in breakables)
        {
            if (breakable is null)
                continue;
            breakable.broken = true;
            breakable.Owner.Get<Emitter>()?.Emit(BreakPieces);
            breakable.Owner.Get<Model>()?.Enabled = false;
            breakable.Owner.Get<Collider>()?.Enabled = false;
        }
    }
}
