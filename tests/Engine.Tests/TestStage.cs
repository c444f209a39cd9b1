namespace Sugarsail.Engine.Tests;

/// <summary>A headless game of one scene, for trying the engine on its own.</summary>
internal static class TestStage
{
    public static HeadlessHost Start(Func<Node[]>? scene = null, bool drawn = false)
    {
        var game = new GameDefinition("Test", "First");
        game.AddScene("First", scene ?? (() => []));
        game.AddScene("Empty", () => []);
        return new HeadlessHost(game) { IsDrawn = drawn }.Start();
    }

    /// <summary>Puts a node at the top of the running scene.</summary>
    public static Node InScene(this Node node)
    {
        node.SetParent(null);
        return node;
    }

    public static Node Canvas(params Node[] children) => new Node("Canvas", new ScreenCanvas(0)) { Children = children }.InScene();

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
