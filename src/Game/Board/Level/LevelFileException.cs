namespace Sugarsail.Game;

/// <summary>A level can't be played. The message names the file, and the member or cell at fault.</summary>
public sealed class LevelFileException(string file, string fault) : Exception($"{file}: {fault}");
