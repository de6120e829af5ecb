/*
 * Gives each engine test a fresh headless host with data in memory, and helpers to build nodes and
 * inspect the outcome. Tests build their scene, advance Host, then look at Trace, LogLines or
 * Draw.
 */
namespace Vantor.Engine.Tests;

/// <summary>A test with an empty game running on the headless host.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Data and LogLines can be used here because property initialisers run before the
    /// constructor's body.
    /// </summary>
    protected EngineTest() => Host = new HeadlessHost(
        new RuntimeOptions { Data = Data, Log = (_, line) => LogLines.Add(line) }, DateTimeOffset.UnixEpoch);

    protected HeadlessHost Host { get; }
    protected MemoryDataFolder Data { get; } = new();
    protected List<string> LogLines { get; } = [];

    /// <summary>What happened, in order.</summary>
    protected List<string> Trace { get; } = [];

    /// <summary>
    /// Made on first use, so a test that never asks for it has no canvas in its scene.
    /// </summary>
    protected Node Ui => field ??= Scene.Create("ui").Add<Canvas>().Node;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Box(Node parent, float width, float height, string name = "box") =>
        parent.AddChild(new Node(name) { Size = new Vector2(width, height) });

    protected static Vector2 PointOf(Node node) => Screen.FromUi(node.Center);

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Draws the present state into a new list without advancing the game.
    /// </summary>
    protected DrawList Draw()
    {
        var list = new DrawList();
        Host.Runtime.Draw(list);
        return list;
    }
}
