namespace ColdBore.Content;

public sealed partial class GunParts
{
    // A rail's cross-slots, in metres: one every pitch, each a share of it wide.
    const float RailPitch = 0.01f;
    const float RailSlot = 0.55f;

    /// <summary>A flat-topped rail along the top of the gun, its cross-slots standing up from the base.</summary>
    public void Rail(float fromZ, float toZ, float y, float width = 0.021f)
    {
        Trim();
        Block(Metal, new(0, y + 0.003f, (fromZ + toZ) / 2), new(width * 0.8f, 0.006f, toZ - fromZ), 0.0015f);
        for (var z = fromZ + RailPitch / 2; z < toZ; z += RailPitch)
            Metal.Box(new(0, y + 0.0075f, z), new(width, 0.004f, RailPitch * RailSlot));
    }

    /// <summary>A trigger guard and the trigger inside it, in front of the grip.</summary>
    public void TriggerGuard(float y, float length = 0.07f, float drop = 0.03f)
    {
        Trim();
        Slab(Metal, [new(-0.01f, y), new(length, y), new(length, y - 0.006f), new(length * 0.55f, y - drop), new(0.005f, y - drop), new(-0.005f, y - drop + 0.004f)],
            0.014f, 0.002f, 0, false);
        Steel();
        Slab(Metal, [new(0.026f, y - 0.001f), new(0.032f, y - 0.001f), new(0.028f, y - drop * 0.7f), new(0.022f, y - drop * 0.72f)], 0.006f, 0.001f, 0, false);
    }

    /// <summary>Two legs folded forwards under the fore-end from a clamp on the barrel.</summary>
    public void Bipod(float z, float y, float legLength)
    {
        Trim();
        Block(Metal, new(0, y, z), new(0.04f, 0.022f, 0.03f), 0.004f);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var hinge = new Vector3(side * 0.018f, y - 0.008f, z + 0.005f);
            var foot = hinge + new Vector3(side * 0.004f, -0.018f, legLength);
            Pin(Metal, hinge, foot, 0.0055f);
            Pin(Metal, foot - new Vector3(0, 0, legLength * 0.45f), foot, 0.0075f);
            Block(Metal, foot + new Vector3(0, -0.002f, 0.006f), new(0.014f, 0.01f, 0.018f), 0.003f, false);
        }
    }

    /// <summary>A post or leaf sight standing on the sight line's base.</summary>
    public void SightPost(float z, float baseY, float height, float width = 0.012f)
    {
        Steel();
        Slab(Metal, [new(z - 0.012f, baseY), new(z + 0.012f, baseY), new(z + 0.004f, baseY + height), new(z - 0.004f, baseY + height)], width, 0.0015f, 0, false);
    }

    /// <summary>A soft recoil pad across the back of a stock.</summary>
    public void ButtPad(float z, float low, float high, float width)
    {
        In(Metal, Color.Hex(0x1A1A1A), 10);
        Slab(Metal, [new(z - 0.018f, low), new(z + 0.002f, low), new(z + 0.002f, high), new(z - 0.016f, high)], width, 0.005f);
    }
}
