namespace ColdBore.Platform;

/// <param name="Color">As <see cref="Platform.Color.Packed"/> gives it; multiplies the material.</param>
/// <param name="Bone">In a skinned model, the bone that carries this vertex.</param>
/// <param name="SecondBone">The bone that shares it, by <paramref name="SecondWeight"/> 255ths.</param>
/// <param name="Shine">0 matt to 255 polished, so that one mesh can hold cloth and steel.</param>
[System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
public record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, byte Bone = 0, byte SecondBone = 0, byte SecondWeight = 0, byte Shine = 0);
