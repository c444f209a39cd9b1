namespace Sugarsail.Engine;

/// <summary>Something of the host's that lies over the game and takes its input. See <see cref="Input.Captor"/>.</summary>
public interface IInputCaptor
{
    void OnBack();
}
