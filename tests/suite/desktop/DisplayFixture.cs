namespace ColdBore.Tests;

/// <summary>One virtual screen for the tests of a class that need a window.</summary>
public sealed class DisplayFixture : IDisposable
{
    public VirtualScreen Screen { get; } = VirtualScreen.Start();

    public void Dispose() => Screen.Dispose();
}
