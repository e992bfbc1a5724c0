namespace ColdBore.Playtest;

/// <summary>
/// What a new player does first: answer the consent question by its save button. For screens that are not about
/// adverts the local network fills none, so that no advert covers what is under test.
/// </summary>
public static class FirstLaunch
{
    public static void AnswerConsentQuietly(Pilot pilot) => AnswerConsent(pilot, LocalAdBehaviour.Fail);

    public static void AnswerConsent(Pilot pilot, LocalAdBehaviour adverts)
    {
        AdNetwork.Local?.Behaviour = adverts;
        pilot.Step();
        if (SdkGDPRConsentDialog.Current is not null)
            Buttons.Click(pilot, "BtnClose");
    }

    /// <summary>Sits through the rewarded video that is up or coming, to its end, and closes it as a player would.</summary>
    public static void WatchVideo(Pilot pilot)
    {
        var network = AdNetwork.Local!;
        pilot.WaitUntil(() => network.Showing is not null, 10);
        pilot.Wait(network.RewardedSeconds + 0.5f);
        network.Showing?.Close();
        pilot.Wait(1);
    }

    /// <summary>Closes a full-screen advert that has come up, as soon as it may be closed.</summary>
    public static void CloseAdvert(Pilot pilot)
    {
        var network = AdNetwork.Local!;
        if (network.Showing is not { } advert)
            return;
        pilot.WaitUntil(() => advert.CanClose, 10);
        advert.Close();
        pilot.Wait(1);
    }
}
