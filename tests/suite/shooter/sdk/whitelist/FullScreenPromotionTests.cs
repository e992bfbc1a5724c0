/*
 * Checks when the white-list promotion may cover the screen: in the menu within its interval and
 * count, and not during play. WhiteListYard.Open starts the game with a prepared list in the
 * cache, the pilot moves time on and taps, and the tests read ZqAds and the promotion's own show
 * counter.
 */
namespace ColdBore.Tests;

public class FullScreenPromotionTests
{
    [Fact]
    public void AFullScreenPromotionComesAtOnceThenNoSoonerThanItsIntervalAfterTheCloseAndNeverAThirdTime()
    {
        var seen = Fresh.Get(pilot =>
        {
            var ads = WhiteListYard.Open(pilot, () =>
            {
                GameZq.gameState = GameStateZq.MENU;
                // The list allows two showings with 180 s between them.
                WhiteListYard.Cache(WhiteListYard.List(1, WhiteListYard.Ad(1, "com.studio.canyon", "canyon.png", extra: "<showinterval>180</showinterval><showcount>2</showcount>")),
                    ("canyon.png", DevPictures.Poster(24)));
            });
            // Coarse frames keep the long waits cheap: 170 s take 680 steps.
            pilot.FrameSeconds = 0.25f;
            var promo = AdsWL.gameWLManager.gameWLS[0];
            var log = new List<string>();
            void Note(string when) => log.Add($"{when}:{(ads.bShowFullAds ? "shown" : "hidden")}{promo.hasShowCount}");

            pilot.Step();
            Note("start");
            Close(pilot, ads, promo);
            Note("closed");
            // The interval runs from the close: at 170 s it is too early, and 15 s more make 185,
            // past the 180.
            pilot.Wait(170);
            Note("170s");
            pilot.Wait(15);
            Note("185s");
            Close(pilot, ads, promo);
            // More than twice the interval, so only the used-up count of 2 can keep the promotion
            // away.
            pilot.Wait(400);
            Note("later");
            return string.Join(" ", log);
        });

        Assert.Equal("start:shown1 closed:hidden1 170s:hidden1 185s:shown2 later:hidden2", seen);
    }

    [Fact]
    public void DuringPlayNoFullScreenPromotionShowsButAButtonForPlayStillTakesATap()
    {
        var read = Fresh.Get(pilot =>
        {
            var ads = WhiteListYard.Open(pilot, () =>
            {
                GameZq.gameState = GameStateZq.GAMEPLAY;
                WhiteListYard.Cache("<game><id>1</id><PlayShowPos>100,200</PlayShowPos><ads>"
                    + WhiteListYard.Ad(1, "com.studio.canyon", "canyon.png")
                    + WhiteListYard.Ad(0, "com.studio.menuonly", "a.png", extra: "<PlayShow>False</PlayShow>")
                    + WhiteListYard.Ad(0, "com.studio.play", "b.png")
                    + "</ads></game>", ("canyon.png", DevPictures.Poster(24)));
            });
            // The tap after this turns PlayShowPos 100,200 into screen pixels. The list counts y
            // from the top and the tap from the bottom, hence the subtraction; 20 pixels more on
            // each axis land inside the button.
            pilot.Step(3);
            // Only the third promotion is drawn in play, so it takes the anchor's place.
            pilot.Click(new(100 * ZqAds.xScale + 20, Screen.Height - 200 * ZqAds.yScale - 20));
            return (ads.bShowFullAds, AdsWL.gameWLManager.gameWLS[0].hasShowCount, WhiteListYard.Opened);
        });

        Assert.Equal((false, 0, "Would open the store page for com.studio.play"), read);
    }

    /// <summary>Taps the close button at the picture's top right.</summary>
    static void Close(Pilot pilot, ZqAds ads, GameWL promo)
    {
        var (picture, close) = (promo.texture!, ads.gameCloseTmp!);
        // The picture is centred, so one 400 wide on a screen 1280 wide ends at (1280 + 400) / 2 =
        // 840. The tap goes half a button inwards from that corner, to the middle of the close
        // button.
        var right = (Screen.Width + picture.Width) / 2f;
        var top = Screen.Height - (Screen.Height - picture.Height) / 2f;
        pilot.Click(new(right - close.Width / 2f, top - close.Height / 2f));
    }
}
