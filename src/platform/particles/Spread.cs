namespace ColdBore.Platform;

/// <summary>A setting drawn anew for each particle, evenly between two bounds. A single number is both.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float both) => new(both, both);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(Dice dice) => Min == Max ? Min : dice.Range(Min, Max);
}
