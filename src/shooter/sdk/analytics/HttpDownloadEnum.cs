namespace ColdBore.Shooter;

/// <summary>A part of the service layer's trace records: how a download ended.</summary>
public enum HttpDownloadEnum
{
    Success = 0,
    Failed = 1,
}
