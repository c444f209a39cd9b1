/*
 * Turns the state of a hit piece, top tile or lower layer into an effect at its cell.
 * PlayCandyRemove2, PlayTopRemove and PlayDownRemove choose by key or stage and call the small
 * methods, which spawn through the AtCell, PooledAtCell and Inside helpers. A key or stage without
 * a case plays nothing. The helpers can return null, so code that goes on to tint or animate the
 * result checks for that first. Game state is left alone; only PlayFishRemove touches the piece,
 * by hiding its picture.
 */
namespace Sugarsail.Game;

// What pieces and tiles show when they are hit.
public sealed partial class EffectManage
{
    /// <summary>From the seed to the bloom.</summary>
    private static readonly string[] PotClips = ["05_remove", "04_remove", "03_remove", "02_remove", "01_remove"];

    /// <summary>
    /// The tint is set on each use, since a pooled effect may have served a piece of another colour
    /// before.
    /// </summary>
    public void PlayCandyRemove(Candy candy) =>
        PooledAtCell(EffectPaths.CandyRemove, candy.row, candy.col)?.Get<Effect>().Tint(candy.candyType);

    public void PlayCandyRemoveLight(Candy candy) =>
        PooledAtCell(EffectPaths.CandyRemoveLight, candy.row, candy.col)?.Get<Effect>().Tint(candy.candyType);

    /// <summary>The effect of a colour ball or a board object.</summary>
    /// <param name="isRemove">The object leaves the board, rather than losing a stage.</param>
    public void PlayCandyRemove2(Candy candy, bool isRemove)
    {
        var (row, col) = (candy.row, candy.col);
        // A colour ball is recognised by its property and skips the table lookup, so it reaches
        // the G case whatever its key is.
        var key = candy.IsColourBall ? GameObjKey.G : PieceRow.Of(candy.key).Key;
        switch (key)
        {
            case GameObjKey.G: PlayCaiqiuRemove(row, col); break;
            case >= GameObjKey.S1 and <= GameObjKey.S4: PlayBearRemove(row, col); break;
            case GameObjKey.Z1: PlayCake_Remove_1(row, col); break;
            case GameObjKey.Z2: PlayCake_Remove_2(row, col); break;
            case GameObjKey.Z3: PlayCake_Remove_3(row, col); break;
            case GameObjKey.Z4: PlayCake_Remove_4(row, col); break;
            case GameObjKey.Y1: PlayCookieRemove1(row, col); break;
            case GameObjKey.Y2: PlayCookieRemove2(row, col); break;
            // The distance from SJ1 is the index into PotClips, so SJ1 to SJ5 must stay
            // consecutive and match its five entries: SJ1 plays 05_remove, SJ3 plays 03_remove. A
            // pot that only loses a stage fails the guard and shows nothing here.
            case >= GameObjKey.SJ1 and <= GameObjKey.SJ5 when isRemove:
                PlayCandyRemovePZ(candy, PotClips[key - GameObjKey.SJ1]);
                break;
            // The second pot family counts from SJ6 and shares the same clip names, so SJ8 also
            // plays 03_remove.
            case >= GameObjKey.SJ6 and <= GameObjKey.SJ10 when isRemove:
                PlayCandyRemovePZ2(candy, PotClips[key - GameObjKey.SJ6]);
                break;
        }
    }

    public void PlayCaiqiuRemove(int row, int col) => AtCell(EffectPaths.BallEnd, row, col, Brief);

    public void PlayBearRemove(int row, int col) => AtCell(EffectPaths.Bear, row, col);

    public void PlayCake_Remove_1(int row, int col) => AtCell(EffectPaths.Wafer(1), row, col);

    public void PlayCake_Remove_2(int row, int col) => AtCell(EffectPaths.Wafer(2), row, col);

    public void PlayCake_Remove_3(int row, int col) => AtCell(EffectPaths.Wafer(3), row, col);

    public void PlayCake_Remove_4(int row, int col) => AtCell(EffectPaths.Wafer(4), row, col);

    public void PlayCookieRemove1(int row, int col) => AtCell(EffectPaths.Cookie(1), row, col);

    public void PlayCookieRemove2(int row, int col) => AtCell(EffectPaths.Cookie(2), row, col);

    /// <summary>The honey jar: 2 loses its lid, 1 breaks.</summary>
    public void PlayCandyRemoveMFG(Candy candy, int index) => PooledAtCell(EffectPaths.HoneyJar(index), candy.row, candy.col);

    /// <summary>A daisy pot goes.</summary>
    public void PlayCandyRemovePZ(Candy candy, string name) =>
        PooledAtCell(EffectPaths.DaisyPot, candy.row, candy.col, Usual)?.Get<Rig>().Play(name);

    /// <summary>A tulip pot goes.</summary>
    public void PlayCandyRemovePZ2(Candy candy, string name) =>
        PooledAtCell(EffectPaths.TulipPot, candy.row, candy.col, Usual)?.Get<Rig>().Play(name);

    /// <summary>
    /// Plays on the piece's own rig and spawns nothing; a piece without an Anim is skipped.
    /// </summary>
    public void PlayBreadmaker(Candy candy, string name) => candy.Anim?.Get<Rig>().Play(name);

    /// <summary>Plays a fish tin's clip in place of the piece's picture, which comes back afterwards unless this is the end.</summary>
    public void PlayFishRemove(Candy candy, string name, bool isFish, bool end)
    {
        // Leaves before the picture is hidden when there is no clip or no effect node, as nothing
        // would then bring the picture back.
        if (name.Length == 0 || Inside(EffectPaths.Fish, candy.fxParent, Brief) is not { } tin)
            return;

        candy.candySprite.Enabled = false;
        // Only the clip's completion turns the picture on again. With end set there is no
        // callback, so it stays hidden.
        tin.Get<Rig>().Play(name, completed: end ? null : () => candy.candySprite.Enabled = true);
    }

    public void PlayTopRemove(Top top)
    {
        // These patterns fix the key's length as well as its characters: A1 to A4 are jelly, B
        // alone is the net, and B1 to B5 are crates. For B3 the stage is the character 3, which
        // gives CrateChips(3) and the clip dengji_3b. A crate shows nothing while IsDrawn is
        // false.
        if (top.key is ['A', >= '1' and <= '4'])
            PlayJellyRemove(top.row, top.col);
        else if (top.key is "B")
            PlayNetRemove(top.row, top.col);
        else if (top.key is ['B', >= '1' and <= '5' and var stage] && IsDrawn)
            PlayXiangziRemove(top.row, top.col, EffectPaths.CrateChips(stage - '0'), $"dengji_{stage}b");
    }

    public void PlayJellyRemove(int row, int col) => AtCell(EffectPaths.Jelly, row, col);

    public void PlayNetRemove(int row, int col) => AtCell(EffectPaths.Net, row, col);

    /// <summary>A crate sheds the chips <paramref name="name"/> and, with a clip, its outermost part.</summary>
    public void PlayXiangziRemove(int row, int col, string name, string animname)
    {
        // The name is relative to the crate folder, so callers must not pass a full path.
        AtCell(EffectPaths.CrateFolder + name, row, col);
        // An empty clip name sheds chips only. Otherwise the parts are destroyed as soon as their
        // clip completes.
        if (animname.Length > 0 && AtCell(EffectPaths.CrateParts, row, col, Lasting) is { } parts)
            parts.Get<Rig>().Play(animname, completed: () => parts.Destroy());
    }

    /// <summary>
    /// The type selects one of four ice effects; 0 or anything above 4 plays none.
    /// </summary>
    public void PlayDownRemove(int row, int col, int type)
    {
        switch (type)
        {
            case 1: PlayIceRemove1(row, col); break;
            case 2: PlayIceRemove2(row, col); break;
            case 3: PlayIceRemove3(row, col); break;
            case 4: PlayIceRemove4(row, col); break;
        }
    }

    public void PlayIceRemove1(int row, int col) => AtCell(EffectPaths.Ice(1), row, col);

    public void PlayIceRemove2(int row, int col) => AtCell(EffectPaths.Ice(2), row, col);

    public void PlayIceRemove3(int row, int col) => AtCell(EffectPaths.Ice(3), row, col);

    public void PlayIceRemove4(int row, int col) => AtCell(EffectPaths.Ice(4), row, col);
}
