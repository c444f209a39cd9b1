/*
 * Animates the picture inside the piece's node, so the node and the grid position are untouched
 * and zero is the resting place. Trembling is a loop: Tremble makes one step and CCShakePingPong,
 * its callback, starts the next until onShaking falls. Pushes and flinches go through Nudge, which
 * refuses a cake or a trembling piece so that two movements don't fight over one picture. The
 * removal effects here stay silent for a piece that has vanished into a merge.
 */
namespace Sugarsail.Game;

// What a piece shows without leaving its cell. A cake is too heavy for any of the gestures.
public sealed partial class CandyObj
{
    private const float TrembleReach = 0.04f;
    private const float TrembleStepSeconds = 0.04f;
    private const float HintReach = 0.2f;

    private HintGesture? hintGesture;

    /// <summary>
    /// Built and added to the picture at the first hint, then reused by the later ones.
    /// </summary>
    private HintGesture HintGesture => hintGesture ??= Picture.Add(new HintGesture(candySprite, tipFX));

    public override void CCShake()
    {
        // A second start would run two tremble loops on the same picture.
        if (onShaking || IsCake)
            return;

        onShaking = true;
        Tremble();
    }

    public override void CCShakePingPong()
    {
        AudioPlayManager.PlaySFX2D(AudioKey.skill_shake);
        // Ends the loop once the piece is idle again. RemoveObj clears the flag too, and either
        // way the last step puts the picture back in the middle.
        onShaking &= state != CandyState.None;
        if (onShaking)
            Tremble();
        else
            Picture.Position = Vector2.Zero;
    }

    public override void ShowTip() => HintGesture.Pulse();

    public override void ShowTipMove(Candy moveto, int layer)
    {
        // The row decides the axis. A partner in the same row at a lower column gives (-0.2, 0);
        // one in a higher row gives (0, 0.2).
        var offset = moveto.row == row
            ? new Vector2(moveto.col < col ? -HintReach : HintReach, 0)
            : new Vector2(0, moveto.row < row ? -HintReach : HintReach);
        HintGesture.Nudge(offset, layer);
    }

    /// <summary>A shockwave pushes the picture so many units in a direction, until <see cref="SetBackAnim"/>.</summary>
    public void Push(OrientationType direction, float time, float move)
    {
        // The returning wave skips pieces that are busy, so the picture also finds its own way home.
        const float LongestWait = 0.4f;
        // If Nudge returns null, the rest of the chain is not evaluated, arguments included, so no
        // tween home is created either.
        Nudge(direction, move, time)?.ThenWait(LongestWait).Then(Picture.MoveTo(Vector2.Zero, time));
    }

    public void SetUpAnimation1(float time, float move) => Push(OrientationType.Up, time, move);

    public void SetDownAnimation1(float time, float move) => Push(OrientationType.Down, time, move);

    public void SetLeftAnimation1(float time, float move) => Push(OrientationType.Left, time, move);

    public void SetRightAnimation1(float time, float move) => Push(OrientationType.Right, time, move);

    public void SetUpLeftAnimation1(float time, float move) => Push(OrientationType.LeftUp, time, move);

    public void SetUpRightAnimation1(float time, float move) => Push(OrientationType.RightUp, time, move);

    public void SetDownLeftAnimation1(float time, float move) => Push(OrientationType.LeftDown, time, move);

    public void SetDownRightAnimation1(float time, float move) => Push(OrientationType.RightDown, time, move);

    /// <summary>
    /// The target is the resting place itself, not the reverse of the push, so it works from
    /// wherever the picture is.
    /// </summary>
    public void SetBackAnim(float time)
    {
        if (!IsCake)
            Picture.MoveTo(Vector2.Zero, time);
    }

    public override void PlaySkillTAnim()
    {
        // Takes 0.3 s in all and ends at scale 1, so nothing has to be reset afterwards.
        if (!IsCake)
            Picture.ScaleTo(1.6f, 0.15f).Then(Picture.ScaleTo(0.9f, 0.1f)).Then(Picture.ScaleTo(1, 0.05f));
    }

    public override void PlaySwop(int Direction) => EffectManage.Instance.PlayCandySwop(this, Direction);

    public override void PlayRemoveEff(bool isRemove)
    {
        // VanishForCopy has hidden the piece and a copy has flown off, so an effect at the old
        // cell would be out of place.
        if (skillCompoundMove)
            return;

        // isRemove matters only to pieces that can't match: RemoveFromList passes true, and
        // ChangeToNextLevel passes false for a lost stage.
        if (CanMatch3())
            EffectManage.Instance.PlayCandyRemove(this);
        else
            EffectManage.Instance.PlayCandyRemove2(this, isRemove);
    }

    private void PlayRemoveLightEff()
    {
        if (CanMatch3() && !skillCompoundMove)
            EffectManage.Instance.PlayCandyRemoveLight(this);
    }

    private void Tremble()
    {
        // Each step aims at a point around the resting place, not around the last point, so the
        // picture never drifts more than 0.04 on an axis.
        var offset = new Vector2(Rng.Decor.Range(-TrembleReach, TrembleReach), Rng.Decor.Range(-TrembleReach, TrembleReach));
        Picture.MoveTo(offset, TrembleStepSeconds).OnComplete(CCShakePingPong);
    }

    private Tween? Nudge(OrientationType direction, float distance, float seconds)
    {
        // Step gives rows first but the vector wants x first, hence the exchange: a step of 1 row
        // and 0 columns over 0.15 becomes (0, 0.15).
        var (rows, cols) = direction.Step();
        return IsCake || onShaking ? null : Picture.MoveTo(new Vector2(cols, rows) * distance, seconds);
    }

    /// <summary>The idle pieces on both sides of a line blast flinch from it.</summary>
    private void PlayRemoveBySkillAnim()
    {
        // The push is across the line: SkillH moves the pieces above and below, SkillV those to
        // the left and right. Each removed piece does this for its own two neighbours.
        if (removeBySkil == SkillType.SkillH)
        {
            (GetUpCandy(equalType: false, isNone: true) as CandyObj)?.SetUpAnimation();
            (GetDownCandy(equalType: false, isNone: true) as CandyObj)?.SetDownAnimation();
        }
        else if (removeBySkil == SkillType.SkillV)
        {
            (GetLeftCandy(equalType: false, isNone: true) as CandyObj)?.SetLeftAnimation();
            (GetRightCandy(equalType: false, isNone: true) as CandyObj)?.SetRightAnimation();
        }
    }

    private void SetUpAnimation() => Flinch(OrientationType.Up);

    private void SetDownAnimation() => Flinch(OrientationType.Down);

    private void SetLeftAnimation() => Flinch(OrientationType.Left);

    private void SetRightAnimation() => Flinch(OrientationType.Right);

    private void Flinch(OrientationType direction)
    {
        const float Reach = 0.15f, Seconds = 0.25f;
        // Out and straight back, 0.25 s each way, without the wait that Push has.
        Nudge(direction, Reach, Seconds)?.Then(Picture.MoveTo(Vector2.Zero, Seconds));
    }
}
