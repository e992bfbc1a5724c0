namespace ColdBore.Content;

/// <summary>
/// The spent case that a shot throws out: a light body with a small collider, which the weapon pushes off and the
/// ejection code spins and lets go; the case's mesh follows it as a separate object, so it is drawn smoothly.
/// </summary>
public static class Shells
{
    /// <summary>Kilograms: a rifle case's weight, give or take.</summary>
    const float Mass = 0.012f;

    /// <summary>Metres: a collider a little fatter than the case, so that it never slips through the ground.</summary>
    const float Radius = 0.012f;

    /// <summary>The shell's physics, which carries the ejection behaviour; the visible case is the gun's own template.</summary>
    public static Template Body(float caseLength) => new("ShellRB", shell =>
    {
        shell.Layer = Layers.Shells;
        shell.Add(new Body { Mass = Mass, Drag = 0.1f, AngularDrag = 0.2f });
        shell.Add(new CapsuleCollider(Radius, MathF.Max(caseLength, Radius * 2)) { Friction = 0.6f });
        shell.Add(new SoundSource());
        shell.Add(new ShellEjection { shellSounds = ShellSounds.All });
    });
}
