namespace ColdBore.Shooter;

/// <summary>
/// The match's music and ambience: the menu clip while the match is paused or over, the map's ambience in play. A
/// clip that is playing when play resumes runs to its end before the ambience follows.
/// </summary>
public sealed class GameSoundManagerPlay : Component
{
    public SoundSource? gameAudio;

    protected override void OnStart() =>
        gameAudio = Owner.Add(new SoundSource { Loop = false, PlaysOnStart = false, Volume = 1, Spatial = 0 });

    protected override void OnFrame()
    {
        if (gameAudio is null)
            return;
        var bank = GamePlayR.gameSoundResPlay;
        if (!GameR.bSound)
        {
            if (gameAudio.IsPlaying)
                gameAudio.Stop();
        }
        else if (GameR.gameState != GameState.GAMEPLAY)
            MusicPlayer.Keep(gameAudio, bank?.menuSound);
        else if (!gameAudio.IsPlaying && bank is { surroundings2.Length: > 0 })
        {
            gameAudio.Clip = Dice.Effects.Pick(bank.surroundings2);
            gameAudio.Play();
        }
    }
}
