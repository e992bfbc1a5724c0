/*
 * Plays one fade forward, back and hidden within a single run and samples the panel's alpha
 * between the waits, so each reading depends on the calls before it.
 */
namespace ColdBore.Tests;

public class AlphaTweenTests
{
    [Fact]
    public void AFadeForwardWaitsItsOwnLengthThenRisesAndAFadeBackFallsFromTheTop()
    {
        var read = Fresh.Get(pilot =>
        {
            Panel? panel = null;
            AlphaTween? fade = null;
            pilot.Show(() =>
            {
                panel = new SceneObject("Panel").Add(new Panel());
                fade = panel.Owner.Add(new AlphaTween { panel = panel, from = 0.2f, to = 1, time = 0.5f });
            });
            fade!.PlayForward();
            // At 0.45 s the 0.5 s wait is not over, so alpha is still 0.2; at 0.75 s a linear rise
            // is half done, near 0.6.
            pilot.Wait(0.45f);
            var held = panel!.Alpha;
            pilot.Wait(0.3f);
            var rising = panel.Alpha;
            pilot.Wait(1);
            var top = panel.Alpha;
            fade.PlayBack();
            pilot.Wait(0.25f);
            var falling = panel.Alpha;
            fade.PlayHide();
            return (held, rising, top, falling, panel.Alpha, fade.fjg);
        });

        Assert.Equal(0.2f, read.held);
        Assert.InRange(read.rising, 0.3f, 0.7f);
        Assert.Equal(1, read.top);
        Assert.InRange(read.falling, 0.5f, 0.7f);
        Assert.Equal((0f, 1.6f), (read.Item5, read.fjg));
    }
}
