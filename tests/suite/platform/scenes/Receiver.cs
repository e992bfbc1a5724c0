/*
 * Notes which method a message reached, with the parameter type telling the two Hit overloads
 * apart.
 */
namespace ColdBore.Tests;

sealed class Receiver : Component
{
    public List<string> Heard { get; } = [];

    public void Hit(bool headShot) => Heard.Add($"bool {headShot}");

    public void Hit(float amount) => Heard.Add($"float {amount}");

    public void Ping() => Heard.Add("ping");
}
