/*
 * Tests the solver that bends a limb of two bones so that its end meets a target. Limb builds an
 * arm with its shoulder at the origin, so world positions also serve as offsets from the shoulder.
 * Within reach, the end must arrive, the bones keep their lengths and the joint bend towards the
 * hint; beyond reach, the limb must point straight at the target.
 */
namespace ColdBore.Tests;

public class TwoBoneReachTests
{
    const float UpperLength = 0.3f, LowerLength = 0.27f;

    /// <summary>
    /// The limb reaches from 0.3 - 0.27 = 0.03 to 0.3 + 0.27 = 0.57 from the shoulder. The last two
    /// rows lie near those ends, at about 0.067 and at 0.56.
    /// </summary>
    public static TheoryData<float, float, float> Reachable => new()
    {
        { 0.2f, -0.3f, 0.2f },
        { 0.1f, 0.1f, 0.45f },
        { -0.3f, 0.2f, 0.1f },
        { 0.06f, 0, 0.03f },
        { 0.56f, 0, 0 },
    };

    /// <summary>
    /// The last target is only a little too far, at about 0.64 against a reach of 0.57.
    /// </summary>
    public static TheoryData<float, float, float> OutOfReach => new() { { 1, 0.5f, 0 }, { 0, -2, 0.1f }, { -0.4f, 0.3f, 0.4f } };

    [Theory]
    [MemberData(nameof(Reachable))]
    public void TheEndLandsOnAReachableTargetAndBendsTowardsTheHint(float x, float y, float z) => Fresh.Run(pilot =>
    {
        pilot.Show(() => { });
        var (upper, lower, end) = Limb();
        var (target, hint) = (new Vector3(x, y, z), new Vector3(0, -1, -0.5f));

        TwoBoneReach.Solve(upper, lower, end, target, hint);

        Assert.True(Vector3.Distance(end.Position, target) < 0.01f, $"the end stopped at {end.Position}, not at {target}");
        Assert.Equal(UpperLength, Vector3.Distance(upper.Position, lower.Position), 0.001f);
        Assert.Equal(LowerLength, Vector3.Distance(lower.Position, end.Position), 0.001f);

        // The joint lies off the line from root to target on the hint's side.
        var axis = target.Unit;
        // Taking away the part along the axis leaves the joint's offset square to the line; the
        // same is done to the hint, so that only their sideways directions are compared.
        var joint = lower.Position - axis * Vector3.Dot(lower.Position, axis);
        var side = hint - axis * Vector3.Dot(hint, axis);
        // The small negative margin allows for rounding when either offset is close to zero.
        Assert.True(Vector3.Dot(joint, side) >= -1e-4f, $"the joint bent away from the hint, to {lower.Position}");
    });

    [Theory]
    [MemberData(nameof(OutOfReach))]
    public void OutOfReachTheLimbStraightensTowardsTheTarget(float x, float y, float z) => Fresh.Run(pilot =>
    {
        pilot.Show(() => { });
        var (upper, lower, end) = Limb();
        var target = new Vector3(x, y, z);

        TwoBoneReach.Solve(upper, lower, end, target, new Vector3(0, 0, 1));

        var straight = target.Unit * (UpperLength + LowerLength);
        Assert.True(Vector3.Distance(end.Position, straight) < 0.005f, $"the end is at {end.Position}, not at {straight}");
        // The end alone could be right with a joint off the line by less than the eye would
        // notice, so the joint is held to its own place as well, 0.3 along the way.
        Assert.True(Vector3.Distance(lower.Position, target.Unit * UpperLength) < 0.005f, $"the joint is bent at {lower.Position}");
    });

    /// <summary>An arm along +x, bent a little at the elbow, with its shoulder at the origin.</summary>
    static (SceneObject Upper, SceneObject Lower, SceneObject End) Limb()
    {
        var upper = new SceneObject("Upper");
        // The bones' lengths are the children's offsets along x, which the length checks rely on.
        // The turn of 20 degrees starts the solver from a bent arm, not a straight one.
        var lower = upper.AddChild("Lower", new(UpperLength, 0, 0), new(0, -20, 0));
        var end = lower.AddChild("End", new(LowerLength, 0, 0));
        return (upper, lower, end);
    }
}
