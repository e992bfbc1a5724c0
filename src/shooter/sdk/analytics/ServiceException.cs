namespace ColdBore.Shooter;

/// <summary>A failure that an outside service reports with an error code of its own.</summary>
public sealed class ServiceException(string code, string message) : Exception(message)
{
    public string Code { get; } = code;
}
