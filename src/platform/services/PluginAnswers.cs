namespace ColdBore.Platform;

/// <summary>Runs the plugin stand-in's answers when they fall due, in real time, from a kept object of its own.</summary>
sealed class PluginAnswers
{
    readonly List<(double Due, Action Answer)> pending = [];
    Pump? pump;

    public void After(float seconds, Action answer)
    {
        pending.Add((Clock.RealTime + seconds, answer));
        if (pump.OrNull() is null)
        {
            var holder = new SceneObject("PhonePlugin") { IsKept = true };
            pump = holder.Add(new Pump(this));
        }
    }

    void RunDue()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due > Clock.RealTime)
                continue;
            var answer = pending[i].Answer;
            pending.RemoveAt(i--);
            answer();
        }
    }

    sealed class Pump(PluginAnswers answers) : Component
    {
        protected override void OnFrame() => answers.RunDue();
    }
}
