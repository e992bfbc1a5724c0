/*
 * Names the layer numbers as compile-time constants, each number used once. Their values are
 * copied into code compiled against them, so changing one means rebuilding the assemblies that use
 * it.
 */
namespace ColdBore.Shooter;

/// <summary>What the game keeps on each layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int GunInHand = 8;
    public const int Debris = 9;
    public const int World = 10;
    public const int Player = 11;
    public const int Shells = 12;
    public const int Enemies = 13;
    public const int ScreenOverlays = 14;
    public const int MovingPlatforms = 15;
    public const int Brick = 27;
    public const int Metal = 28;
    public const int Wood = 29;
    public const int Concrete = 30;
    public const int Sand = 31;
}
