/*
 * Plays the menu's sounds on two sources, so that a click on one need not cut off an equip or
 * unlock sound on the other. OnStart makes both sources and publishes the bank, so the play
 * methods have no source before it has run.
 */
namespace ColdBore.Shooter;

/// <summary>The menu scene's short sounds: buttons, equipping, unlocking, upgrading and buying.</summary>
public sealed class GameSoundResR : SoundBank
{
    public static GameSoundResR? gameSoundRes;

    public Sound? button, kehuanBtn;

    /// <summary>The menu's music, which the menu's music player loops.</summary>
    public Sound? menuSound;

    public Sound? upgrade, buyBullet, back, equip, unlock, upgrading;
    public SoundSource? commonAudio, commonAudio2;

    protected override void OnStart()
    {
        gameSoundRes = this;
        commonAudio = AddSource();
        commonAudio2 = AddSource();
    }

    protected override void OnDestroyed()
    {
        Log.Info("GameSoundResR Destroy");
        // Clears each reference only while it still points here, so a bank published later keeps
        // its place.
        if (gameSoundRes == this)
            gameSoundRes = null;
        if (GameR.gameSoundRes == this)
            GameR.gameSoundRes = null;
    }

    public void ButtonClick() => Play(commonAudio, button);

    public void PlayButtonClick() => Play(commonAudio, kehuanBtn);

    /// <summary>
    /// Goes through PlayWhenIdle, unlike the clicks that share this source.
    /// </summary>
    public void PlayUpgrading() => PlayWhenIdle(commonAudio, upgrading);

    public void PlayBack() => Play(commonAudio2, back);

    public void PlayEquip() => Play(commonAudio2, equip);

    public void PlayUnlock() => Play(commonAudio2, unlock);

    public void PlayUpgrade()
    {
        Play(commonAudio2, upgrade);
        Log.Info("PlayUpgrade");
    }

    public void PlayBuyBullet() => Play(commonAudio2, buyBullet);
}
