namespace ColdBore.Platform;

/// <summary>A run of a text that makes one line, without the spaces or line end where it broke.</summary>
readonly record struct TextLine(int Start, int Length, float Width);
