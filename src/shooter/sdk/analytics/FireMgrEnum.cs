namespace ColdBore.Shooter;

/// <summary>A part of the service layer's trace records: a file operation.</summary>
public enum FireMgrEnum
{
    ReadFile = 0,
    SaveFile = 1,
}
