namespace ColdBore.Platform;

public enum ParameterKind
{
    Int,
    Float,
    Bool,

    /// <summary>A switch that stays on until a transition that asks for it takes it.</summary>
    Trigger,
}
