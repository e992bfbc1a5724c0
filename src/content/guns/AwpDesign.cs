namespace ColdBore.Content;

/// <summary>
/// The heavy bolt-action family: a round receiver, a deep thumbhole stock, a long heavy barrel and a big scope. The gold
/// one has its stock plated and polished; the retro one has it in walnut.
/// </summary>
public sealed class AwpDesign(GunFinish finish, bool wooden) : GunDesign
{
    const float Bore = 0.058f;

    public override GunFrame Frame { get; } = new()
    {
        Action = GunAction.Bolt,
        Cartridge = Cartridge.Magnum,
        ForeEnd = new(0, -0.012f, 0.3f),
        Muzzle = new(0, Bore, 0.84f),
        EjectPort = new(0.022f, Bore + 0.01f, 0.05f),
        MagazineSeat = new(0, 0.03f, 0.1f),
        MagazineDepth = 0.08f,
        BoltSeat = new(0, Bore, -0.04f),
        BoltKnob = new(0.062f, -0.03f, -0.016f),
        BoltTravel = 0.1f,
        SightHeight = 0.13f,
        FireSeconds = 1.1f,
        ReloadSeconds = 3.2f,
        Kick = (0.06f, 8),
        HasScope = true,
    };

    public override GunFinish Finish => finish;

    public override void Shape(GunParts parts)
    {
        var metal = parts.Metal;
        var stock = wooden ? parts.Timber() : parts.Body();

        // The stock in three pieces with the thumbhole between them: fore-end and grip, the comb, and the butt.
        parts.Slab(stock, [new(-0.02f, 0.045f), new(0.44f, 0.045f), new(0.47f, 0.025f), new(0.45f, -0.02f), new(0.08f, -0.03f), new(0.03f, -0.01f),
            new(0.0f, -0.05f), new(-0.01f, -0.09f), new(-0.06f, -0.095f), new(-0.05f, -0.04f), new(-0.03f, 0.0f)], 0.058f, 0.012f);
        parts.Slab(stock, [new(-0.08f, 0.03f), new(-0.08f, 0.058f), new(-0.245f, 0.079f), new(-0.245f, 0.045f), new(-0.1f, 0.022f)], 0.042f, 0.01f);
        parts.Slab(stock, [new(-0.05f, -0.09f), new(-0.05f, -0.064f), new(-0.19f, -0.06f), new(-0.235f, 0.05f), new(-0.24f, 0.079f), new(-0.42f, 0.083f),
            new(-0.435f, 0.064f), new(-0.435f, -0.088f), new(-0.36f, -0.093f), new(-0.2f, -0.082f)], 0.046f, 0.012f);
        parts.ButtPad(-0.435f, -0.09f, 0.08f, 0.048f);
        parts.TriggerGuard(0.03f, 0.075f, 0.032f);

        // A round receiver on the stock, with the scope rail, the long heavy barrel and a short brake.
        parts.Steel();
        parts.Turned(metal, new(0, Bore, -0.09f), [new(0, 0), new(0.017f, 0), new(0.02f, 0.006f), new(0.02f, 0.29f), new(0.016f, 0.3f), new(0, 0.3f)], 14);
        parts.Block(metal, new(0, Bore - 0.014f, 0.06f), new(0.034f, 0.022f, 0.28f), 0.004f);
        parts.Rail(-0.08f, 0.2f, Bore + 0.02f);
        parts.Barrel(0.21f, 0.015f, 0.0115f, Bore);
        parts.Brake(0.05f, 0.016f, 2);
        parts.Scope(-0.1f, 0.28f, 0.016f, 0.029f, Bore + 0.03f);

        parts.TurnBolt(0.01f, 0.08f, -0.12f);
        parts.Steel(parts.Magazine);
        parts.Slab(parts.Magazine, [new(0.065f, 0.032f), new(0.14f, 0.032f), new(0.136f, -0.045f), new(0.069f, -0.045f)], 0.032f, 0.004f);
        parts.Trim(parts.Magazine);
        parts.Block(parts.Magazine, new(0, -0.05f, 0.102f), new(0.036f, 0.01f, 0.078f), 0.003f);
    }
}
