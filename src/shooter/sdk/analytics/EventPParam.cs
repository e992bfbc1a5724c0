namespace ColdBore.Shooter;

/// <summary>One parameter of an analytics event, in whichever of its value kinds it has.</summary>
public sealed class EventPParam
{
    public string? Param;
    public double DoubleValue;
    public int IntValue;
    public string? StringValue;
    public KeyValuePair<string, object>[]? ParamValue;
}
