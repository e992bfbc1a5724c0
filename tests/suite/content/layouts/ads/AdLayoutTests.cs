namespace ColdBore.Tests;

public class AdLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(854, 480)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void EveryAdvertScreenFitsAndNoTwoOfItsControlsOverlap(int width, int height)
    {
        var faults = Fresh.Get(pilot =>
        {
            pilot.Show(() => new SceneObject("Game").Add(new GameR()), new LaunchOptions { ScreenWidth = width, ScreenHeight = height });
            var found = new List<string>();
            Check(found, "consent");
            SdkGDPRConsentDialog.Current!.Close();
            AdMgr.Instance.ShowTermsService();
            pilot.Step();
            Check(found, "terms");
            Scene.Find<TermsOfServiceDialog>()!.Close();

            var root = AdMgr.Instance;
            var network = AdNetwork.Local!;
            pilot.WaitUntil(() => root.InterstitialManager!.IsLoaded && root.RewardManager!.IsLoaded && root.BannerManager!.IsLoaded);
            AdsManager.ShowBanner();
            pilot.Step();
            Check(found, "banner");
            AdsManager.ShowFullAds(null);
            pilot.WaitUntil(() => network.Showing is { CanClose: true });
            Check(found, "interstitial");
            network.Showing!.Close();
            pilot.Wait(1.5f);
            AdsManager.ShowRewardAds(null, GameInterface.NoKind, null);
            pilot.WaitUntil(() => network.Showing is { CanClose: true });
            Check(found, "rewarded");
            return string.Join("\n", found);
        });

        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>Each showing control lies on the screen, no two controls cover each other, and every text fits its box.</summary>
    static void Check(List<string> found, string screen)
    {
        var screenRect = new Rect(0, 0, Screen.Width, Screen.Height);
        var controls = Scene.FindAll<Widget>().Where(widget => widget.IsRunning && widget.TakesInput && widget is not Picture { BlocksInput: true }).ToList();
        foreach (var control in controls)
        {
            var rect = control.ScreenRect;
            if (rect.X < -0.5f || rect.Y < -0.5f || rect.Max.X > screenRect.Max.X + 0.5f || rect.Max.Y > screenRect.Max.Y + 0.5f)
                found.Add($"{screen}: {control.Owner.Path} is cut off at {rect}");
        }
        for (var i = 0; i < controls.Count; i++)
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (a, b) = (controls[i].ScreenRect, controls[j].ScreenRect);
                if (a.X < b.Max.X - 0.5f && b.X < a.Max.X - 0.5f && a.Y < b.Max.Y - 0.5f && b.Y < a.Max.Y - 0.5f)
                    found.Add($"{screen}: {controls[i].Owner.Path} overlaps {controls[j].Owner.Path}");
            }
        foreach (var label in Scene.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0))
        {
            var (size, rect) = (label.TextSize, label.Place().Local);
            if (size.X > rect.Width + 1 || size.Y > rect.Height + 1)
                found.Add($"{screen}: the text of {label.Owner.Path} needs {size} in {rect.Size}");
        }
    }
}
