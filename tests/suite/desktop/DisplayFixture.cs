namespace ColdBore.Tests;

/// <summary>
/// One virtual screen for all tests that need a window. They share it one after the other, since the display is
/// the whole process's; every other test that starts any part of SDL belongs here too, for SDL is not to be used from
/// two threads at once.
/// </summary>
[CollectionDefinition(Collection)]
public sealed class DisplayFixture : IDisposable, ICollectionFixture<DisplayFixture>
{
    public const string Collection = "display";

    public VirtualScreen Screen { get; } = VirtualScreen.Start();

    public void Dispose() => Screen.Dispose();
}
