namespace Sugarsail.Game;

/// <summary>The effects of the play scene that lie outside the board.</summary>
public sealed partial class GameSceneFX : Component
{
    /// <summary>A magic ball (mo qiu) is firing, and no other may charge meanwhile.</summary>
    public bool isUsingMQ;

    public static GameSceneFX Instance => Slot<GameSceneFX>.Value!;

    protected override void OnCreated() => Slot<GameSceneFX>.Value = this;
}
