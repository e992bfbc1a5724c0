/*
 * Finds which colliders entered or left each trigger and tells the listeners on both sides. After
 * the world has stepped, Update gathers the current overlaps, compares them with the previous ones
 * and swaps the two sets. When a collider leaves the simulation, EndAll reports its pairs as left
 * without waiting for a step. Both append to one shared list of news and pass Tell the index where
 * their own part begins.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace ColdBore.Platform;

/// <summary>
/// What lies inside each trigger. The solver never sees a trigger; after each step its shapes are tested for overlap
/// and the sets of the last two steps are compared.
/// </summary>
static class TriggerBook
{
    /// <summary>
    /// Between updates, wasInside holds the latest overlaps and inside is empty.
    /// </summary>
    static HashSet<(Collider Trigger, Collider Other)> inside = [], wasInside = [];
    static readonly List<(Collider Trigger, Collider Other, bool Entered)> news = [];
    static readonly List<IDynamicTreeProxy> near = [];

    public static void Update()
    {
        var triggers = Simulation.Triggers;
        for (var i = 0; i < triggers.Count; i++)
            Gather(triggers[i]);

        var start = news.Count;
        foreach (var pair in inside)
        {
            if (!wasInside.Contains(pair))
                news.Add((pair.Trigger, pair.Other, true));
        }
        foreach (var pair in wasInside)
        {
            if (!inside.Contains(pair))
                news.Add((pair.Trigger, pair.Other, false));
        }
        (wasInside, inside) = (inside, wasInside);
        // The swap comes before the telling, because a listener may remove a collider, and EndAll
        // then looks for its pairs in wasInside.
        inside.Clear();
        Tell(start, null);
    }

    public static void EndAll(Collider leaving)
    {
        var start = news.Count;
        foreach (var pair in wasInside)
        {
            if (pair.Trigger == leaving || pair.Other == leaving)
                news.Add((pair.Trigger, pair.Other, false));
        }
        // Dropped before anyone is told, so that neither a nested EndAll nor the next Update
        // reports them as left again.
        for (var i = start; i < news.Count; i++)
            wasInside.Remove((news[i].Trigger, news[i].Other));
        Tell(start, leaving);
    }

    static void Gather(Collider trigger)
    {
        if (trigger.Holder is not { } holder)
            return;
        foreach (var shape in trigger.Shapes)
        {
            near.Clear();
            var box = shape.WorldBoundingBox;
            Simulation.World.DynamicTree.Query(near, box);
            foreach (var proxy in near)
            {
                // The box query only gives candidates. Counts must come before Overlaps, since it
                // rules out a null holder. Several overlapping shapes of one collider still make
                // one pair in the set.
                if (proxy is RigidBodyShape other && Simulation.OwnerOf(other) is { } found && Counts(trigger, found)
                    && Overlaps(shape, holder, other, found.Holder!))
                    inside.Add((trigger, found));
            }
        }
    }

    /// <summary>Scenery that overlaps scenery is no news; a trigger hears of what moves, and of what it moves through.</summary>
    static bool Counts(Collider trigger, Collider other) =>
        other != trigger && !other.IsTrigger && other.Holder is not null && other.Holder != trigger.Holder
        && !Physics.AreLayersIgnored(trigger.Owner.Layer, other.Owner.Layer)
        && (trigger.Holder!.MotionType != MotionType.Static || other.Holder.MotionType != MotionType.Static);

    static bool Overlaps(RigidBodyShape a, RigidBody holderA, RigidBodyShape b, RigidBody holderB)
    {
        var (orientationA, orientationB) = (holderA.Orientation, holderB.Orientation);
        var (positionA, positionB) = (holderA.Position, holderB.Position);
        return NarrowPhase.Overlap(a, b, orientationA, orientationB, positionA, positionB);
    }

    static void Tell(int start, Collider? leaving)
    {
        // A listener can cause a nested EndAll, which appends beyond end and removes its own part
        // before returning. With start 0 and end 3, two nested entries take places 3 and 4 and are
        // gone again before entry 1 is read.
        var end = news.Count;
        for (var i = start; i < end; i++)
        {
            var (trigger, other, entered) = news[i];
            if (trigger != leaving)
                Tell(trigger, other, entered);
            if (other != leaving)
                Tell(other, trigger, entered);
        }
        news.RemoveRange(start, end - start);
    }

    static void Tell(Collider self, Collider other, bool entered)
    {
        Tell(self.Owner, other, entered);
        // A body's object hears for colliders that sit on other objects, but not twice for its
        // own.
        if (self.Body?.Owner is { } carrier && carrier != self.Owner)
            Tell(carrier, other, entered);
    }

    static void Tell(SceneObject listener, Collider other, bool entered)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITriggerListener { } hearing || !components[i].IsRunning)
                continue;
            // Caught for each component, so that the remaining listeners still hear and the news
            // is still removed.
            try
            {
                if (entered)
                    hearing.OnEntered(other);
                else
                    hearing.OnLeft(other);
            }
            catch (Exception fault)
            {
                Faults.Report(components[i], fault);
            }
        }
    }
}
