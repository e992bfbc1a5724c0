namespace ColdBore.Playtest;

/// <summary>
/// Turns the view towards a direction with the mouse, as a player's hand does: a share of the error each frame, in
/// pixels, with the pixels a degree learnt from how far the view turned for the last moves.
/// </summary>
sealed class BotAim(BotHands hands)
{
    // A share of the angle left that one frame's move asks for; the look's own smoothing adds the rest.
    const float Share = 0.35f;

    const float MostPixelsAFrame = 120;

    // Too little turn to learn from, in degrees.
    const float LeastTurnToLearn = 0.5f;

    float pixelsPerDegree = 4;
    float lastYaw, sentX;

    /// <summary>Degrees between the view and the direction, summed over yaw and pitch.</summary>
    public float Error { get; private set; } = 180;

    public void Towards(SceneObject view, Vector3 direction, bool level = false)
    {
        var angles = view.Angles;
        Learn(angles.Y);
        var yaw = MathF.Atan2(direction.X, direction.Z) * ToDegrees;
        var pitch = level ? 0 : -MathF.Atan2(direction.Y, new Vector2(direction.X, direction.Z).Length()) * ToDegrees;
        var (yawError, pitchError) = (DeltaAngle(angles.Y, yaw), DeltaAngle(angles.X, pitch));
        Error = MathF.Abs(yawError) + (level ? 0 : MathF.Abs(pitchError));
        var pixels = new Vector2(yawError, -pitchError) * pixelsPerDegree * Share;
        if (pixels.Length() > MostPixelsAFrame)
            pixels = Vector2.Normalize(pixels) * MostPixelsAFrame;
        sentX = pixels.X;
        lastYaw = angles.Y;
        hands.Move(pixels);
    }

    // The view answers to the move of the frame before, so the turn seen now is set against it.
    void Learn(float yaw)
    {
        var turned = DeltaAngle(lastYaw, yaw);
        if (MathF.Abs(sentX) < 2 || MathF.Abs(turned) < LeastTurnToLearn || MathF.Sign(turned) != MathF.Sign(sentX))
            return;
        pixelsPerDegree = Math.Clamp(Lerp(pixelsPerDegree, MathF.Abs(sentX / turned), 0.2f), 0.2f, 200);
    }
}
