namespace ColdBore.Platform;

/// <summary>What one advert earned: millionths of the currency, and its ISO code.</summary>
public readonly record struct AdPaidValue(long Micros, string CurrencyCode);
