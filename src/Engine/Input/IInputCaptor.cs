namespace Sugarsail.Engine;

/// <summary>Something that a host shows over the game, and that takes the player's input from it. See <see cref="Input.Captor"/>.</summary>
public interface IInputCaptor
{
    void OnBack();
}
