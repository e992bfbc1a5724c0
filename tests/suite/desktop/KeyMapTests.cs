/*
 * Pins which game key KeyMap.ToKey gives for an SDL scancode and for a mouse button's number, with
 * Key.None for those it has no key for.
 */
using SDL;

namespace ColdBore.Tests;

public class KeyMapTests
{
    /// <summary>
    /// A scancode names a place on the keyboard, not a letter; right Shift and keypad Enter come
    /// out as plain Shift and Enter.
    /// </summary>
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_A, Key.A)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Z, Key.Z)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_1, Key.Digit1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_9, Key.Digit9)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_0, Key.Digit0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.Shift)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F11, Key.None)]
    public void KeysGoByTheirPlace(SDL_Scancode scancode, Key expected) => Assert.Equal(expected, KeyMap.ToKey(scancode));

    [Theory]
    [InlineData(1, Key.MouseLeft)]
    [InlineData(2, Key.MouseMiddle)]
    [InlineData(3, Key.MouseRight)]
    [InlineData(4, Key.None)]
    public void MouseButtonsGoByNumber(byte button, Key expected) => Assert.Equal(expected, KeyMap.ToKey(button));
}
