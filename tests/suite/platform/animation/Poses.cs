namespace ColdBore.Tests;

/// <summary>A small figure and clips that turn its spine, for watching what a player writes.</summary>
static class Poses
{
    public const string Spine = "Hips/Spine";

    public static SceneObject Figure(string name = "Figure")
    {
        var root = new SceneObject(name);
        root.AddChild("Hips").AddChild("Spine");
        return root;
    }

    /// <summary>Turns the spine about y from one angle to another over the clip's length, in degrees.</summary>
    public static Clip Turn(string name, float length, float from, float to, ClipWrap wrap = ClipWrap.Once,
        IReadOnlyList<ClipEvent>? events = null, string path = Spine) =>
        new(name, length, [new Track(path, [0, length], [Quaternion.FromAngles(0, from, 0), Quaternion.FromAngles(0, to, 0)])])
        {
            Wrap = wrap,
            Events = events ?? [],
        };

    /// <summary>The spine's turn about y in degrees, in (-180, 180].</summary>
    public static float SpineYaw(SceneObject figure) => -DeltaAngle(figure.Child(Spine).LocalAngles.Y, 0);
}
