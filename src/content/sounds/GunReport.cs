namespace ColdBore.Content;

/// <summary>
/// What sets one gun's shot apart: the bullet's crack, the muzzle's body (a falling thump and a bark of blast), and
/// the tail that the land throws back. Frequencies in hertz, times in seconds.
/// </summary>
public sealed record GunReport(
    int Seed,
    float CrackLevel,
    float CrackHertz,
    float ThumpFromHertz,
    float ThumpToHertz,
    float ThumpSeconds,
    float BarkHertz,
    float BlastSeconds,
    float Drive,
    float TailSeconds,
    float TailHertz,
    float EchoDelay,
    float EchoFeedback,
    float Length,
    float PeakDecibels = -1);
