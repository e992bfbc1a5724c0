namespace ColdBore.Playtest;

/// <summary>
/// What a new player does about the consent question and the adverts: answers the one by its save button, and closes
/// the others by their own close button as soon as it shows. For screens that are not about adverts the local network
/// can be told to fill none, so that no advert covers what is under test.
/// </summary>
public static class FirstLaunch
{
    const string SaveChoice = "BtnClose", CloseAdvertButton = "Close";

    public static void AnswerConsentQuietly(Pilot pilot) => AnswerConsent(pilot, LocalAdBehaviour.Fail);

    public static void AnswerConsent(Pilot pilot, LocalAdBehaviour adverts)
    {
        AdNetwork.Local?.Behaviour = adverts;
        pilot.Step();
        if (SdkGDPRConsentDialog.Current is not null)
            Buttons.Click(pilot, SaveChoice);
    }

    /// <summary>Sits through the rewarded video that is up or coming, to its end, and closes it.</summary>
    public static void WatchVideo(Pilot pilot)
    {
        var network = AdNetwork.Local!;
        pilot.WaitUntil(() => network.Showing is not null, 10);
        var video = network.Showing!;
        pilot.WaitUntil(() => video.WasWatched, network.RewardedSeconds + 5);
        CloseByClick(pilot, video);
    }

    /// <summary>Closes the full-screen advert that is up, as soon as it may be closed; a video is skipped unwatched.</summary>
    public static void CloseAdvert(Pilot pilot)
    {
        if (AdNetwork.Local?.Showing is { } advert)
            CloseByClick(pilot, advert);
    }

    /// <summary>Plays on until the condition holds, closing every advert that comes up on the way.</summary>
    public static void WaitClosingAdverts(Pilot pilot, Func<bool> done, float seconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        var network = AdNetwork.Local!;
        pilot.WaitUntil(() =>
        {
            if (network.Showing is { CanClose: true } advert)
                CloseByClick(pilot, advert);
            return done();
        }, seconds, what);
    }

    static void CloseByClick(Pilot pilot, LocalAdvert advert)
    {
        pilot.WaitUntil(() => advert.CanClose, 10);
        pilot.Step(2);
        Buttons.Click(pilot, CloseAdvertButton);
        pilot.Wait(0.5f);
    }
}
