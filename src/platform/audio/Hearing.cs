namespace ColdBore.Platform;

/// <summary>
/// Where the mix is heard from: its object's place, with the object's right axis as the right ear. Usually on the
/// main camera. Without a running one the mix is silent, though every sound keeps its time.
/// </summary>
public sealed class Hearing : Listed<Hearing>
{
    /// <summary>0..1, over everything before the limiter.</summary>
    public static float MasterVolume
    {
        get;
        set => field = Clamp01(value);
    } = 1;

    /// <summary>The first running one; the others wait their turn.</summary>
    internal static Hearing? Current => Running.Length > 0 ? Running[0] : null;
}
