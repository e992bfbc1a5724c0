namespace ColdBore.Platform;

/// <summary>A way from one state, or from any, to another, taken when all its conditions hold.</summary>
/// <param name="To">The state's place in its layer.</param>
/// <param name="ExitTime">When set, the transition also waits for the state it leaves to reach this normalised time.</param>
/// <param name="BlendSeconds">How long the two states are blended.</param>
public sealed record GraphTransition(int To, IReadOnlyList<GraphCondition> Conditions, float? ExitTime, float BlendSeconds);
