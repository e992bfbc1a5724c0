namespace ColdBore.Shooter;

/// <summary>What the barrels and the mines share: who a blast reaches, and the effects placed over the charge.</summary>
public static class Blast
{
    /// <summary>A push from a blast is aimed from this far below its centre, in metres, so things are thrown up too.</summary>
    public const float UpwardLift = 3;

    static readonly List<RayHit> along = [];

    /// <summary>
    /// A line from the collider back to the charge first meets the charge's own collider: nothing stands between. The
    /// collider's own shapes, which the line starts inside, do not count as cover. Without a collider of its own the
    /// charge sees whatever no shape hides from its centre.
    /// </summary>
    public static bool InSight(Collider target, Collider? charge, Vector3 centre, LayerMask mask, out RayHit seen)
    {
        seen = default;
        var from = target.Owner.Position;
        var aim = charge is null ? centre : charge.Owner.ToWorld(charge.Centre);
        var to = aim - from;
        if (to.LengthSquared() < 1e-8f)
            return true;
        Physics.RaycastAll(from, to, to.Length() + Reach, mask, along);
        foreach (var hit in along)
        {
            if (hit.Collider == target || hit.Collider.Body is { } body && body == target.Body)
                continue;
            seen = hit;
            return hit.Collider == charge;
        }
        return charge is null;
    }

    /// <summary>A line aimed at a charge's middle runs on this far, in metres, so that it cannot stop short of its face.</summary>
    const float Reach = 0.05f;

    /// <summary>The child that carries the blast's ring along the ground, which sits at its own height.</summary>
    public const string ShockwaveName = "Shockwave";

    /// <summary>Each particle system below the node plays once more over the charge, lifted by these, in metres.</summary>
    public static void PlayEffects(SceneObject? effects, Vector3 at, float shockwaveLift, float otherLift, Quaternion rotation)
    {
        if (effects is null)
            return;
        foreach (var child in effects.Children)
        {
            if (child.Get<Emitter>() is not { } emitter)
                continue;
            child.Position = at + new Vector3(0, child.Name == ShockwaveName ? shockwaveLift : otherLift, 0);
            child.Rotation = rotation;
            emitter.Play();
        }
    }

    /// <summary>A sound's pitch about the time scale, lower by up to a quarter, so no two blasts sound alike.</summary>
    public static float Pitch() => Dice.Effects.Range(0.75f * Clock.Scale, Clock.Scale);
}
