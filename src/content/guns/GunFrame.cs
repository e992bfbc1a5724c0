namespace ColdBore.Content;

/// <summary>
/// Where the working parts of a gun sit and how long its handling takes. Points are in the gun's own space: the origin
/// is the middle of the pistol grip, where the right palm closes; +z runs out along the barrel and +y up to the sights.
/// </summary>
public sealed record GunFrame
{
    public required GunAction Action { get; init; }
    public required Cartridge Cartridge { get; init; }

    /// <summary>Where the left palm supports the fore-end.</summary>
    public required Vector3 ForeEnd { get; init; }

    public required Vector3 Muzzle { get; init; }

    /// <summary>The ejection port on the right of the receiver, where spent cases come out.</summary>
    public required Vector3 EjectPort { get; init; }

    /// <summary>The top of the magazine where it seats in the well; the magazine hangs below it.</summary>
    public required Vector3 MagazineSeat { get; init; }

    /// <summary>The way the magazine comes out of its well, a unit vector (mostly down, forwards for a curved one).</summary>
    public Vector3 MagazineOut { get; init; } = -Vector3.UnitY;

    /// <summary>Metres from the seat to the magazine's floor along <see cref="MagazineOut"/>, where the left palm takes it.</summary>
    public required float MagazineDepth { get; init; }

    /// <summary>The bolt's pivot: for a bolt action its axis at the handle, otherwise the charging handle's root.</summary>
    public required Vector3 BoltSeat { get; init; }

    /// <summary>From the bolt's pivot to the knob that the right hand takes.</summary>
    public required Vector3 BoltKnob { get; init; }

    /// <summary>Metres the bolt or handle travels back when worked.</summary>
    public required float BoltTravel { get; init; }

    /// <summary>Metres the bolt jumps back when a self-loading gun fires; 0 where the handle stays put.</summary>
    public float BoltKick { get; init; }

    /// <summary>Height of the sight line (the scope's axis or the iron sights) above the grip.</summary>
    public required float SightHeight { get; init; }

    /// <summary>Seconds of one shot with its recoil and, for a bolt action, the bolt worked by hand.</summary>
    public required float FireSeconds { get; init; }

    public required float ReloadSeconds { get; init; }

    /// <summary>How hard a shot throws the gun back, in metres, and up, in degrees.</summary>
    public required (float Back, float Climb) Kick { get; init; }

    public bool HasScope { get; init; }
}
