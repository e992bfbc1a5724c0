namespace ColdBore.Platform;

/// <summary>The answer of the outside services' start-up check.</summary>
public enum ServiceAvailability
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailableOther,
}
