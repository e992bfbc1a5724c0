namespace ColdBore.Content;

/// <summary>A door or window cut through a wall, in metres along the wall from its left end and up from its foot.</summary>
/// <param name="Height">To the top of the opening; an arch's crown reaches it.</param>
/// <param name="Arched">Topped by a half circle as wide as the opening.</param>
public readonly record struct Opening(float Left, float Bottom, float Width, float Height, bool Arched = false)
{
    public float Right => Left + Width;
    public float Top => Bottom + Height;

    /// <summary>Where the straight sides end and the arch begins.</summary>
    public float Spring => Arched ? Top - Width / 2 : Top;

    public static Opening Door(float left, float width = 1.1f, float height = 2.2f, bool arched = false) =>
        new(left, 0, width, height, arched);

    public static Opening Window(float left, float sill, float width = 0.9f, float height = 1.2f, bool arched = false) =>
        new(left, sill, width, height, arched);
}
