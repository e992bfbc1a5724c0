namespace ColdBore.Shooter;

/// <summary>The match scene's bank of short sounds: each request plays its clip once while sound is on.</summary>
public sealed class GameSoundResPlayR : Component
{
    public static GameSoundResPlayR? gameSoundResPlayR;

    public Sound? button, drinkMedical, switchSlight, win, lost;

    /// <summary>Buttons and pickups; and the win and loss stingers.</summary>
    public SoundSource? commonAudio, niceAudio;

    protected override void OnCreated() => gameSoundResPlayR = this;

    protected override void OnDestroyed()
    {
        if (gameSoundResPlayR == this)
            gameSoundResPlayR = null;
    }

    public void ButtonClick() => Play(commonAudio, button);

    public void SwitchShotSound() => Play(commonAudio, switchSlight);

    public void DrinkMedkitSound() => Play(commonAudio, drinkMedical);

    public void PlayWin() => Play(niceAudio, win);

    public void PlayLost() => Play(niceAudio, lost);

    static void Play(SoundSource? source, Sound? clip)
    {
        if (GameR.bSound && source is not null && clip is not null)
            source.PlayOnce(clip);
    }
}
