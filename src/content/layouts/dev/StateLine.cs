namespace ColdBore.Content;

/// <summary>Keeps a developer board's state line up to date, a few times a second, in real time.</summary>
public sealed class StateLine(Label label, Func<string> read) : Component
{
    const float EverySeconds = 0.25f;

    float waited = EverySeconds;

    protected override void OnFrame()
    {
        waited += Clock.RealFrameTime;
        if (waited < EverySeconds)
            return;
        waited = 0;
        label.Text = read();
    }
}
