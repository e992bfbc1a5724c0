namespace ColdBore.Platform;

/// <summary>How loud a source comes out of each side, from where it is against where it is heard from.</summary>
static class Placing
{
    /// <summary>Beyond the near distance the level falls as near over distance, but never below this share.</summary>
    const float InverseFloor = 0.1f;

    /// <summary>The last share of the way from near to far over which the level eases to nothing.</summary>
    const float FadeShare = 0.3f;

    const float Touching = 1e-4f;

    /// <summary>Equal-power gains for the two sides, scaled by <paramref name="level"/>.</summary>
    public static (float Left, float Right) Gains(SoundSource source, Hearing hearing, float level)
    {
        var spatial = Clamp01(source.Spatial);
        var offset = source.Owner.Position - hearing.Owner.Position;
        var distance = offset.Length();
        level *= Lerp(1, Falloff(distance, source.NearDistance, source.FarDistance), spatial);

        var side = distance > Touching ? Vector3.Dot(offset / distance, hearing.Owner.Right.Unit) : 0;
        var angle = (Math.Clamp(side * spatial, -1, 1) + 1) * MathF.PI / 4;
        return (level * MathF.Cos(angle), level * MathF.Sin(angle));
    }

    /// <summary>1 within the near distance, 0 from the far one, smooth in between.</summary>
    public static float Falloff(float distance, float near, float far)
    {
        near = MathF.Max(near, Touching);
        if (distance <= near)
            return 1;
        if (distance >= far)
            return 0;
        var inverse = InverseFloor + (1 - InverseFloor) * near / distance;
        var fadeFrom = far - (far - near) * FadeShare;
        return inverse * (1 - Ease(Progress(fadeFrom, far, distance)));
    }
}
