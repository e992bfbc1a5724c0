namespace ColdBore.Platform;

/// <summary>One test of a transition: a parameter, by its place in the graph, against a value.</summary>
public sealed record GraphCondition(int Parameter, Comparison Comparison, float Value)
{
    public bool Holds(float value) => Comparison switch
    {
        Comparison.Greater => value > Value,
        Comparison.Less => value < Value,
        Comparison.Equals => value == Value,
        _ => value != Value,
    };
}
