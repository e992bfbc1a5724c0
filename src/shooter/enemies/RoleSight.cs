namespace ColdBore.Shooter;

/// <summary>How every enemy of either family sees and faces: level distances, one line cast, and a turn that eases in.</summary>
public static class RoleSight
{
    /// <summary>The share of the way to the wanted heading that a turn covers per second of game time.</summary>
    public const float TurnPace = 5;

    /// <summary>A turn of no more than this, in degrees, means that the enemy already faced its target.</summary>
    public const float FacingTolerance = 0.1f;

    /// <summary>Null, or destroyed since it was found.</summary>
    public static bool IsMissing(SceneObject? node) => node is null || node.IsDestroyed;

    /// <summary>Metres across the ground; heights are ignored.</summary>
    public static float Distance2Pos(Vector3 a, Vector3 b)
    {
        var (x, z) = (a.X - b.X, a.Z - b.Z);
        return MathF.Sqrt(x * x + z * z);
    }

    /// <summary>True when nothing on the mask lies on the line from the eyes to the aim point.</summary>
    public static bool NoObstacle(SceneObject? eyes, SceneObject? aim, LayerMask mask)
    {
        if (IsMissing(aim) || IsMissing(eyes))
            return false;
        return !Physics.Linecast(eyes!.Position, aim!.Position, out _, mask);
    }

    /// <summary>The target lies in the front half-space of the enemy, at any distance.</summary>
    public static bool InFront(SceneObject self, SceneObject target) =>
        Vector3.Dot(self.Forward, target.Position - self.Position) > 0;

    /// <summary>
    /// Turns a step toward the target; true when the turn was too small to see, so the enemy already faced it. The turn
    /// is about the vertical only: a figure stays upright whatever height it aims at, and its gun takes the pitch.
    /// </summary>
    public static bool TowardTarget(SceneObject self, SceneObject? target)
    {
        if (IsMissing(target))
            return false;
        var before = self.Angles.Y;
        var towards = (target!.Position - self.Position).Flat;
        if (towards == Vector3.Zero)
            return true;
        self.Rotation = Slerp(self.Rotation, Quaternion.Facing(towards), TurnPace * Clock.FrameTime);
        return MathF.Abs(DeltaAngle(before, self.Angles.Y)) <= FacingTolerance;
    }

    /// <summary>Faces the target at once.</summary>
    public static void TowardTargetJustNow(SceneObject self, SceneObject? target)
    {
        if (IsMissing(target) || (target!.Position - self.Position).Flat == Vector3.Zero)
            return;
        self.Rotation = Quaternion.Facing((target.Position - self.Position).Flat);
    }
}
