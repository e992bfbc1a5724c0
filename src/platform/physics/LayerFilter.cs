using Jitter2.Collision;
using Jitter2.Dynamics;

namespace ColdBore.Platform;

/// <summary>Keeps out of the solver what must not collide: triggers, ignored pairs of layers, and a walker with scenery.</summary>
sealed class LayerFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (Simulation.OwnerOf(proxyA) is not { } a || Simulation.OwnerOf(proxyB) is not { } b)
            return true;
        if (a.IsTrigger || b.IsTrigger || Physics.AreLayersIgnored(a.Owner.Layer, b.Owner.Layer))
            return false;

        // A walker moves itself by casts; in the solver it only shoves loose bodies.
        return !(a.IsMoverShell && !IsLoose(b) || b.IsMoverShell && !IsLoose(a));
    }

    static bool IsLoose(Collider collider) => collider.Holder?.MotionType == MotionType.Dynamic;
}
