namespace ColdBore.Shooter;

/// <summary>What the menu's and the match's music players share.</summary>
static class MusicPlayer
{
    /// <summary>Makes sure that the source plays this clip, starting it over when it holds another or has stopped.</summary>
    public static void Keep(SoundSource source, Sound? clip)
    {
        if (clip is null || (source.Clip == clip && source.IsPlaying))
            return;
        source.Clip = clip;
        source.Play();
    }
}
