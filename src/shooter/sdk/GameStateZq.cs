namespace ColdBore.Shooter;

/// <summary>The coarse state of the game that the older promotion and advert layers go by.</summary>
public enum GameStateZq
{
    NONE = 0,
    MENU = 1,
    EXIT = 2,
    PAUSE = 3,
    GAMEPLAY = 4,
    GAMEOVER = 5,
    MORE = 6,
}
