namespace ColdBore.Platform;

/// <summary>
/// One quantity of an animated object, its rotation or its position, through a frame's layers: the sum of one layer's
/// clips, and what the layers so far make of it.
/// </summary>
/// <param name="mix">Blends two values by a share in 0..1.</param>
/// <param name="mixClamped">The same with the share clamped to 0..1 first.</param>
sealed class PoseBlend<T>(T rest, Func<T, T, float, T> mix, Func<T, T, float, T> mixClamped) where T : struct
{
    /// <summary>Weights that should sum to 1 come out a hair below it.</summary>
    const float FullWeight = 0.999f;

    /// <summary>
    /// Where the weights of the playing clips sum to less than 1, the rest comes from here: the value the object had
    /// before any clip drove it, and after that the last value that the first layer's clips gave it in full.
    /// </summary>
    public T Rest = rest;

    /// <summary>The sum of one layer's clips, as a running weighted average, and the weight so far.</summary>
    public T Layer;
    public float Weight;

    /// <summary>The result of all layers so far, and whether any of them drove it.</summary>
    public T Final;
    public bool Driven;

    public void BeginLayer() => Weight = 0;

    public void Add(T value, float weight)
    {
        Weight += weight;
        Layer = Weight == weight ? value : mix(Layer, value, weight / Weight);
    }

    /// <summary>Lays this layer's value over the layers before it, at the layer's weight.</summary>
    public void EndLayer(float layerWeight, bool isFirst)
    {
        if (Weight <= 0)
            return;
        var value = Weight < 1 ? mix(Rest, Layer, Weight) : Layer;
        var below = Driven ? Final : Rest;
        Final = layerWeight >= 1 ? value : mixClamped(below, value, layerWeight);
        Driven = layerWeight > 0 || Driven;
        if (isFirst && Weight >= FullWeight && layerWeight >= 1)
            Rest = value;
    }
}
