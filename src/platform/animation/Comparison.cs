namespace ColdBore.Platform;

/// <summary>How a transition's condition tests a parameter.</summary>
public enum Comparison
{
    Greater,
    Less,
    Equals,
    NotEqual,

    /// <summary>A bool or trigger that is on.</summary>
    If,

    /// <summary>A bool or trigger that is off.</summary>
    IfNot,
}
