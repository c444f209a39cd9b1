/*
 * Moves the piece's node through swaps, falls and merges; row and col are not changed here.
 * moveState is the gate: it is Move while a swap or fall runs, a second one is refused meanwhile,
 * and the delayed removals wait for it to clear. A fall ends in MoveEnd, which sets the piece on
 * its cell, or in the pool. For a merge the piece hides and a copy outside the grid flies in its
 * place.
 */
namespace Sugarsail.Game;

// The moves that take a piece from cell to cell, or off the board into a special.
public sealed partial class CandyObj
{
    /// <summary>A piece that merges or becomes special swells, settles and shrinks: the seconds of the three phases.</summary>
    private const float time1 = 0.05f, time2 = 0.07f, time3 = 0.12f;

    /// <summary>The scales at the ends of those phases.</summary>
    private const float sacle1 = 1.5f, sacle2 = 1, sacle3 = 0.2f;

    /// <summary>
    /// Comes to 0.26 s: 0.24 s for the phases, and a margin that keeps the copy alive until its
    /// animation has finished.
    /// </summary>
    private const float MergeSeconds = time1 + time2 + time3 + 0.02f;

    /// <summary>Longer falls bounce no higher than one through so many points.</summary>
    private const int HardestLanding = 5;

    public override void Spawn(Vector2 NewPos, bool isSelcet)
    {
        if (isSelcet)
            SetOrder(BoardOrder.SelectedPiece);
        moveState = CandyMoveState.Move;
        // Arrives 0.01 s before the time of a one-cell move is up.
        Node.MoveTo(NewPos, CandyManage.Instance.GetOneTime() - 0.01f).Eased(Ease.InSine).OnComplete(SpawnEnd);
    }

    public override void SpawnEnd()
    {
        SetOrder(BoardOrder.Piece);
        moveState = CandyMoveState.None;
        GameScene.Instance.CheckRemoveTarget4(this);
    }

    public override void SetBackAnimation(Candy Obj, bool isSelcet)
    {
        if (isSelcet)
            SetOrder(BoardOrder.SelectedPiece);
        // Exchange takes the node's present position as home, so starting it in mid-move would
        // bring the piece back to a point between cells.
        if (moveState == CandyMoveState.Move)
            return;

        moveState = CandyMoveState.Move;
        Exchange(Obj.Node, isSelcet);
    }

    public override void Exchange(Node targetTrans, bool isSelect)
    {
        const float WaySeconds = 0.15f, TurnBackAt = 0.25f, PulseScale = 1.3f;
        var home = Node.Position;
        // Over by 0.15 s, a pause until 0.25 s, back by 0.4 s, with a swell on each way. Shake
        // follows for 0.21 s and only its end clears moveState.
        Node.MoveTo(targetTrans.Position, WaySeconds);
        Pulse(swellAt: 0, shrinkAt: WaySeconds / 2);
        Pulse(swellAt: TurnBackAt, shrinkAt: 0.31f);
        Node.MoveTo(home, WaySeconds).Delayed(TurnBackAt).OnComplete(Shake);

        void Pulse(float swellAt, float shrinkAt)
        {
            Node.ScaleTo(PulseScale, WaySeconds / 2).Delayed(swellAt);
            Node.ScaleTo(1, WaySeconds / 2).Delayed(shrinkAt);
        }
    }

    public override void Shake()
    {
        const float SwingSeconds = 0.07f;
        SetOrder(BoardOrder.Piece);
        // The swings are relative to the rotation found here, and the last one returns to it, so a
        // picture that is already turned keeps its angle.
        float angle = Picture.Rotation;
        Picture.RotateTo(angle + 20, SwingSeconds)
            .Then(Picture.RotateTo(angle - 15, SwingSeconds))
            .Then(Picture.RotateTo(angle, SwingSeconds))
            .OnComplete(EndExchange);
    }

    public override void EndExchange() => moveState = CandyMoveState.None;

    public override void MoveTo(Node targetTrans)
    {
        // A covered piece stays visible in its cell, because the cover takes the hit.
        if (IsCovered)
            return;

        // The copy is scaled to nothing at the end, so that it isn't seen at the target in the
        // 0.02 s before it is destroyed.
        var copy = VanishForCopy(MergeSeconds);
        copy.ScaleTo(sacle1, time1)
            .Then(copy.ScaleTo(sacle2, time2))
            .Then(copy.MoveTo(targetTrans.Position, time3))
            .Alongside(copy.ScaleTo(sacle3, time3))
            .OnComplete(() => copy.Scale = Vector2.Zero);
    }

    /// <summary>
    /// The copy arrives after 0.05 s and stays at the target until its lifetime ends.
    /// </summary>
    public override void MoveTo(Vector2 targetPos) => VanishForCopy(lifetime: 5).MoveTo(targetPos, 0.05f);

    /// <summary>
    /// Works on the piece itself, not a copy, since it stays in its cell as the special. It shrinks
    /// to 0.2, grows back past full size and settles at 1. The board's delay of 0.26 s covers the
    /// shrinking but not the regrowth.
    /// </summary>
    public override void ChangeToSkilAnim()
    {
        Node.ScaleTo(sacle1, time1)
            .Then(Node.ScaleTo(sacle2, time2))
            .Then(Node.ScaleTo(sacle3, time3))
            .Then(Node.ScaleTo(1.3f, 0.1f))
            .ThenCall(GreetColourBall)
            .Then(Node.ScaleTo(1, 0.1f));
        EffectManage.Instance.PlayCandyCompose(this);
        Board.SetDelayTime(MergeSeconds);
    }

    public override void FallingAction(IReadOnlyList<Vector2> path)
    {
        int points = path.Count;
        // Fall returns null for a piece that is already moving; the earlier fall then brings its
        // own MoveEnd.
        Fall(path, points)?.OnComplete(() => MoveEnd(points));
    }

    /// <summary>
    /// This path ends in the pool instead of a cell, so there is no landing.
    /// </summary>
    public override void fallingActionChuanSong(IReadOnlyList<Vector2> path) =>
        Fall(path, path.Count)?.OnComplete(() => GameScene.Instance.DestroyCandyObject(this, 0));

    /// <summary>
    /// Timed for nine tenths of the points, about 5% less before the fixed deduction, and it lands
    /// with the smallest bounce.
    /// </summary>
    public override void fallingActionChuanSong2(IReadOnlyList<Vector2> path) =>
        Fall(path, 0.9f * path.Count)?.OnComplete(() => MoveEnd(0));

    public override void MoveEnd(int iCount)
    {
        moveState = CandyMoveState.None;
        if (!IsBoardObject)
            SetOrder(BoardOrder.Piece);
        AudioPlayManager.PlaySFX2D(AudioKey.candy_fall1);
        // moveState is already clear, so waiting removals go on, but a trembling piece skips the
        // placing, the bounce and the target check.
        if (onShaking)
            return;

        Node.Scale = Vector2.One;
        Node.Position = CellCentre;
        if (Stage.Current.IsDrawn)
            Bounce(Math.Min(iCount, HardestLanding));
        GameScene.Instance.CheckRemoveTarget4(this);
    }

    /// <summary>Hides the piece, which stays in the grid until its removal, and returns a stand-in to animate.</summary>
    private Node VanishForCopy(float lifetime)
    {
        Node.Scale = Vector2.Zero;
        // Tells the removal to skip its squeeze and effects. If the piece is saved after all,
        // Survive clears the flag and restores the scale set to zero above.
        skillCompoundMove = true;
        var copy = CandyManage.Instance.CandyInstantiate(row, col, key, setPostion: true, isSetCandy: false);
        GameScene.Instance.DestroyCandyObject(copy, lifetime);
        return copy.Node;
    }

    private void GreetColourBall()
    {
        if (IsColourBall)
            EffectManage.Instance.PlayCaiqiuGenerate(this);
    }

    /// <summary>Starts a fall that is timed for so many points, unless the piece is moving already.</summary>
    private Tween? Fall(IReadOnlyList<Vector2> path, float points)
    {
        if (moveState == CandyMoveState.Move)
            return null;

        moveState = CandyMoveState.Move;
        // Time grows with the square root of the distance, as in free fall: 4 points take 2 times
        // DropSpeed, 9 take 3 times, each less 0.1 s.
        return Node.Follow(path, Board.DropSpeed * MathF.Sqrt(points) - 0.1f).Eased(Ease.InSine);
    }

    private void Bounce(int force)
    {
        // Only the height is animated below, so a sideways offset left by a gesture has to go
        // first.
        Picture.X = 0;
        // Two hops. Force 5 rises 0.045 and then 0.013; force 0 rises 0.03 and then 0.003.
        Picture.MoveYTo(0.03f + 0.003f * force, 0.08f + 0.01f * force).Eased(Ease.OutSine)
            .Then(Picture.MoveYTo(0, 0.07f + 0.01f * force).Eased(Ease.InSine))
            .Then(Picture.MoveYTo(0.003f + 0.002f * force, 0.03f + 0.01f * force).Eased(Ease.OutSine))
            .Then(Picture.MoveYTo(0, 0.02f + 0.004f * force).Eased(Ease.InSine));
    }
}
