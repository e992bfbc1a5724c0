namespace ColdBore.Tests;

/// <summary>
/// Listens to the sources of one object frame by frame and writes down each clip as it starts, with the game time
/// since the log began and the source that played it.
/// </summary>
sealed class PlayLog
{
    readonly List<(SoundSource Source, Sound? Clip, bool Playing, float Time)> last = [];
    readonly float start = Clock.Time;

    public List<(float At, string Clip, int Source)> Starts { get; } = [];

    public PlayLog(SceneObject owner, Pilot pilot)
    {
        foreach (var source in owner.Components.OfType<SoundSource>())
            last.Add((source, source.Clip, source.IsPlaying, source.Time));
        pilot.AfterFrame = Listen;
        Listen();
    }

    void Listen()
    {
        for (var i = 0; i < last.Count; i++)
        {
            var (source, clip, playing, time) = last[i];
            var begun = source.IsPlaying && (!playing || source.Clip != clip || source.Time < time);
            if (begun)
                Starts.Add((Clock.Time - start, source.Clip!.Name, i));
            last[i] = (source, source.Clip, source.IsPlaying, source.Time);
        }
    }

    /// <summary>Short silent clips, one name each, so that every play is seen starting.</summary>
    public static Sound Blip(string name) => new(name, new float[Sound.StandardRate / 20]);
}
