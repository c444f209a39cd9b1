namespace Sugarsail.Game;

/// <summary>The rigs that show a fish tin or a crate losing a layer.</summary>
public static class BreakingRigs
{
    private const float Seconds = 0.5f;
    private const float LidAjar = 17;

    /// <summary>
    /// The digits are the stage left behind; "youyu" is with a fish and "wuyu" without. A closed tin wears a label, which
    /// flies off with the lid.
    /// </summary>
    public static RigDefinition FishTin { get; } = new(ElementRigs.Folder + "fishbox",
        Jolted("fx_pangxiao_fish03_2").Toss("ribbon", 50).Show("lid").Show("tail").Show("label").Rotate("lid", 0, 40, 8, LidAjar),
        Jolted("fx_pangxiao_fish02_youyu").Toss("lid", -50).Toss("label", 30)
            .Show("fish").Show("front").MoveY("fish", -16, 22, 12, 0),
        Jolted("fx_pangxiao_fish02_wuyu").Toss("lid", -50).Toss("label", 30).Show("bubbles").Scale("bubbles", 0, 1.4f, 1),
        new Clip("fx_pangxiao_fish01_wuyu", 0.3f).ScaleX("box", 1, 1.25f, 0.9f, 0.2f).ScaleY("box", 1, 0.7f, 1.25f, 0.2f)
            .Fade("box", 1, 1, 1, 0));

    /// <summary>"Dengji" is the stage that was hit; its outermost part flies off.</summary>
    public static RigDefinition Crate { get; } = new(ElementRigs.Folder + "crate",
        new Clip("dengji_1b", Seconds).Toss("board1", -45).Toss("board2", 70).Toss("board3", -80).Toss("board4", 35),
        new Clip("dengji_2b", Seconds).Toss("brace1", 60),
        new Clip("dengji_3b", Seconds).Toss("brace2", -60),
        new Clip("dengji_4b", Seconds).Toss("band", 30),
        new Clip("dengji_5b", Seconds).Toss("lock", -55));

    /// <summary>The tin hops, and is hidden at the end, when the piece's own picture takes over again.</summary>
    private static Clip Jolted(string name) => new Clip(name, Seconds)
        .ScaleY("box", 1, 0.8f, 1.12f, 0.96f, 1)
        .ScaleX("box", 1, 1.14f, 0.92f, 1.02f, 1)
        .Hide("box", Seconds);

    /// <summary>Throws a part up and sideways by some pixels; it tumbles, falls and fades.</summary>
    private static Clip Toss(this Clip clip, string bone, float sideways) => clip
        .MoveX(bone, 0, sideways * 0.6f, sideways)
        .MoveY(bone, 0, 36, 34, -6, -70)
        .Spin(bone, sideways * -2.5f)
        .Fade(bone, 1, 1, 1, 0);
}
