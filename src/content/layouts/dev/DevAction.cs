namespace ColdBore.Content;

/// <summary>One button of a developer board: its caption and what it calls.</summary>
public sealed record DevAction(string Caption, Action Call);
