/*
 * Reads the text after --screen as a width and a height: the constructor hands System.CommandLine
 * the parser, and a bad value becomes a parse error, not an exception.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Sugarsail.Desktop;

/// <summary><c>--screen WxH</c>: the phone's screen as the game sees it.</summary>
public sealed class ScreenOption : Option<Vector2>
{
    private const int ShortestSide = 240;
    private const int LongestSide = 4096;

    public ScreenOption() : base("--screen")
    {
        Description = "The screen to lay the game out for, such as 720x1600 or 960x1280";
        HelpName = "WxH";
        // Parse reads the first token without checking, so it relies on this.
        Arity = ArgumentArity.ExactlyOne;
        DefaultValueFactory = _ => Screen.ReferenceSize;
        CustomParser = Parse;
    }

    private static Vector2 Parse(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // 720X1600 passes; 720x1600x2 has three parts and 200x900 a side under 240, so both end in
        // the error.
        if (text.Split('x', 'X') is [string width, string height] && Side(width) is { } x && Side(height) is { } y)
            return new Vector2(x, y);

        argument.AddError($"--screen takes WxH with sides from {ShortestSide} to {LongestSide}, not '{text}'.");
        return default;
    }

    private static int? Side(string text) =>
        Invariant.TryParseInt(text, out int side) && side is >= ShortestSide and <= LongestSide ? side : null;
}
