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

    /// <summary>A clip that keeps each listed bone turned about y, in degrees.</summary>
    public static Clip Still(string name, params (string Path, float Yaw)[] bones) =>
        new(name, 1, [.. bones.Select(bone => Turn(name, 1, bone.Yaw, bone.Yaw, path: bone.Path).Tracks[0])]);

    /// <summary>A bone's turn about y in degrees, in (-180, 180].</summary>
    public static float Yaw(SceneObject figure, string path) => -DeltaAngle(figure.Child(path).LocalAngles.Y, 0);

    /// <summary>The spine's turn about y in degrees, in (-180, 180].</summary>
    public static float SpineYaw(SceneObject figure) => -DeltaAngle(figure.Child(Spine).LocalAngles.Y, 0);
}
