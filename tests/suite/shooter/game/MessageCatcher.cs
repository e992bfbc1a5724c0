namespace ColdBore.Tests;

/// <summary>Counts the objective messages that reach its object.</summary>
sealed class MessageCatcher : Component
{
    public int breaked, rescued;

    void Breaked() => breaked++;

    void Rescued() => rescued++;
}
