/*
 * Collects the frame's meshes in a reused array, with their bone matrices packed one model after
 * another in a second pool. Gather starts the list afresh from the running models, and Add appends
 * loose meshes, so Add has to follow Gather. Both take a slot from Next and then fill in placement
 * and a bounding ball.
 */
namespace ColdBore.Desktop;

/// <summary>Everything that may be drawn this frame, placed once and shared by the shadow and camera passes.</summary>
sealed class FrameScene
{
    // The first bone carries the body; a bent limb stays well within twice the modelled size from it.
    const float SkinnedReach = 1;

    DrawEntry[] entries = new DrawEntry[256];
    Matrix4x4[] bones = new Matrix4x4[SkinnedModel.MostBones * 16];

    public int Count { get; private set; }
    public ReadOnlySpan<DrawEntry> Entries => entries.AsSpan(0, Count);
    public ReadOnlySpan<Matrix4x4> BonesOf(in DrawEntry entry) => bones.AsSpan(entry.FirstBone, entry.BoneCount);

    /// <summary>
    /// The reference points into the present array; a later Next may grow the array and leave it on
    /// the old copy.
    /// </summary>
    public ref DrawEntry this[int index] => ref entries[index];

    public void Clear() => Count = 0;

    /// <summary>Takes in the running models, which are already only those on active objects.</summary>
    public void Gather()
    {
        Clear();
        var firstBone = 0;
        foreach (var model in Model.Running)
        {
            ref var entry = ref Next(model.Mesh, model.Material);
            var owner = model.Owner;
            (entry.Layer, entry.CastsShadow, entry.IsScenery) = (owner.Layer, model.CastsShadow, model.IsScenery);
            // A skinned model without bones is placed as a rigid mesh.
            if (model is SkinnedModel { Bones.Count: > 0 } skinned)
                firstBone = PlaceSkinned(ref entry, skinned, firstBone);
            else
                Place(ref entry, owner.Matrix, owner.Scale);
        }
    }

    /// <summary>A mesh of a picture, which no object carries.</summary>
    public void Add(Mesh mesh, Material material, Matrix4x4 world)
    {
        ref var entry = ref Next(mesh, material);
        (entry.Layer, entry.CastsShadow, entry.IsScenery) = (0, true, false);
        // The rows of the matrix's upper 3x3 are the transformed axes, so their lengths are the
        // scales.
        var scale = new Vector3(new Vector3(world.M11, world.M12, world.M13).Length(),
            new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length());
        Place(ref entry, world, scale);
    }

    ref DrawEntry Next(Mesh mesh, Material material)
    {
        if (Count == entries.Length)
            Array.Resize(ref entries, Count * 2);
        ref var entry = ref entries[Count++];
        // Slots are reused between frames, so old values such as BoneCount must be wiped, or a
        // rigid mesh could pass for a skinned one.
        entry = default;
        (entry.Mesh, entry.Material) = (mesh, material);
        return ref entry;
    }

    static void Place(ref DrawEntry entry, Matrix4x4 world, Vector3 scale)
    {
        var bounds = entry.Mesh.Bounds;
        entry.World = world;
        // The tolerance is relative: at scale 2 the differences together must stay below 0.0002.
        entry.ScalesEvenly = MathF.Abs(scale.X - scale.Y) + MathF.Abs(scale.Y - scale.Z) < 1e-4f * MathF.Abs(scale.X);
        entry.Centre = Vector3.Transform(bounds.Centre, world);
        entry.MostScale = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        entry.Radius = bounds.Size.Length() / 2 * entry.MostScale;
    }

    int PlaceSkinned(ref DrawEntry entry, SkinnedModel skinned, int firstBone)
    {
        var count = Math.Min(skinned.Bones.Count, SkinnedModel.MostBones);
        // One doubling is enough, as count is at most MostBones and the pool starts at sixteen
        // times that.
        if (firstBone + count > bones.Length)
            Array.Resize(ref bones, bones.Length * 2);
        for (var i = 0; i < count; i++)
            bones[firstBone + i] = skinned.Skin(i);

        (entry.FirstBone, entry.BoneCount, entry.World, entry.ScalesEvenly, entry.MostScale) =
            (firstBone, count, Matrix4x4.Identity, true, 1);
        // The bones already carry the placement, hence the identity world. The radius is the full
        // diagonal of the box, twice the ball that would just enclose it, to leave room for the
        // pose.
        var bounds = entry.Mesh.Bounds;
        entry.Centre = Vector3.Transform(bounds.Centre, bones[firstBone]);
        entry.Radius = bounds.Size.Length() * SkinnedReach;
        return firstBone + count;
    }
}
