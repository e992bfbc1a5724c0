namespace ColdBore.Content;

/// <summary>Smoke rising from the stack and the furnace's top, and sparks spitting from the taphole.</summary>
static class WorksSmoke
{
    // Metres above the foot of the stack and of the furnace where the smoke leaves them.
    const float StackTop = 44.6f;
    const float FurnaceTop = 32.5f;

    public static void Place()
    {
        Plume("stack smoke", Furnace.Stack + new Vector3(0, StackTop, 0), 1.6f, Color.Hex(0x3A3032, 0.55f));
        Plume("furnace fume", Furnace.Foot + new Vector3(0, FurnaceTop, 0), 1.0f, Color.Hex(0x9A8478, 0.35f));
        Sparks(Furnace.Foot + new Vector3(-7.3f, 1.2f, 0));
    }

    static void Plume(string name, Vector3 mouth, float radius, Color colour)
    {
        // Looking straight up, so that the cone of births opens skywards.
        var smoke = new SceneObject(name) { LocalPosition = mouth, LocalAngles = new(-90, 0, 0) };
        smoke.Add(new Emitter
        {
            Rate = 5,
            Lifetime = (9f, 13f),
            Speed = (1.2f, 2.2f),
            Size = (3.5f, 5.5f),
            SizeAtEnd = 4,
            ColourAtStart = colour,
            ColourAtEnd = colour with { A = 0 },
            Gravity = -0.01f,
            Drag = 0.05f,
            Spin = (-8f, 8f),
            Shape = EmitterShape.Cone(14, radius),
            MaxParticles = 60,
        });
    }

    static void Sparks(Vector3 mouth)
    {
        // Out of the taphole towards the yard (west), falling in short arcs.
        var sparks = new SceneObject("tap sparks") { LocalPosition = mouth, LocalAngles = new(-30, 270, 0) };
        sparks.Add(new Emitter
        {
            Material = new() { Blend = Blend.Additive },
            Rate = 14,
            Lifetime = (0.4f, 0.9f),
            Speed = (2f, 4.5f),
            Size = (0.04f, 0.08f),
            SizeAtEnd = 0.4f,
            ColourAtStart = Color.Hex(0xFFD890),
            ColourAtEnd = Color.Hex(0xFF6A20, 0),
            Gravity = 0.6f,
            Stretch = 0.05f,
            Shape = EmitterShape.Cone(25, 0.4f),
            MaxParticles = 40,
        });
    }
}
