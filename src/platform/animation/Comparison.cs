namespace ColdBore.Platform;

/// <summary>How a transition's condition tests a parameter.</summary>
public enum Comparison
{
    Greater,
    Less,
    Equals,
    NotEqual,
}
