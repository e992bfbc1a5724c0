namespace ColdBore.Shooter;

/// <summary>
/// A model whose reload goes on past the fresh magazine: up to three more steps, "ClipInSound2" to "ClipInSound4",
/// each after its own delay.
/// </summary>
public abstract class LongReloadSoundController : GunSoundController
{
    public Sound? clipin2, clipin3, clipin4;

    /// <summary>Seconds before each later step, from the one before it; the chain ends where the list does.</summary>
    protected abstract float[] LaterDelays { get; }

    public override void ClipInSound() => Step(clipin, 0, ClipInSound2);

    public void ClipInSound2() => Step(clipin2, 1, ClipInSound3);

    public void ClipInSound3() => Step(clipin3, 2, ClipInSound4);

    public void ClipInSound4() => Step(clipin4, 3, ClipInSound4);

    void Step(Sound? clip, int delay, Action next)
    {
        if (delay < LaterDelays.Length)
            PlayThen(audio, clip, LaterDelays[delay], next);
        else
            Play(audio, clip);
    }
}
