namespace ColdBore.Content;

/// <summary>The parts that most guns share in some form: the pistol grip and a bolt with its handle.</summary>
public sealed partial class GunParts
{
    /// <summary>A pistol grip under the receiver, raked back, its top at <paramref name="top"/>.</summary>
    public void PistolGrip(MeshBuilder builder, float top, float width = 0.032f, float rake = 0.035f)
    {
        Slab(builder,
        [
            new(-0.035f, top), new(0.022f, top), new(0.014f, top - 0.03f), new(0.008f - rake * 0.3f, -0.05f), new(0.004f - rake, -0.08f),
            new(-0.006f - rake, -0.088f), new(-0.044f - rake * 0.5f, -0.084f), new(-0.04f, -0.03f), new(-0.045f, top - 0.01f),
        ], width, 0.007f);
    }

    /// <summary>
    /// A turnbolt on the bore axis: its body, a shroud at the back and the handle down the right side to a round knob.
    /// Its pivot is <see cref="GunFrame.BoltSeat"/>, and the knob lies at <see cref="GunFrame.BoltKnob"/> from it.
    /// </summary>
    public void TurnBolt(float radius, float front, float back)
    {
        var seat = Frame.BoltSeat;
        Steel(Bolt);
        Turned(Bolt, new(0, seat.Y, back), [new(0, 0), new(radius * 1.5f, 0), new(radius * 1.5f, 0.03f), new(radius, 0.034f), new(radius, front - back), new(0, front - back)],
            10, false);
        var knob = seat + Frame.BoltKnob;
        Pin(Bolt, new(radius * 0.5f, seat.Y, seat.Z), knob - new Vector3(0.004f, -0.002f, 0), 0.0045f);
        In(Bolt, Finish.Trim, 60);
        Bolt.Sphere(knob, 0.011f, 10, 6);
    }

    /// <summary>A charging handle or carrier handle: a small block at the seat with a stub out to the knob.</summary>
    public void ChargingHandle(Vector3 size, float knob = 0.015f)
    {
        var seat = Frame.BoltSeat;
        Steel(Bolt);
        Block(Bolt, seat, size, 0.003f, false);
        var end = seat + Frame.BoltKnob;
        Pin(Bolt, seat, end, 0.005f);
        In(Bolt, Finish.Trim, 60);
        Block(Bolt, end, new(knob, knob, knob * 1.1f), knob * 0.28f, false);
    }

    /// <summary>
    /// A magazine that curves forwards as it drops, as on assault rifles and sub-machine guns: from its top between
    /// <paramref name="back"/> and <paramref name="front"/> at the seat's height, down <paramref name="drop"/> and
    /// <paramref name="lean"/> forwards at the bottom, with a floor plate.
    /// </summary>
    public void CurvedMagazine(float back, float front, float drop, float lean, float width)
    {
        const int Steps = 6;
        var top = Frame.MagazineSeat.Y;
        var outline = new Vector2[2 * (Steps + 1)];
        for (var i = 0; i <= Steps; i++)
        {
            var share = (float)i / Steps;
            var forwards = lean * share * share;
            var down = top - drop * share;
            // The front edge bellies out more than the back one, so the magazine widens as it goes down.
            outline[i] = new(front + forwards + 0.012f * share, down);
            outline[2 * Steps + 1 - i] = new(back + forwards * 0.9f, down);
        }
        Slab(Magazine, outline, width, 0.004f);
        Trim(Magazine);
        var floor = new Vector3(0, top - drop - 0.005f, (back + front) / 2 + lean * 0.95f + 0.006f);
        Block(Magazine, floor, new(width + 0.004f, 0.011f, front - back + 0.02f), 0.003f);
    }
}
