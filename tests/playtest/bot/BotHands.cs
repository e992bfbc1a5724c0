namespace ColdBore.Playtest;

/// <summary>
/// The bot's keyboard and mouse: keys that it holds until it lets go, and mouse motion in pixels. Nothing else reaches
/// the game from the bot.
/// </summary>
sealed class BotHands
{
    readonly HashSet<Key> held = [];

    public void Hold(Key key, bool down)
    {
        if (down && held.Add(key))
            InputFeed.KeyDown(key);
        else if (!down && held.Remove(key))
            InputFeed.KeyUp(key);
    }

    public bool IsHolding(Key key) => held.Contains(key);

    public void Move(Vector2 pixels) => InputFeed.MouseMoved(pixels);

    public void LetGoOfAll()
    {
        foreach (var key in held)
            InputFeed.KeyUp(key);
        held.Clear();
    }
}
