namespace ColdBore.Platform;

/// <summary>Why the ad network could not load or show an advert: its own code and message.</summary>
public sealed record AdError(int Code, string Message)
{
    public override string ToString() => $"Code: {Code}, Message: {Message}";
}
