namespace ColdBore.Content;

/// <summary>Pitches by note number, 69 being the A at 440 Hz and each step a semitone.</summary>
public static class Notes
{
    const int ConcertA = 69;
    const float ConcertAHertz = 440;

    public static float Hertz(int note) => ConcertAHertz * MathF.Pow(2, (note - ConcertA) / 12f);
}
