/*
 * Checks the waiting overlay through its whole life: a count, then a tip, then one call of the
 * time-out action unless it was hidden before. Game time is moved by pilot.Wait, and the overlay
 * is read through SdkLoading.Instance.
 */
namespace ColdBore.Tests;

public class SdkLoadingTests
{
    [Theory]
    [InlineData(false, "Loading...,tip,0,1,True")]
    [InlineData(true, "Loading...,Loading...,0,0,True")]
    public void TheOverlayCountsThenShowsItsTipThenTimesOutOnceUnlessHiddenFirst(bool hideEarly, string seen)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var timedOut = 0;
            SdkLoading.Show("tip", 5, () => timedOut++);
            var overlay = SdkLoading.Instance!;
            // At 4.5 s the count of 5 still runs, so this click must not close the overlay; the
            // tip is seen at 5.5 s and the time-out by 7.5 s.
            pilot.Wait(4.5f);
            overlay.ClickHide();
            var counting = overlay.txtLoading!.Text;
            if (hideEarly)
                SdkLoading.Hide();
            pilot.Wait(1);
            var tip = overlay.txtLoading.Text;
            var beforeEnd = timedOut;
            pilot.Wait(2);
            return string.Join(",", counting, tip, beforeEnd, timedOut, SdkLoading.IsHide());
        });

        Assert.Equal(seen, read);
    }

    [Fact]
    public void TheButtonEndsTheWaitOnceTheCountHasRunOut()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var timedOut = 0;
            SdkLoading.Show(null, 1, () => timedOut++);
            pilot.Wait(1.2f);
            SdkLoading.Instance!.ClickHide();
            // The click has already ended the wait; three more seconds show that the overlay's own
            // time-out does not call the action again.
            pilot.Wait(3);
            return (timedOut, SdkLoading.IsHide(), SdkLoading.Instance.IsTimeOut);
        });

        Assert.Equal((1, true, false), read);
    }
}
