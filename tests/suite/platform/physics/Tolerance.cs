namespace ColdBore.Tests;

/// <summary>Compares floats to within an allowance.</summary>
sealed class Tolerance(float allowed) : IEqualityComparer<float>
{
    public bool Equals(float a, float b) => MathF.Abs(a - b) <= allowed;

    public int GetHashCode(float value) => 0;
}
