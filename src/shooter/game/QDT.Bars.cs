namespace ColdBore.Shooter;

public sealed partial class QDT
{
    public const string ShowCoinsMove = "ShowCoinsMove";
    public const string ShowBreakBombSlider = "ShowBreakBombSlider";
    public const string ShowRescueHostageSlider = "ShowRescueHostageSlider";

    /// <summary>Bar per second of play: a bar fills in about 3.3 s.</summary>
    const float BarRate = 0.3f;

    /// <summary>Seconds between two defuse sounds.</summary>
    const float DefuseSoundGap = 2;

    /// <summary>Seconds between two colour changes of the blinking wave label.</summary>
    const float BlinkSeconds = 0.3f;

    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0);

    /// <summary>The coin gain of a kill, rising from its place until it hides.</summary>
    public void ShowCoins(int coins)
    {
        if (coinsLabel is null)
            return;
        coinsLabel.Text = "+" + coins + " Coins";
        coinsLabel.Position = Vector2.Zero;
        coinsLabel.Owner.Active = true;
        StopSequences(ShowCoinsMove);
        StartSequence(RiseCoins(coinsLabel), ShowCoinsMove);
    }

    IEnumerable<Wait> RiseCoins(Label label)
    {
        while (label.Position.Y <= maxY)
        {
            yield return Wait.EndOfFrame;
            label.Position += new Vector2(0, moveSpeed * Clock.FrameTime);
            if (label.Position.Y >= maxY)
                label.Owner.Active = false;
        }
    }

    /// <summary>Starts or stops the bar of a bomb that the player stands by; a full bar defuses it.</summary>
    /// <remarks>
    /// Asked again for the bomb whose bar is filling, it lets the bar go on: whoever looks each second or each frame
    /// must not set it back to 0. A bar that has stopped or filled starts again from 0.
    /// </remarks>
    public void ShowBreakBomb(bool bShow, SceneObject? tran) =>
        ShowBar(bShow, tran, breakBombSlider, ShowBreakBombSlider, ref curBreakBomb, ref breakBombFill, defusing: true);

    /// <summary>A defuse bar is filling now: not stopped by the rules or by leaving play, and not yet full.</summary>
    public bool BreakBombFilling => breakBombFill is { IsRunning: true };

    /// <summary>A rescue bar is filling now.</summary>
    public bool RescueHostageFilling => rescueHostageFill is { IsRunning: true };

    /// <summary>Starts or stops the bar of a hostage that the player stands by; a full bar frees them.</summary>
    /// <remarks>Like <see cref="ShowBreakBomb"/>, it lets the bar of the same hostage fill on.</remarks>
    public void ShowRescueHostage(bool bShow, SceneObject? tran) =>
        ShowBar(bShow, tran, rescueHostageSlider, ShowRescueHostageSlider, ref curRescueHostage, ref rescueHostageFill, defusing: false);

    void ShowBar(bool bShow, SceneObject? objective, Slider? bar, string sequence, ref SceneObject? current, ref Sequence? fill,
        bool defusing)
    {
        if (!bShow)
        {
            Show(bar, false);
            StopSequences(sequence);
            return;
        }
        if (fill is { IsRunning: true } && current == objective)
            return;
        current = objective;
        if (bar is null)
            return;
        StopSequences(sequence);
        fill = StartSequence(FillBar(bar, defusing), sequence);
    }

    // A full bar sends its message once and ends; the rules' next look starts a new one if the player still stands by
    // an objective.
    IEnumerable<Wait> FillBar(Slider bar, bool defusing)
    {
        bar.Owner.Active = true;
        bar.Value = 0;
        while (bar.Value < 1)
        {
            if (GameR.gameState != GameState.GAMEPLAY)
                yield break;
            bar.Value += Clock.FrameTime * BarRate;
            if (bar.Value >= 1)
            {
                Finish(bar, defusing);
                yield break;
            }
            if (defusing && Clock.Time - defuseTime > DefuseSoundGap)
            {
                GamePlayR.gameSoundResPlay?.PlayDefuse();
                defuseTime = Clock.Time;
            }
            yield return Wait.Frame;
        }
    }

    void Finish(Slider bar, bool defusing)
    {
        bar.Owner.Active = false;
        if (defusing)
        {
            if (curBreakBomb.Exists())
                curBreakBomb.Send("Breaked");
        }
        else if (curRescueHostage.Exists())
            curRescueHostage.SendUp("Rescued");
    }

    /// <summary>A blinking wave label, for scene events.</summary>
    public void showWave(string str)
    {
        if (wave is null)
            return;
        wave.Text = str;
        bShowWave = true;
        wave.Owner.Active = true;
        Restart(wave.Owner.Get<Tween>());
        CallAfter(BlinkSeconds, changeColor);
    }

    public void changeColor()
    {
        if (wave is null)
            return;
        if (!bShowWave)
        {
            wave.Owner.Active = false;
            return;
        }
        wave.Color = wave.Color == Green ? Red : Green;
        CallAfter(BlinkSeconds, changeColor);
    }

    public void showWaveFinish() => bShowWave = false;
}
