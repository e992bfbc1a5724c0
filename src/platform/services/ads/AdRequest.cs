namespace ColdBore.Platform;

/// <summary>One load request to the ad network, with the extra parameters that it passes on to the advertisers.</summary>
public sealed class AdRequest
{
    /// <summary>The key of the extra parameter that asks for non-personalised adverts, and its "yes".</summary>
    public const string NonPersonalisedKey = "npa", NonPersonalisedYes = "1";

    public Dictionary<string, string> Extras { get; } = [];

    public bool IsNonPersonalised => Extras.TryGetValue(NonPersonalisedKey, out var value) && value == NonPersonalisedYes;

    public static AdRequest Plain() => new();

    public static AdRequest NonPersonalised()
    {
        var request = new AdRequest();
        request.Extras[NonPersonalisedKey] = NonPersonalisedYes;
        return request;
    }
}
