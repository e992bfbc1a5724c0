namespace ColdBore.Content;

/// <summary>The clinks of a spent brass case on the ground, a few so that a string of shots does not repeat.</summary>
public static class ShellSounds
{
    // Hertz of the case's ring: small cases ring higher; a few so that shells differ.
    static readonly float[] rings = [3100, 3650, 4200];

    static Sound[]? made;

    public static Sound[] All => made ??= [.. rings.Select((hertz, i) => Clink(hertz, i))];

    static Sound Clink(float hertz, int seed) => Signal.Layer(
        (Knocks.Metal(hertz, 300 + seed, 0.09f), 0, 0.5f),
        (Knocks.Metal(hertz * 1.07f, 310 + seed, 0.05f), 0.045f, 0.22f)).ToSound($"shell-clink-{seed + 1}");
}
