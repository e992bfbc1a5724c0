namespace ColdBore.Content;

/// <summary>Puts both hands on the gun: the right one round the grip, the left one under the fore-end.</summary>
public static class GunHands
{
    /// <summary>The gun hold's turn on the right hand: thumb up along the grip, palm against its left side.</summary>
    public static readonly Quaternion HoldTurn =
        Quaternion.CreateFromRotationMatrix(new(0, 1, 0, 0, 0, 0, 1, 0, 1, 0, 0, 0, 0, 0, 0, 1));

    /// <summary>The left hand turned palm up with its fingers round the fore-end, relative to the gun.</summary>
    static readonly Quaternion supportTurn = Quaternion.FromAngles(0, 0, 180) * Quaternion.FromAngles(0, 0, -15);

    /// <summary>The middle of the left palm in the hand's space.</summary>
    public static readonly Vector3 LeftPalm = new(-0.085f, -0.035f, 0);

    // Elbows hang down and out, a little behind the hands, in the figure's space.
    static readonly Vector3 rightElbowHint = new(0.5f, -0.6f, -0.3f);
    static readonly Vector3 leftElbowHint = new(-0.5f, -0.8f, -0.1f);

    /// <summary>Turns the arms so that the gun hold lies on the carry and the left palm on the fore-end.</summary>
    /// <param name="leftReach">A point in the figure's space that the left hand moves towards by <paramref name="leftShare"/>.</param>
    public static void Place(Rig rig, GunCarry carry, Vector3 leftReach = default, float leftShare = 0)
    {
        var root = rig.Root;
        var chestShift = rig[RigBone.Chest].Position - root.ToWorld(RigLayout.Rest(RigBone.Chest));
        var gunTurn = root.Rotation * Quaternion.FromAngles(carry.Angles);
        var grip = root.ToWorld(carry.Grip) + chestShift;

        var rightHandTurn = gunTurn * rig[RigBone.GunHold].LocalRotation.Reversed;
        var rightWrist = grip - rightHandTurn * rig[RigBone.GunHold].LocalPosition;
        Reach(rig, RigBone.RightUpperArm, rightWrist, rightElbowHint);
        rig[RigBone.RightHand].Rotation = rightHandTurn;

        var leftHandTurn = gunTurn * supportTurn;
        var leftWrist = Lerp(grip + gunTurn * PlainRifle.ForeEnd - leftHandTurn * LeftPalm, root.ToWorld(leftReach), leftShare);
        Reach(rig, RigBone.LeftUpperArm, leftWrist, leftElbowHint);
        rig[RigBone.LeftHand].Rotation = leftHandTurn;
    }

    /// <summary>
    /// Brings the left hand a share of the way back onto the fore-end of the gun in the right hand, for when mixed
    /// clips have let the hands drift apart.
    /// </summary>
    public static void Support(Rig rig, float share)
    {
        var hold = rig[RigBone.GunHold];
        var hand = rig[RigBone.LeftHand];
        var leftHandTurn = Slerp(hand.Rotation, hold.Rotation * supportTurn, share);
        var leftWrist = Lerp(hand.Position, hold.ToWorld(PlainRifle.ForeEnd) - leftHandTurn * LeftPalm, share);
        Reach(rig, RigBone.LeftUpperArm, leftWrist, leftElbowHint);
        hand.Rotation = leftHandTurn;
    }

    static void Reach(Rig rig, RigBone upper, Vector3 wrist, Vector3 hint)
    {
        var shoulder = rig[upper];
        TwoBoneReach.Solve(shoulder, rig[upper + 1], rig[upper + 2], wrist, shoulder.Position + rig.Root.Rotation * hint);
    }
}
