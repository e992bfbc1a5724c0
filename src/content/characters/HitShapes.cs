namespace ColdBore.Content;

/// <summary>
/// The shapes that a figure's shots hit, each on the bone it follows: a ball for the head, tagged apart so that a head
/// shot is told from the rest, and capsules and boxes for the body and the limbs.
/// </summary>
public static class HitShapes
{
    public const string HeadTag = "GangsterHead", BodyTag = "GangsterBody";

    /// <summary>The eyes, from which the figure's sight lines start, on the head bone.</summary>
    public static readonly Vector3 Eyes = new(0, 0.1f, 0.1f);

    const float HeadRadius = 0.13f;
    static readonly Vector3 headCentre = new(0, 0.11f, 0.02f);

    /// <summary>Puts the shapes on the rig's bones, on the figure's layer; returns the eyes.</summary>
    public static SceneObject Fit(Rig rig)
    {
        var head = rig[RigBone.Head];
        Shape(head, new SphereCollider(HeadRadius) { Centre = headCentre }, HeadTag);
        Shape(rig[RigBone.Chest], new CapsuleCollider(0.19f, 0.6f) { Centre = new(0, 0.1f, 0) }, BodyTag);
        Shape(rig[RigBone.Hips], new BoxCollider(new(0.36f, 0.3f, 0.24f)) { Centre = new(0, 0.02f, 0) }, BodyTag);
        foreach (var (thigh, shin) in new[] { (RigBone.LeftThigh, RigBone.LeftShin), (RigBone.RightThigh, RigBone.RightShin) })
        {
            Shape(rig[thigh], new CapsuleCollider(0.09f, 0.46f) { Centre = new(0, -0.21f, 0) }, BodyTag);
            Shape(rig[shin], new CapsuleCollider(0.07f, 0.44f) { Centre = new(0, -0.2f, 0) }, BodyTag);
        }
        Shape(rig[RigBone.LeftUpperArm], new BoxCollider(new(0.3f, 0.11f, 0.11f)) { Centre = new(-0.15f, 0, 0) }, BodyTag);
        Shape(rig[RigBone.RightUpperArm], new BoxCollider(new(0.3f, 0.11f, 0.11f)) { Centre = new(0.15f, 0, 0) }, BodyTag);
        Shape(rig[RigBone.LeftForearm], new BoxCollider(new(0.27f, 0.09f, 0.09f)) { Centre = new(-0.13f, 0, 0) }, BodyTag);
        Shape(rig[RigBone.RightForearm], new BoxCollider(new(0.27f, 0.09f, 0.09f)) { Centre = new(0.13f, 0, 0) }, BodyTag);
        return head.AddChild("Eyes", Eyes);
    }

    /// <summary>On a child of the bone, so that the tag is the shape's own and the bone keeps its name for the clips.</summary>
    static void Shape(SceneObject bone, Collider collider, string tag)
    {
        var holder = bone.AddChild(tag);
        holder.Tag = tag;
        holder.Add(collider);
    }
}
