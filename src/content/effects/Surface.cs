namespace ColdBore.Content;

/// <summary>What a bullet strikes, each with its own dust, chips, mark and sound.</summary>
public enum Surface
{
    Sand,
    Brick,
    Concrete,
    Wood,
    Metal,
    Flesh,
}
