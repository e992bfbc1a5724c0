namespace ColdBore.Desktop;

/// <summary>A corner of a particle's square, placed in the world.</summary>
[System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
readonly record struct ParticleVertex(Vector3 Position, Vector2 Uv, uint Color);
