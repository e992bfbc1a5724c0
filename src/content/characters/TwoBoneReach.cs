namespace ColdBore.Content;

/// <summary>
/// Bends a limb of two bones, such as an arm or a leg, so that its end lands on a target. The middle joint bends
/// towards a hint point; out of reach, the limb straightens and points at the target.
/// </summary>
public static class TwoBoneReach
{
    /// <summary>The least distance kept between the root and the end, in metres, so the limb never folds flat.</summary>
    const float FoldMargin = 0.01f;

    public static void Solve(SceneObject upper, SceneObject lower, SceneObject end, Vector3 target, Vector3 hint)
    {
        var root = upper.Position;
        var upperLength = Vector3.Distance(root, lower.Position);
        var lowerLength = Vector3.Distance(lower.Position, end.Position);
        var towards = (target - root).Unit;
        if (towards == Vector3.Zero)
            return;

        var distance = Math.Clamp(Vector3.Distance(root, target), MathF.Abs(upperLength - lowerLength) + FoldMargin,
            upperLength + lowerLength);
        var cosine = Math.Clamp((upperLength * upperLength + distance * distance - lowerLength * lowerLength)
            / (2 * upperLength * distance), -1, 1);
        var middle = root + upperLength * (cosine * towards + MathF.Sqrt(1 - cosine * cosine) * BendDirection(root, towards, hint));

        upper.Rotation = Quaternion.Between(lower.Position - root, middle - root) * upper.Rotation;
        var reached = root + towards * distance;
        lower.Rotation = Quaternion.Between(end.Position - lower.Position, reached - lower.Position) * lower.Rotation;
    }

    /// <summary>The way from the limb's axis towards the hint, square to the axis.</summary>
    static Vector3 BendDirection(Vector3 root, Vector3 towards, Vector3 hint)
    {
        var offset = hint - root;
        var across = (offset - towards * Vector3.Dot(offset, towards)).Unit;
        if (across != Vector3.Zero)
            return across;
        return Vector3.Cross(towards, MathF.Abs(towards.Y) < 0.9f ? Vector3.Up : Vector3.Right).Unit;
    }
}
