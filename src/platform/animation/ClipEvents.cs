namespace ColdBore.Platform;

/// <summary>Sends the events of a clip whose time moved from one moment to another, forwards or backwards.</summary>
static class ClipEvents
{
    // A clip shorter than a frame would otherwise flood its object with messages.
    const int MostPassesAFrame = 4;

    /// <param name="from">Seconds, not wrapped: a looping clip's time keeps growing.</param>
    /// <param name="to">Seconds, not wrapped.</param>
    public static void Fire(SceneObject owner, Clip clip, float from, float to, ClipWrap wrap)
    {
        if (from == to || clip.Events.Count == 0)
            return;

        var length = clip.Length;
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var clipEvent = clip.Events[i];
            var moment = clipEvent.Time;
            var passes = wrap switch
            {
                _ when length <= 0 => Passes(moment, from, to),
                ClipWrap.Loop => Crossings(moment, length, from, to),
                // Played back and forth, the moment comes once on the way out and once on the way back.
                ClipWrap.PingPong => Crossings(moment, 2 * length, from, to)
                    + (moment > 0 && moment < length ? Crossings(2 * length - moment, 2 * length, from, to) : 0),
                _ => Passes(moment, from, to),
            };
            for (var pass = 0; pass < Math.Min(passes, MostPassesAFrame); pass++)
                owner.Send(clipEvent.Message, clipEvent.Argument);
        }
    }

    static int Passes(float moment, float from, float to) =>
        (to > from ? from < moment && moment <= to : to <= moment && moment < from) ? 1 : 0;

    /// <summary>How many of the moments <paramref name="moment"/> + k <paramref name="period"/> lie between the times.</summary>
    static int Crossings(float moment, float period, float from, float to) => to > from
        ? (int)(MathF.Floor((to - moment) / period) - MathF.Floor((from - moment) / period))
        : (int)(MathF.Ceiling((from - moment) / period) - MathF.Ceiling((to - moment) / period));
}
