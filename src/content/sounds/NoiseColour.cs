namespace ColdBore.Content;

/// <summary>How noise's power spreads over frequency: white even, pink falling 3 dB an octave, brown 6 dB.</summary>
public enum NoiseColour
{
    White,
    Pink,
    Brown,
}
