namespace ColdBore.Content;

/// <summary>
/// Smooth value noise that repeats every <paramref name="period"/> lattice cells across, and every
/// <paramref name="periodDown"/> (the same, unless given) down, so that tiles have no seams.
/// </summary>
public sealed class Noise(int seed, int period, int periodDown = 0)
{
    readonly int down = periodDown > 0 ? periodDown : period;

    public int Period => period;

    /// <summary>0 to 1 at a point given in lattice cells.</summary>
    public float At(float x, float y)
    {
        var (ix, iy) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (fx, fy) = (Ease(x - ix), Ease(y - iy));
        var top = Lerp(Lattice(ix, iy), Lattice(ix + 1, iy), fx);
        var bottom = Lerp(Lattice(ix, iy + 1), Lattice(ix + 1, iy + 1), fx);
        return Lerp(top, bottom, fy);
    }

    /// <summary>Several octaves at once, each twice as fine and half as strong; still 0 to 1 and still seamless.</summary>
    public float Layered(float u, float v, int octaves)
    {
        var (sum, weight, total) = (0f, 1f, 0f);
        for (var octave = 0; octave < octaves; octave++)
        {
            var scale = 1 << octave;
            sum += weight * new Noise(seed + octave * 7919, period * scale, down * scale).At(u * period * scale, v * down * scale);
            total += weight;
            weight /= 2;
        }
        return sum / total;
    }

    /// <summary>A fixed 0 to 1 value for a whole cell, e.g. to shade one brick.</summary>
    public float Lattice(int x, int y)
    {
        var (wx, wy) = (((x % period) + period) % period, ((y % down) + down) % down);
        var hash = (uint)(wx * 73856093 ^ wy * 19349663 ^ seed * 83492791);
        hash ^= hash >> 13;
        hash *= 0x5bd1e995;
        hash ^= hash >> 15;
        return (hash & 0xFFFF) / 65535f;
    }
}
