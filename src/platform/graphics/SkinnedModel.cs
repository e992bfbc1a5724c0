namespace ColdBore.Platform;

/// <summary>A model whose vertices follow other objects, its bones.</summary>
/// <param name="meshToBone">For each bone, takes the mesh's points into that bone's space in the pose it was modelled in.</param>
public sealed class SkinnedModel(Mesh mesh, Material material, SceneObject[] bones, Matrix4x4[] meshToBone) : Model(mesh, material)
{
    public const int MostBones = 32;

    public IReadOnlyList<SceneObject> Bones => bones;

    /// <summary>Takes the points that a bone carries from the mesh to the world.</summary>
    public Matrix4x4 Skin(int bone) => meshToBone[bone] * bones[bone].Matrix;
}
