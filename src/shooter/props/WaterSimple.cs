namespace ColdBore.Shooter;

/// <summary>
/// Scrolls a water surface: two wave layers drift at their own speeds over the surface's shared material, which every
/// piece of that water shows. The renderer takes the first layer's offset as the texture's shift.
/// </summary>
public sealed class WaterSimple : Component
{
    /// <summary>The waves' drift, two layers of (x, y) each, in texture widths per 20 s at scale 1.</summary>
    public Vector4 WaveSpeed = new(19, 9, -16, -7);

    /// <summary>Texture repeats per metre.</summary>
    public float _WaveScale = 0.05f;

    /// <summary>What the surface's waves are drawn with: both layers' offsets, and each layer's placement of the texture.</summary>
    public Vector4 _WaveOffset;
    public Matrix4x4 _WaveMatrix, _WaveMatrix2;

    /// <summary>The second layer's texture is this much larger than the first's.</summary>
    const float SecondLayerScale = 0.45f;

    const float TimeDivisor = 20;

    protected override void OnFrame()
    {
        if (Owner.Get<Model>() is not { Material: { } material } || _WaveScale == 0)
            return;
        var t = Clock.Time / TimeDivisor;
        var drift = WaveSpeed * _WaveScale * t;
        _WaveOffset = new Vector4(Fraction(drift.X), Fraction(drift.Y), Fraction(drift.Z), Fraction(drift.W));
        var scale = new Vector3(1 / _WaveScale, 1 / _WaveScale, 1);
        _WaveMatrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(_WaveOffset.X, _WaveOffset.Y, 0);
        _WaveMatrix2 = Matrix4x4.CreateScale(scale * SecondLayerScale) * Matrix4x4.CreateTranslation(_WaveOffset.Z, _WaveOffset.W, 0);
        material.UvOffset = new Vector2(_WaveOffset.X, _WaveOffset.Y);
    }

    static float Fraction(float value) => value - MathF.Floor(value);
}
