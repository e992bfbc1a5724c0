namespace ColdBore.Tests;

/// <summary>
/// One virtual screen for all tests that need a window. They share it one after the other, since the display is
/// the whole process's.
/// </summary>
[CollectionDefinition(Collection)]
public sealed class DisplayFixture : IDisposable, ICollectionFixture<DisplayFixture>
{
    public const string Collection = "display";

    public VirtualScreen Screen { get; } = VirtualScreen.Start();

    public void Dispose() => Screen.Dispose();
}
