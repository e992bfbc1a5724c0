/*
 * Throws whenever its frame step runs, to show how faults are handled.
 */
namespace ColdBore.Tests;

sealed class Thrower : Component
{
    protected override void OnFrame() => throw new InvalidOperationException("broken on purpose");
}
