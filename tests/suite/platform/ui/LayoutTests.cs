namespace ColdBore.Tests;

public class LayoutTests
{
    // Parent: 200 x 100 with its bottom left at (100, 50), then moved by (+50, +20) and grown to 300 x 200.
    public static TheoryData<float, float, float, float, float, float, float[], float[]> Cases => new()
    {
        // A point anchor at the parent's centre: the child keeps its size and follows the centre.
        { 0.5f, 0.5f, 0.5f, 0.5f, 40, 20, [180, 90, 40, 20], [280, 160, 40, 20] },
        // Stretched across with 10 px margins: the child grows with the parent.
        { 0, 0, 1, 1, -20, -20, [110, 60, 180, 80], [160, 80, 280, 180] },
        // Pinned to the top right corner.
        { 1, 1, 1, 1, 30, 30, [270, 120, 30, 30], [420, 240, 30, 30] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ChildFollowsItsParent(float minX, float minY, float maxX, float maxY, float width, float height, float[] before, float[] after) =>
        Fresh.Run(pilot =>
        {
            Panel parent = null!;
            Widget child = null!;
            pilot.Show(() =>
            {
                parent = new SceneObject("Parent").Add(new Panel());
                parent.PlaceAt(Vector2.Zero, new(100, 50), new(200, 100));
                parent.Pivot = Vector2.Zero;
                child = new SceneObject("Child", parent.Owner).Add(new Picture());
                (child.AnchorMin, child.AnchorMax, child.Size) = (new(minX, minY), new(maxX, maxY), new(width, height));
                // A corner anchor keeps the child inside that corner.
                child.Pivot = minX == 1 ? Vector2.One : new(0.5f, 0.5f);
            });

            Assert.Equal(new Rect(before[0], before[1], before[2], before[3]), child.ScreenRect);
            parent.Position += new Vector2(50, 20);
            parent.Size = new(300, 200);
            Assert.Equal(new Rect(after[0], after[1], after[2], after[3]), child.ScreenRect);
        });

    [Fact]
    public void ScaleActsAboutThePivotAndCarriesDown() => Fresh.Run(pilot =>
    {
        Widget parent = null!, child = null!;
        pilot.Show(() =>
        {
            parent = Bench.Add("Parent", new Panel(), new(400, 300), new(200, 100));
            child = Bench.Add("Child", new Picture(), new(150, 75), new(20, 10), parent.Owner);
        });

        parent.LocalScale = new(2, 2);

        Assert.Equal(new Rect(200, 200, 400, 200), parent.ScreenRect);
        // The child sat 50 px right and 25 px up of the parent's centre; now twice that, and twice its size.
        Assert.Equal(new Rect(480, 340, 40, 20), child.ScreenRect);
    });
}
