/*
 * Checks the immediate-mode button, which is drawn and tested for clicks by one call in a
 * component's OnGuiPass. The component counts the passes in which that call returns true, and the
 * test compares the count after clicks and drags.
 */
namespace ColdBore.Tests;

public class ImmediateTests
{
    sealed class ClearButton : Component
    {
        public int Clicks { get; private set; }

        protected override void OnGuiPass()
        {
            if (Gui.Button(new Rect(100, 100, 120, 40), "Clear"))
                Clicks++;
        }
    }

    [Fact]
    public void ButtonClicksOnlyForAPressAndReleaseInsideIt() => Fresh.Run(pilot =>
    {
        ClearButton button = null!;
        pilot.Show(() => button = new SceneObject("Log").Add(new ClearButton()));

        pilot.Click(new(160, 120));
        Assert.Equal(1, button.Clicks);

        // One drag leaves the button before release and the other enters it after the press;
        // neither may count.
        Bench.Drag(pilot, new(160, 120), new(400, 400));
        Bench.Drag(pilot, new(400, 400), new(160, 120));
        Assert.Equal(1, button.Clicks);

        // Nothing drawn this frame: the overlay shows nothing of the last one.
        button.Enabled = false;
        pilot.Step();
        Overlay.Compose();
        Assert.Equal(0, Overlay.Vertices.Length);
    });
}
