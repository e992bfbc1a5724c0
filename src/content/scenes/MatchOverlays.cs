namespace ColdBore.Content;

/// <summary>
/// The match's overlays over the HUD: the wave banner, the head-shot banner, the health of the enemy last hit, the
/// rising coins, the defuse and rescue bars and the warning, laid out round the middle of the screen.
/// </summary>
public static class MatchOverlays
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static QDT Build()
    {
        var root = ScreenKit.Root("Overlays");
        root.Depth = 5;
        var qdt = root.Owner.Add(new QDT());

        qdt.enemyBlood = ScreenKit.Make("EnemyBlood", new Slider { Value = 1 }, root, Middle, new(0, 150), new(220, 14));
        qdt.enemyBloodS = ScreenKit.Make("EnemyBloodS", new Slider { Value = 1 }, root, Middle, new(0, 120), new(220, 14));
        qdt.breakBombSlider = ScreenKit.Make("BreakBomb", new Slider(), root, Middle, new(0, -90), new(300, 18));
        qdt.rescueHostageSlider = ScreenKit.Make("RescueHostage", new Slider(), root, Middle, new(0, -120), new(300, 18));
        qdt.coinsLabel = ScreenKit.Text("Coins", "", Theme.Heading, root, Middle, new(80, 40), new(160, 32), colour: Theme.Accent);
        qdt.wave = ScreenKit.Text("Wave", "", Theme.Heading, root, Middle, new(0, 200), new(360, 36), HorizontalAlign.Centre);

        var rounds = ScreenKit.Group("Rounds", root, Middle, new(0, 100), new(420, 48));
        qdt.rounds = rounds.Owner.Add(new MoveTween { To = new Vector2(0, -100) });
        // The rules give the banner only the wave's number; the caption says what the number is.
        ScreenKit.Text("Caption", "WAVE", Theme.Heading, rounds, Middle, new(0, 38), new(420, 32), HorizontalAlign.Centre);
        qdt.roundCount = ScreenKit.Text("Count", "", Theme.Title, rounds, Middle, Vector2.Zero, new(420, 48), HorizontalAlign.Centre, Theme.Accent);

        var headShot = ScreenKit.Text("HeadShot", "HEAD SHOT", Theme.Title, root, Middle, new(0, 60), new(320, 48), HorizontalAlign.Centre, Theme.Danger);
        qdt.headShot = headShot.Owner.Add(new FadeTween());
        var warning = ScreenKit.Text("Warning", "WARNING", Theme.Title, root, Middle, new(0, 250), new(320, 48), HorizontalAlign.Centre, Theme.Danger);
        qdt.warning = warning.Owner.Add(new FadeTween());

        // Each shows when the rules ask for it, and not before.
        foreach (var part in (ReadOnlySpan<Widget>)[qdt.enemyBlood, qdt.enemyBloodS, qdt.breakBombSlider, qdt.rescueHostageSlider,
            qdt.coinsLabel, qdt.wave, rounds, headShot, warning])
            part.Owner.Active = false;
        return qdt;
    }
}
