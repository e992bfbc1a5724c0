/*
 * Runs each scenario as a test case of its own, looked up by name; Single throws if two share one.
 */
namespace ColdBore.Tests;

public class ScenarioTests
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void RunsWithoutAWindow(string name) =>
        Fresh.Run(pilot => Scenario.All.Single(scenario => scenario.Name == name).Run(pilot));
}
