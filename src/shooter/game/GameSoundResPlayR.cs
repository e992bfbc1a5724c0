namespace ColdBore.Shooter;

/// <summary>
/// The match scene's short sounds: hits, deaths, praise, stingers, footsteps, warnings, hostage voices and the clips
/// that the enemies' guns take from here. Each kind has its own source, so that a hit never cuts off a death.
/// </summary>
public sealed class GameSoundResPlayR : SoundBank
{
    /// <summary>The footstep clips swing back and forth over the first four.</summary>
    const int LastFootStep = 3;

    public static GameSoundResPlayR? gameSoundResPlayR;

    public Sound? button, dryFire, drinkMedical, switchSlight;
    public Sound[] die = [];
    public Sound[] m4shoot = [];
    public Sound? m4clipin, m4clipout, ak47Shoot, ak47Clipin, ak37Clipout;
    public Sound[] hit = [];
    public Sound[] footStepClips = [];
    public Sound[] nices = [];
    public Sound? win, lost;
    public Sound[] surroundings2 = [];
    public Sound? warning, outStar, win1, lost1, cBtn, zExplosion, back;
    public Sound[] helpmes = [];
    public Sound[] thanks = [];
    public Sound? go, defuse, goodone;
    public Sound[] ambiences = [];
    public SoundSource? commonAudio, footStepAudio, niceAudio, hitAudio, dieAudio, commonAudio2;

    /// <summary>What the match's music plays outside play.</summary>
    public Sound? menuSound;

    /// <summary>The next footstep clip, and which way the clips are being walked through.</summary>
    public int index, st = 1;

    protected override void OnCreated()
    {
        gameSoundResPlayR = this;
        commonAudio = AddSource();
        footStepAudio = AddSource();
        niceAudio = AddSource();
        hitAudio = AddSource();
        dieAudio = AddSource();
        commonAudio2 = AddSource();
    }

    protected override void OnDestroyed()
    {
        Log.Info("Sound Clip Destroy");
        if (gameSoundResPlayR == this)
            gameSoundResPlayR = null;
        if (GamePlayR.gameSoundResPlay == this)
            GamePlayR.gameSoundResPlay = null;
    }

    public void ButtonClick() => Play(commonAudio, button);

    public void SwitchShotSound() => Play(commonAudio, switchSlight);

    public void DrinkMedkitSound() => Play(commonAudio, drinkMedical);

    public void DryFire() => PlayWhenIdle(commonAudio, dryFire);

    public void PlayBack() => Play(commonAudio, back);

    public void footStep()
    {
        if (!GameR.bSound || footStepAudio is not { IsPlaying: false } || footStepClips.Length == 0)
            return;
        Play(footStepAudio, footStepClips[index]);
        index += st;
        if (index >= LastFootStep)
            st = -1;
        else if (index <= 0)
            st = 1;
    }

    public void PlayNiceSound() => Play(niceAudio, AnyOf(nices));

    public void PlayWin() => Play(niceAudio, win);

    public void PlayWin1() => Play(niceAudio, win1);

    public void PlayLost() => Play(niceAudio, lost);

    public void PlayLost1() => Play(niceAudio, lost1);

    public void PlayHit() => PlayWhenIdle(hitAudio, AnyOf(hit));

    public void PlayWarning() => PlayWhenIdle(hitAudio, warning);

    public void PlayContinue() => Play(hitAudio, cBtn);

    public void PlayGDie() => PlayWhenIdle(dieAudio, AnyOf(die));

    public void PlayZDie(Sound clip) => PlayWhenIdle(dieAudio, clip);

    public void PlayOutStar()
    {
        if (hitAudio is { IsPlaying: false })
            Play(dieAudio, outStar);
    }

    public void PlayZExplosion() => Play(commonAudio2, zExplosion);

    public void PlayGo() => PlayWhenIdle(commonAudio2, go);

    public void PlayDefuse() => PlayWhenIdle(commonAudio2, defuse);

    public void PlayGoodOne() => Play(commonAudio2, goodone);

    /// <summary>A hostage's thanks, which the hostage plays on its own source.</summary>
    public Sound? GetThanks() => AnyOf(thanks);

    public Sound? GetHelpMe() => AnyOf(helpmes);
}
