namespace ColdBore.Platform;

/// <summary>What one download brought: the bytes, or why there are none.</summary>
public sealed record WebReply(byte[]? Bytes, string? Error, int Status)
{
    public static WebReply Failed(string error, int status = 0) => new(null, error, status);
}
