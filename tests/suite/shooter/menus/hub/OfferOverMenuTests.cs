namespace ColdBore.Tests;

public class OfferOverMenuTests
{
    /// <summary>
    /// The gun offer opened while the shop's panels slide out to the main menu: the menu comes back under the offer,
    /// which keeps its buttons working, and closing it leaves the player on the menu.
    /// </summary>
    [Fact]
    public void AnOfferOpenedOnTheWayBackToTheMenuStaysWorkingAndClosesToTheMenu()
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToHub(pilot);
            HubPilot.Click(pilot, "ShopBtn");
            pilot.Wait(HubPilot.Settle);
            HubPilot.Click(pilot, "ExitBtn");
            HubPilot.Click(pilot, "GiftBtn");
            pilot.Wait(HubPilot.Settle * 2);
            var underOffer = GameR.gameState.ToString();
            pilot.Wait(3);
            HubPilot.Click(pilot, "Close");
            pilot.Wait(HubPilot.Settle);
            return (underOffer, GameR.gameState.ToString(), WpRecommend.wpRecommend!.wpRecommendObj!.IsActive);
        });

        Assert.Equal(("WPRECOMMEND", "MENU", false), read);
    }
}
