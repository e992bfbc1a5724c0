namespace ColdBore.Shooter;

/// <summary>
/// A knock-down target of the firing range: a hit, by a shot, a stab or a grenade, tips its plate back on its hinge
/// with a ring of steel; a few seconds later it stands up again. While down it cannot be hit.
/// </summary>
public sealed class RangeTarget : Component
{
    /// <summary>Seconds the plate takes to go down, and to come back up.</summary>
    const float FallSeconds = 0.18f, RiseSeconds = 0.5f;

    /// <summary>Degrees about the hinge that a fallen plate lies at, its top away from the shooter.</summary>
    const float FallenAngle = 82;

    /// <summary>The hinge that the plate turns on.</summary>
    public SceneObject? plate;

    /// <summary>Seconds that a hit target stays down.</summary>
    public float riseDelay = 3;

    /// <summary>The colliders that take hits, which go dead while the plate is down.</summary>
    public Collider[] hitZones = [];

    public Sound? ring;

    /// <summary>How many times it has been knocked down, and how many of those were head shots.</summary>
    public int hits, headHits;

    SoundSource? source;
    float downAt, fallen;

    public bool IsDown { get; private set; }

    /// <summary>How far over the plate is, from 0 standing to 1 flat.</summary>
    public float Fallen => fallen;

    protected override void OnCreated() => source = Owner.Add(new SoundSource { Spatial = 1, NearDistance = 5, FarDistance = 120 });

    public void ApplyDamage(bool headShot)
    {
        if (IsDown)
            return;
        hits++;
        if (headShot)
            headHits++;
        IsDown = true;
        downAt = Clock.Time;
        SetZones(false);
        if (ring is not null && GameR.bSound)
            source?.PlayOnce(ring);
    }

    protected override void OnFrame()
    {
        if (IsDown && Clock.Time - downAt >= riseDelay)
        {
            IsDown = false;
            SetZones(true);
        }
        var rate = Clock.FrameTime / (IsDown ? FallSeconds : RiseSeconds);
        fallen = MoveTowards(fallen, IsDown ? 1 : 0, rate);
        plate?.LocalAngles = new Vector3(FallenAngle * fallen * fallen, 0, 0);
    }

    void SetZones(bool live)
    {
        foreach (var zone in hitZones)
            zone.Enabled = live;
    }
}
