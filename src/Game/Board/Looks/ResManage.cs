namespace Sugarsail.Game;

/// <summary>The library of pictures that the board's views draw from.</summary>
public class ResManage : LastingComponent<ResManage>
{
    /// <summary>The folder of every picture that lies on the board.</summary>
    public const string Folder = "GameScene/GameObj/Element/";

    private static readonly string[] Colours = ["red", "yellow", "blue", "green", "purple", "orange"];
    private static readonly string[] Sides = ["left", "top", "right", "bottom"];

    /// <summary>By colour; index 6 is the colour ball.</summary>
    public Sprite?[] CandySprite { get; } = [.. ByColour(""), Piece("ball")];

    public Sprite?[] Candy_Sprite_Shadow { get; } = [.. ByColour("_shadow"), RoundShadow];

    public Sprite?[] Skill_H { get; } = ByColour("_h");

    public Sprite?[] Skill_V { get; } = ByColour("_v");

    /// <summary>The special that a two-by-two square makes.</summary>
    public Sprite?[] Skill_L { get; } = ByColour("_square");

    public Sprite?[] Skill_T { get; } = ByColour("_bomb");

    public Sprite?[] Skill_H_Shadow { get; } = [RoundShadow];

    public Sprite?[] Skill_V_Shadow { get; } = [RoundShadow];

    public Sprite?[] Skill_L_Shadow { get; } = [RoundShadow];

    public Sprite?[] Skill_T_Shadow { get; } = [RoundShadow];

    /// <summary>The two squares of the checkerboard.</summary>
    public Sprite?[] FloorSprite { get; } = [Floor("floor_light"), Floor("floor_dark")];

    /// <summary>"Corner size": from a cell's centre to its edge, in world units.</summary>
    public float CornerSzie { get; } = 0.38f;

    /// <summary>The frame's concave corners. Like the other frame pieces, they go by direction: left, top, right, bottom.</summary>
    public Sprite?[] InteriorCorner { get; } = BySide("inner_");

    /// <summary>Half a cell's length of straight frame.</summary>
    public Sprite?[] LineCorner { get; } = BySide("edge_");

    /// <summary>"Outside corner": the frame's convex corners.</summary>
    public Sprite?[] OutSidelCorner { get; } = BySide("outer_");

    private static Sprite? RoundShadow => Piece("round_shadow");

    private static Sprite? Piece(string name) => Resources.Sprite($"{Folder}Candy/{name}");

    private static Sprite? Floor(string name) => Resources.Sprite($"{Folder}Floor/{name}");

    private static Sprite?[] ByColour(string suffix) => Array.ConvertAll(Colours, colour => Piece(colour + suffix));

    private static Sprite?[] BySide(string prefix) => Array.ConvertAll(Sides, side => Floor(prefix + side));
}

public sealed class MyResManage : ResManage;

public sealed class Res : ResManage;
