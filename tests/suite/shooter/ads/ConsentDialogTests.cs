namespace ColdBore.Tests;

public class ConsentDialogTests
{
    const string Marker = "\"is_request_in_eea_or_unknown\":";

    /// <summary>Only a plain "false" after the key takes the player out of the consent region; anything else keeps them in.</summary>
    [Theory]
    [InlineData("{" + Marker + " false}", false)]
    [InlineData("{" + Marker + "\n\tfalse,\"x\":1}", false)]
    [InlineData("{" + Marker + " true}", true)]
    [InlineData("{" + Marker + "\"false\"}", true)]
    [InlineData("{\"other\": false}", true)]
    [InlineData("{" + Marker, true)]
    [InlineData("", true)]
    public void TheConsentPageSaysNotApplicableOnlyForAPlainFalseAfterItsKey(string page, bool applicable) =>
        Assert.Equal(applicable, SdkGDPRConsentDialog.ParseApplicable(page));

    /// <summary>
    /// A tall screen takes the tall dialog, any other the wide one; the switch starts at the saved choice (on when none
    /// is saved), and either way out answers with the switch and keeps it.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, null, false, true, SdkGDPRConsentDialog.m_PrefabPathHight)]
    [InlineData(900, 900, null, true, true, SdkGDPRConsentDialog.m_PrefabPathWidth)]
    [InlineData(1280, 720, 0, true, false, SdkGDPRConsentDialog.m_PrefabPathWidth)]
    public void TheDialogSuitsTheScreenAndEitherCloseAnswersWithTheSwitch(int width, int height, int? saved, bool second, bool answer,
        string template)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => new SceneObject("Empty"), new LaunchOptions { ScreenWidth = width, ScreenHeight = height });
            if (saved is { } choice)
                Stores.Preferences.Set(SdkGDPRConsentDialog.AdsPersonalizationKey, choice);
            var answers = new List<bool>();
            var dialog = SdkGDPRConsentDialog.Show(["https://www.example.net/a", "https://www.example.org/b"], answers.Add)!;
            pilot.Step();
            var made = dialog.Owner.Name;
            var links = dialog.Owner.Branch().Count(part => part.Get<Link>() is not null);
            (second ? dialog.m_BtnClose2 : dialog.m_BtnClose)!.Click();
            pilot.Step();
            return (made, links, string.Join(",", answers), Stores.Preferences.GetInt(SdkGDPRConsentDialog.AdsPersonalizationKey, -1),
                dialog.Owner.IsDestroyed, SdkGDPRConsentDialog.Current is null);
        });

        Assert.Equal((template, 2, answer.ToString(), answer ? 1 : 0, true, true), read);
    }

    [Fact]
    public void ClosingTheTermsKeepsTheirAcceptanceAlsoWithoutACloseAction()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => new SceneObject("Empty"));
            var before = TermsOfServiceDialog.IsTermsOfServiceAccepted;
            TermsOfServiceDialog.Show("https://www.example.net/terms", "https://www.example.org/privacy", null)!.m_BtnClose!.Click();
            pilot.Step();
            return (before, Stores.Preferences.GetInt(TermsOfServiceDialog.IsTermsOfServiceAcceptedStr, -1), Scene.Find<TermsOfServiceDialog>() is null);
        });

        Assert.Equal((false, 1, true), read);
    }
}
