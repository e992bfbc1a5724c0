namespace ColdBore.Tests;

/// <summary>Runs a check when it is created.</summary>
sealed class Probe(Action onCreated) : Component
{
    protected override void OnCreated() => onCreated();
}
