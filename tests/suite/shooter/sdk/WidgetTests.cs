/*
 * Checks two small scene helpers: the pulsing size of IconAni and the search by name of
 * Expand.FindAllChild. Both build their objects inside pilot.Show, then read the result from the
 * component or from the found object's Path.
 */
namespace ColdBore.Tests;

public class WidgetTests
{
    [Fact]
    public void AnIconBreathesDownToItsLeastSizeAtMidSecondAndBackByTheSecond()
    {
        var read = Fresh.Get(pilot =>
        {
            // With frames of 0.05 s, 20 frames make a second: index 10 is 0.5 s, 20 is 1 s and 30
            // is 1.5 s.
            pilot.FrameSeconds = 0.05f;
            IconAni? icon = null;
            pilot.Show(() => icon = new SceneObject("Icon").Add(new IconAni()));
            var factors = new List<float>();
            for (var frame = 0; frame < 40; frame++)
            {
                // Read before the step, so factors[n] is the size after n steps.
                factors.Add(icon!.Factor);
                pilot.Step();
            }
            return (factors.Min(), factors.Max(), factors[10], factors[20], factors[30]);
        });

        Assert.Equal(0.92f, read.Item1, 2);
        Assert.Equal(1f, read.Item2, 2);
        Assert.Equal(0.92f, read.Item3, 2);
        Assert.Equal(1f, read.Item4, 2);
        Assert.Equal(0.92f, read.Item5, 2);
    }

    /// <summary>
    /// The search includes the starting object itself, and an inactive object counts as not found.
    /// </summary>
    [Theory]
    [InlineData("ImgGooglePlay", "Panel/Badges/ImgGooglePlay")]
    [InlineData("Panel", "Panel")]
    [InlineData("ImgAppStore", null)]
    [InlineData("Nowhere", null)]
    public void FindAllChildFindsTheFirstActiveObjectOfThatName(string name, string? path)
    {
        var found = Fresh.Get(pilot =>
        {
            SceneObject? panel = null;
            pilot.Show(() =>
            {
                panel = new SceneObject("Panel");
                var badges = new SceneObject("Badges", panel);
                _ = new SceneObject("ImgGooglePlay", badges);
                _ = new SceneObject("ImgAppStore", badges) { Active = false };
            });
            return Expand.FindAllChild(panel!, name)?.Path;
        });

        Assert.Equal(path, found);
    }
}
