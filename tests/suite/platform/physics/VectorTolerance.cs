namespace ColdBore.Tests;

/// <summary>Compares vectors to within a distance.</summary>
sealed class VectorTolerance(float allowed) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= allowed;

    public int GetHashCode(Vector3 value) => 0;
}
