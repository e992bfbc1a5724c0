/*
 * Turns a pointer position into a settled number and draws a bar and knob from it. A press and
 * each drag go through Follow, which measures the pointer along the track and assigns Value; the
 * setter settles the number and raises Changed. Track serves both input and painting, so the
 * knob's centre lies where the pointer is read.
 */
namespace ColdBore.Platform;

/// <summary>A value from 0 to 1, set by pressing or dragging along a bar, in even steps if asked.</summary>
public class Slider : Widget
{
    public float Value
    {
        get;
        set
        {
            // Compared after settling, so dragging about within one step raises nothing.
            var settled = Settle(value);
            if (settled == field)
                return;
            field = settled;
            Raise(Changed);
        }
    }

    /// <summary>How many even steps lie between 0 and 1; 0 for any value.</summary>
    public int Steps { get; set; }

    public SliderLook Look { get; set; } = Theme.Slider;

    public bool IsDragged { get; private set; }

    public event Action? Changed;

    public override bool TakesInput => true;

    internal override bool Drags => true;

    internal override void PointerDown(Vector2 at)
    {
        IsDragged = true;
        Follow(at);
    }

    internal override void PointerDragged(Vector2 at, Vector2 movement) => Follow(at);

    internal override void PointerUp(Vector2 at, bool cancelled) => IsDragged = false;

    protected override void Hidden() => IsDragged = false;

    void Follow(Vector2 at)
    {
        var track = Track(Place());
        Value = Progress(track.X, track.Max.X, Place().ToLocal(at).X);
    }

    /// <summary>
    /// Clamps first, then rounds to the nearest step: with 4 steps, 0.6 becomes 2.4, rounds to 2
    /// and gives 0.5.
    /// </summary>
    float Settle(float value) => Steps > 0 ? MathF.Round(Clamp01(value) * Steps) / Steps : Clamp01(value);

    /// <summary>The bar, inset by half a knob so that the knob's centre reaches both ends.</summary>
    Rect Track(in Placement place)
    {
        var area = place.Local;
        var inset = Look.KnobSize / 2;
        // A 200 wide area with a 20 knob gives a track 180 wide, starting 10 in; the width stops
        // at 0 when the knob is wider than the area.
        return new(area.X + inset, area.Centre.Y - Look.TrackHeight / 2, MathF.Max(0, area.Width - 2 * inset), Look.TrackHeight);
    }

    internal override void Paint(in Placement place, Rect clip, Color tint)
    {
        var look = Look;
        var track = Track(place);
        Picture.Draw(look.Track, null, default, true, place with { Local = track }, clip, tint * look.TrackColor);
        var filled = track with { Width = track.Width * Value };
        if (filled.Width > 0)
            Picture.Draw(look.Filled, null, default, true, place with { Local = filled }, clip, tint * look.FillColor);
        var knob = new Rect(filled.Max.X - look.KnobSize / 2, track.Centre.Y - look.KnobSize / 2, look.KnobSize, look.KnobSize);
        var knobColor = IsDragged || IsHovered ? Color.Mix(look.KnobColor, look.FillColor, 0.35f) : look.KnobColor;
        Picture.Draw(look.Knob, null, default, true, place with { Local = knob }, clip, tint * knobColor);
    }
}
