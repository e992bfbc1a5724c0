namespace ColdBore.Playtest;

/// <summary>
/// What a new player does first: answer the consent question by its save button. For screens that are not about
/// adverts the local network then fills none, so that no advert covers what is under test.
/// </summary>
public static class FirstLaunch
{
    public static void AnswerConsentQuietly(Pilot pilot)
    {
        AdNetwork.Local?.Behaviour = LocalAdBehaviour.Fail;
        pilot.Step();
        if (SdkGDPRConsentDialog.Current is not null)
            Buttons.Click(pilot, "BtnClose");
    }
}
