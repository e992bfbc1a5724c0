namespace ColdBore.Tests;

/// <summary>Small screens for the toolkit's tests, built inside a fresh copy of the game.</summary>
static class Bench
{
    public static T Add<T>(string name, T widget, Vector2 centre, Vector2 size, SceneObject? parent = null) where T : Widget
    {
        var made = new SceneObject(name, parent).Add(widget);
        made.PlaceAt(Vector2.Zero, centre, size);
        made.Pivot = new(0.5f, 0.5f);
        return made;
    }

    public static Button Button(string name, Vector2 centre, SceneObject? parent = null, Vector2? size = null) =>
        Add(name, new Button { Text = name }, centre, size ?? new(100, 40), parent);

    /// <summary>Holds the left button down at one point, moves it through the others, and lets go at the last.</summary>
    public static void Drag(Pilot pilot, params Vector2[] points)
    {
        InputFeed.PointerAt(points[0]);
        pilot.Step();
        InputFeed.KeyDown(Key.MouseLeft);
        pilot.Step();
        foreach (var point in points[1..])
        {
            InputFeed.PointerAt(point);
            pilot.Step();
        }
        InputFeed.KeyUp(Key.MouseLeft);
        pilot.Step();
    }
}
