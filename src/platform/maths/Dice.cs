namespace ColdBore.Platform;

/// <summary>A seeded source of random draws.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For everything that decides a match.</summary>
    public static Dice Rules { get; private set; } = new(0);

    /// <summary>For effects and sounds, so that changing them never changes a match.</summary>
    public static Dice Effects { get; private set; } = new(1);

    /// <summary>Includes the lower bound and excludes the upper; equal bounds give that number.</summary>
    public int Range(int from, int to) => to >= from ? random.Next(from, to) : from - random.Next(from - to);

    public float Range(float from, float to) => from + (to - from) * random.NextSingle();

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A point inside the ball of radius 1.</summary>
    public Vector3 InBall()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    internal static void Seed(int seed) => (Rules, Effects) = (new(seed), new(seed ^ 0x5EED));
}
