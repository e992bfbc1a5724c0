namespace ColdBore.Shooter;

/// <summary>A part of the service layer's trace records: how a step ended.</summary>
public enum Result
{
    Success = 0,
    Failed = 1,
    TimeOut = 2,
    ConfigFileIsNull = 3,
}
