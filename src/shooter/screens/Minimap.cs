namespace ColdBore.Shooter;

/// <summary>
/// A small map of the area round the player, turned with the view: the player at the centre, enemies in red and
/// objectives in amber, as dots on a round panel. Dots come from a pool made once.
/// </summary>
public sealed class Minimap : Component
{
    const int MostDots = 24;

    /// <summary>Metres from the centre to the rim.</summary>
    public float range = 40;

    public Widget? face;
    public Sprite? dot;
    public Color enemyColour = new(0.9f, 0.3f, 0.25f), objectiveColour = new(0.95f, 0.64f, 0.23f);
    public string enemyTag = "Gangsters", objectiveTag = "Bomb", hostageTag = "Hostage";

    readonly List<SceneObject> found = [];
    readonly List<Picture> dots = [];

    protected override void OnStart()
    {
        if (face is null)
            return;
        for (var i = 0; i < MostDots; i++)
        {
            var made = new SceneObject("Dot" + i, face.Owner).Add(new Picture { Sprite = dot, Size = new(7, 7) });
            made.Owner.Active = false;
            dots.Add(made);
        }
    }

    protected override void OnLateFrame()
    {
        if (face is null || Camera.Main?.Owner is not { } eye)
            return;
        var used = 0;
        used = Place(enemyTag, enemyColour, eye, used);
        used = Place(objectiveTag, objectiveColour, eye, used);
        used = Place(hostageTag, objectiveColour, eye, used);
        for (var i = used; i < dots.Count; i++)
        {
            if (dots[i].Owner.Active)
                dots[i].Owner.Active = false;
        }
    }

    int Place(string tag, Color colour, SceneObject eye, int used)
    {
        Scene.FindAllTagged(tag, found);
        var radius = MathF.Min(face!.Size.X, face.Size.Y) / 2 - 4;
        var yaw = eye.Angles.Y * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(yaw);
        foreach (var thing in found)
        {
            if (used >= dots.Count)
                break;
            var offset = thing.Position - eye.Position;
            var across = new Vector2(offset.X * cos - offset.Z * sin, offset.X * sin + offset.Z * cos) / range * radius;
            if (across.Length() > radius)
                across = Vector2.Normalize(across) * radius;
            var shown = dots[used++];
            shown.Position = across;
            shown.Color = colour;
            if (!shown.Owner.Active)
                shown.Owner.Active = true;
        }
        return used;
    }
}
