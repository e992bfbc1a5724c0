namespace ColdBore.Content;

/// <summary>A tall clad hall: its corners on the ground in metres, its eaves' height, the side its bays open on, and a name for its sign.</summary>
sealed record Hall(Vector2 Min, Vector2 Max, float Eaves, Side Bays, int BayCount, int Look)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>The ridge runs along the longer side.</summary>
    public bool RidgeAlongZ => Size.Y >= Size.X;
}
