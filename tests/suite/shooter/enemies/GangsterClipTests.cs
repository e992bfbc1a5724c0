namespace ColdBore.Tests;

public class GangsterClipTests
{
    /// <summary>
    /// A reload cut short by a looping clip, then a reload again: the second plays and reports its end. Left waiting on
    /// the first, a gangster stood reloading for the rest of the match.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    public void EveryReloadThatPlaysToItsEndIsReported(bool cutShort, int reports)
    {
        var read = Fresh.Get(pilot =>
        {
            ReloadListener listener = null!;
            GangsterQAnim clips = null!;
            pilot.Show(() =>
            {
                var figure = Poses.Figure();
                figure.Add(new ClipPlayer(Poses.Turn("idle", 1, 0, 0, ClipWrap.Loop), Poses.Turn("reload", 1, 0, 40), Poses.Turn("shoot", 1, 0, -40, ClipWrap.Loop)));
                clips = figure.Add(new GangsterQAnim());
                listener = figure.Add(new ReloadListener());
            });
            if (cutShort)
            {
                clips.playAnimByName("reload");
                pilot.Wait(0.3f);
                clips.playAnimByName("shoot");
                pilot.Wait(2);
            }
            clips.playAnimByName("reload");
            pilot.Wait(2);
            return (listener.Reports, clips.bReload);
        });

        Assert.Equal((reports, false), read);
    }
}
