namespace ColdBore.Shooter;

/// <summary>A part of the service layer's trace records: an action that leaves the game.</summary>
public enum OtherEnum
{
    Download = 0,
    ShareOther = 1,
    Rate = 2,
}
