namespace ColdBore.Content;

/// <summary>
/// Map 2's points. The player starts in the south, by the gate, before the sheds and in the lanes of the yard's south
/// end; enemies come out in the north, along the quay, under the crane and round the basin, so that every start is at
/// least 20 m from every enemy. Hiding places are behind the lone boxes and the stacks' ends; bombs and hostages go on
/// the open apron between the blocks, where the way to them can be fought over. The apron is level at height 0.
/// </summary>
public static class ContainerPortPoints
{
    /// <summary>The yard inside its fence, from below the apron to over the crane's deck.</summary>
    public static readonly Box Area = new(new(-46, -3, -46), new(46, 12, 34));

    static readonly Vector3[] free =
    [
        new(-8, 0, 8), new(2, 0, 10), new(12, 0, 11), new(26, 0, 12), new(38, 0, 12), new(-36, 0, 24),
        new(-8, 0, 24), new(4, 0, 22), new(18, 0, 22), new(34, 0, 26), new(-38, 0, 10),
    ];

    static readonly Vector3[] hide =
    [
        new(-4.5f, 0, 4.6f), new(6.5f, 0, 7.6f), new(-21, 0, 6), new(29.5f, 0, 5.4f), new(31, 0, 23.2f), new(-38, 0, 15.5f),
        new(-28, 0, -15.8f), new(27, 0, -15.8f), new(4.5f, 0, -14), new(-6, 0, 14),
    ];

    static readonly Vector3[] bombs = [new(0, 0, -4), new(-28, 0, -3), new(27, 0, -3), new(12, 0, 0), new(-12, 0, -16)];

    // Each start with the place that its view looks at: the middle of the yard, or down the lane between the sheds and
    // the stacks where the stacks would fill the view.
    static readonly (Vector3 Start, Vector3 LookAt)[] starts =
    [
        (new(3.5f, 0, -35.5f), Vector3.Zero), (new(-9.5f, 0, -27.5f), Vector3.Zero), (new(6.5f, 0, -23.5f), Vector3.Zero),
        (new(-39.5f, 0, -26.5f), new(0, 0, -26.5f)), (new(39.5f, 0, -26.5f), Vector3.Zero), (new(-27.5f, 0, -26.5f), Vector3.Zero),
        (new(24.5f, 0, -26.5f), new(0, 0, -26.5f)), (new(2.5f, 0, -12.5f), Vector3.Zero), (new(-37.5f, 0, -15.5f), Vector3.Zero),
    ];

    public static MapPoints Points { get; } = new(2, ContainerPort.Definition, Area,
        free, hide, bombs, [.. starts.Select(start => StartGroup.Farthest(start.Start, start.LookAt, free, hide))]);
}
