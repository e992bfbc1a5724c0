namespace ColdBore.Content;

/// <summary>
/// Turns a description of a movement, frame by frame, into a clip of bone tracks. Each key is posed on a spare rig,
/// with the hands put on the gun and the feet on the ground, and read back as the bones' local turns.
/// </summary>
public static class ClipBaker
{
    /// <summary>Keys per second: dense enough that a planted foot stays within millimetres between keys.</summary>
    public const float KeyRate = 40;

    public static Clip Bake(string name, float length, Func<float, BodyFrame> frameAt, ClipWrap wrap,
        IReadOnlyList<ClipEvent>? events = null)
    {
        var scratch = new SceneObject("Clip bench") { Active = false };
        try
        {
            var rig = Rig.Build(scratch);
            var count = Math.Max(2, (int)MathF.Ceiling(length * KeyRate) + 1);
            var times = new float[count];
            var turns = new Quaternion[RigLayout.Count][];
            for (var bone = 0; bone < RigLayout.Count; bone++)
                turns[bone] = new Quaternion[count];
            var hips = new Vector3[count];

            for (var key = 0; key < count; key++)
            {
                times[key] = length * key / (count - 1);
                Pose(rig, frameAt(times[key]));
                for (var bone = 0; bone < RigLayout.Count; bone++)
                    turns[bone][key] = rig[(RigBone)bone].LocalRotation;
                hips[key] = rig[RigBone.Hips].LocalPosition;
            }

            var tracks = new List<Track>();
            for (var bone = 0; bone < RigLayout.Count; bone++)
            {
                if ((RigBone)bone == RigBone.GunHold)
                    continue;
                tracks.Add(new Track(RigLayout.Path((RigBone)bone), times, turns[bone], (RigBone)bone == RigBone.Hips ? hips : null));
            }
            return new Clip(name, length, tracks) { Wrap = wrap, Events = events ?? [] };
        }
        finally
        {
            scratch.Destroy();
        }
    }

    /// <summary>Puts a rig into one frame: the pose, then the feet, then the hands.</summary>
    public static void Pose(Rig rig, BodyFrame frame)
    {
        rig.Relax();
        frame.Pose.ApplyTo(rig);
        FeetOnGround.Place(rig, frame.LeftFoot, frame.RightFoot);
        if (frame.Gun is { } gun)
            GunHands.Place(rig, gun, frame.LeftReach, frame.LeftReachShare);
    }
}
