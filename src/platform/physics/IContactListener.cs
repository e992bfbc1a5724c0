namespace ColdBore.Platform;

/// <summary>
/// Hears of solid touches, on a collider's object and on its body's object. Delivered after each physics step.
/// </summary>
public interface IContactListener
{
    void OnContactBegan(Contact contact) { }

    /// <summary>Also when the other collider is disabled or destroyed.</summary>
    void OnContactEnded(Collider other) { }
}
