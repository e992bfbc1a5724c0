/*
 * Builds one template whose object throws two one-shot emitters, falling gore and a lingering
 * cloud, then is removed by its own timer.
 */
namespace ColdBore.Content;

/// <summary>A zombie's end: a green-black burst of gore and a slow cloud that hangs where it fell.</summary>
public static class ZombieBurst
{
    /// <summary>
    /// Must outlast the longest particle: the cloud bursts at 0 and lives up to 2.6 seconds, so a
    /// shorter value would cut it off mid-fade.
    /// </summary>
    const float Seconds = 3;

    public static Template Template { get; } = new("zombie-burst", burst =>
    {
        burst.Tag = Effects.Tag;
        burst.Layer = Layers.Debris;
        burst.Add(new DestroyEffect { duration = Seconds });
        // With a rate of 0, all the gore comes from the single burst, so raise its count and
        // MaxParticles together.
        burst.AddChild("Gore", new Vector3(0, 1, 0)).Add(new Emitter
        {
            Looping = false,
            Rate = 0,
            Duration = 0.1f,
            Bursts = [new Burst(0, 40)],
            Lifetime = (0.5f, 1.1f),
            Speed = (2, 6),
            Size = (0.04f, 0.1f),
            ColourAtStart = Color.Hex(0x4E7A16),
            ColourAtEnd = Color.Hex(0x1E2A0A, 0.5f),
            Gravity = 1,
            Drag = 0.8f,
            Shape = EmitterShape.Sphere(0.3f),
            MaxParticles = 40,
        });
        // Slightly negative gravity makes the cloud drift up while drag slows its spread; the
        // largest puffs grow from 0.8 to 2 (0.8 × 2.5).
        burst.AddChild("Cloud", new Vector3(0, 0.9f, 0)).Add(new Emitter
        {
            Looping = false,
            Rate = 0,
            Duration = 0.1f,
            Bursts = [new Burst(0, 16)],
            Lifetime = (1.5f, 2.6f),
            Speed = (0.3f, 1.2f),
            Size = (0.4f, 0.8f),
            SizeAtEnd = 2.5f,
            ColourAtStart = Color.Hex(0x6F8A4A, 0.45f),
            ColourAtEnd = Color.Hex(0x55603F, 0),
            Gravity = -0.02f,
            Drag = 1.5f,
            Spin = (-30f, 30f),
            Shape = EmitterShape.Sphere(0.4f),
            MaxParticles = 16,
        });
    });
}
