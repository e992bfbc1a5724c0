namespace ColdBore.Content;

/// <summary>
/// Keeps a shown placeholder advert's card current: its countdown, its watch bar, and the close button, which shows
/// only once the advert allows it. Texts change only when their number does.
/// </summary>
public sealed class AdCard : Component
{
    public required LocalAdvert Advert { get; init; }
    public required Label Countdown { get; init; }
    public required Button CloseButton { get; init; }
    public required Picture Cross { get; init; }
    public Picture? WatchBar { get; init; }
    public Label? WatchNote { get; init; }

    /// <summary>The countdown's x in the card's corner, and beside the close button once that shows.</summary>
    public float CountdownCorner { get; init; }

    public float CountdownAside { get; init; }

    int shownSeconds = -1;
    bool shownWatched;
    bool? shownClose;

    protected override void OnCreated()
    {
        CloseButton.Clicked += () => Advert.Close();
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    void Refresh()
    {
        if (WatchBar is not null)
            WatchBar.Amount = Advert.Progress;

        var canClose = Advert.CanClose;
        if (canClose != shownClose || Advert.WasWatched != shownWatched)
        {
            (shownClose, shownWatched) = (canClose, Advert.WasWatched);
            CloseButton.Owner.Active = canClose;
            // The countdown keeps the corner to itself until the button comes, then steps aside for it.
            Countdown.Position = Countdown.Position with { X = canClose ? CountdownAside : CountdownCorner };
            // Skipping a video early forfeits its reward, so the button says which it is.
            var skips = Advert.IsRewarded && !Advert.WasWatched;
            CloseButton.Text = skips ? "Skip" : "Close";
            CloseButton.Look = skips ? Theme.Secondary : Theme.Primary;
            Cross.Color = skips ? Theme.Text : Theme.TextOnAccent;
            if (WatchNote is not null)
                WatchNote.Text = Advert.WasWatched ? "Reward earned" : "Watch to the end for your reward";
        }

        var seconds = Advert.SecondsLeft;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        Countdown.Owner.Active = seconds > 0;
        Countdown.Text = Advert.IsRewarded ? "Reward in " + seconds + " s" : "Close in " + seconds + " s";
    }
}
