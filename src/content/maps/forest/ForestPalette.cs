/*
 * Holds the colours that the outpost's ground, trees and mast are drawn with, each made once from
 * a hex value and not settable afterwards. Callers put one on a mesh builder before drawing a
 * shape, often scaled or mixed with another first. A change here therefore also moves the shades
 * derived from it.
 */
namespace ColdBore.Content;

/// <summary>The cold colours of the forest outpost: blue-white snow, dark pine, warm weathered logs and grey stone.</summary>
static class ForestPalette
{
    public static Color Snow { get; } = Color.Hex(0xF1F5FA);
    public static Color BlueSnow { get; } = Color.Hex(0xC9D8EA);
    public static Color Trodden { get; } = Color.Hex(0xB3A592);
    /// <summary>
    /// The ground mixes this into Trodden by distance from a path's middle: half and half at the
    /// middle, none from 1.25 m out.
    /// </summary>
    public static Color Mud { get; } = Color.Hex(0x6A5240);
    public static Color Logs { get; } = Color.Hex(0xA9734A);
    public static Color DarkLogs { get; } = Color.Hex(0x7A4E32);
    public static Color Planks { get; } = Color.Hex(0x9C7A58);
    public static Color OldPlanks { get; } = Color.Hex(0x80705F);
    public static Color LogEnd { get; } = Color.Hex(0xD8B287);
    public static Color Pine { get; } = Color.Hex(0x2F5A3E);
    /// <summary>
    /// Pines take a random mix of Pine and this; far single-cone ones start at 0.3 of the way here,
    /// so they run darker.
    /// </summary>
    public static Color DarkPine { get; } = Color.Hex(0x244634);
    public static Color Bark { get; } = Color.Hex(0x5A4030);
    public static Color Stone { get; } = Color.Hex(0x8A8F96);
    public static Color DarkStone { get; } = Color.Hex(0x6C727A);
    public static Color Sandbag { get; } = Color.Hex(0x9C8C66);
    public static Color Olive { get; } = Color.Hex(0x5F6B45);
    public static Color Steel { get; } = Color.Hex(0x8E959C);
    public static Color MastRed { get; } = Color.Hex(0xC2452E);
    public static Color MastWhite { get; } = Color.Hex(0xE8E6E0);
    public static Color Concrete { get; } = Color.Hex(0xB3B1AC);
    public static Color Shutter { get; } = Color.Hex(0x3F6A5A);
    public static Color Door { get; } = Color.Hex(0x6B3E2A);

    /// <summary>The dark inside seen through windows and doorways.</summary>
    public static Color Interior { get; } = Color.Hex(0x1F1B19);

    /// <summary>Window glass, catching a little of the sky.</summary>
    public static Color Glass { get; } = Color.Hex(0x4A5F78);

    public static Color Mountain { get; } = Color.Hex(0x4F5E74);
    public static Color Cable { get; } = Color.Hex(0x25272A);
}
