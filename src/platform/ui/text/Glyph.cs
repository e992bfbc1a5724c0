namespace ColdBore.Platform;

/// <param name="Advance">Game pixels to the next pen position.</param>
/// <param name="Bounds">Game pixels around the pen position on the baseline, y up; empty for a space.</param>
/// <param name="Uv">Where it lies in its sheet's texture, top left first.</param>
readonly record struct Glyph(float Advance, Rect Bounds, Rect Uv);
