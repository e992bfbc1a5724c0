namespace ColdBore.Tests;

/// <summary>Counts the "Step" messages that clips send to its object.</summary>
sealed class EventCounter : Component
{
    public int Steps { get; private set; }

    public void Step() => Steps++;
}
