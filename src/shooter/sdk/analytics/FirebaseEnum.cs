namespace ColdBore.Shooter;

/// <summary>A part of the service layer's trace records: a step of the remote settings.</summary>
public enum FirebaseEnum
{
    FetchData = 0,
    GetValue = 1,
    FetchComplete = 2,
}
