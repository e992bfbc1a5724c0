/*
 * Picks which response Biquad.Tune computes its coefficients for.
 */
namespace ColdBore.Content;

public enum FilterKind
{
    LowPass,
    /// <summary>
    /// Handled by Tune's default arm, as any undefined value would be.
    /// </summary>
    BandPass,
    HighPass,
}
