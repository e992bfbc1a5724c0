namespace ColdBore.Content;

/// <summary>How one hand lies on a gun: its wrist, its turn, how far the fingers curl, which way the thumb points, and its elbow.</summary>
/// <param name="Turn">From the hand's own space (fingers along +z, back of the hand up) into the gun's.</param>
/// <param name="Index">Degrees that the trigger finger bends at its two joints.</param>
/// <param name="Fingers">Degrees that the other three bend at theirs.</param>
public readonly record struct HandHold(Vector3 Wrist, Matrix4x4 Turn, Vector2 Index, Vector2 Fingers, Vector3 Thumb, Vector3 Elbow);
