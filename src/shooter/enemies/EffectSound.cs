/*
 * Adds a looping source at start, then polls the sound switch each frame to start or stop it.
 */
namespace ColdBore.Shooter;

/// <summary>The crystal's hum, looping while the sound is on.</summary>
public sealed class EffectSound : Component
{
    public Sound? shuijing;
    public SoundSource? audio;

    /// <summary>
    /// PlaysOnStart is false so that the first Play waits for OnFrame's check of the switch.
    /// </summary>
    protected override void OnStart() =>
        audio = Owner.Add(new SoundSource { Clip = shuijing, Loop = true, PlaysOnStart = false, Volume = 1, Spatial = 1 });

    protected override void OnFrame()
    {
        if (audio is null)
            return;
        // Acts only on a mismatch, so a running hum is not told to play again each frame.
        if (GameR.bSound && !audio.IsPlaying)
            audio.Play();
        else if (!GameR.bSound && audio.IsPlaying)
            audio.Stop();
    }
}
