namespace ColdBore.Shooter;

/// <summary>The menu's music: it loops whenever no match is being played and the sound is on.</summary>
public sealed class GameSoundManager : Component
{
    public SoundSource? gameAudio;

    protected override void OnStart()
    {
        GameR.gameSoundRes = Scene.FindTagged("Games")?.Get<GameSoundResR>();
        gameAudio = Owner.Add(new SoundSource { Loop = true, PlaysOnStart = false, Volume = 1, Spatial = 0 });
    }

    protected override void OnFrame()
    {
        if (gameAudio is null)
            return;
        if (GameR.gameState != GameState.GAMEPLAY && GameR.bSound)
            MusicPlayer.Keep(gameAudio, GameR.gameSoundRes?.menuSound);
        else if (gameAudio.IsPlaying)
            gameAudio.Stop();
    }
}
