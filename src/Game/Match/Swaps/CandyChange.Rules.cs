/*
 * Decides whether a swap is accepted, and carries it out in two steps. ChangeRuleChecker exchanges
 * the cells first, asks Classify what the new layout does, and then either swaps back or schedules
 * CandyProcess. That delayed step marks matches for ExchangeType.None, and otherwise calls the
 * GameManage method for the pair or ball. The flags set in the first step and partly cleared in
 * the second hold back input, the cascade and the move's end meanwhile.
 */
namespace Sugarsail.Game;

public sealed partial class CandyChange
{
    // Both are added to the time of a one-cell move.
    private const float SwapBusySeconds = 0.12f;
    /// <summary>
    /// Shorter than SwapBusySeconds, so the delayed step falls due 0.07 s before the busy time
    /// asked for in ChangeRuleChecker is over.
    /// </summary>
    private const float DelayedStepSeconds = 0.05f;

    /// <summary>
    /// Each pair is listed in one order only, since GetGroup tests both. A colour ball appears only
    /// with another ball; with anything else it falls through to EX_C in Classify.
    /// </summary>
    private static readonly (SkillType First, SkillType Second, ExchangeType Type)[] Pairs =
    [
        (SkillType.SkillC, SkillType.SkillC, ExchangeType.EX_C_C),
        (SkillType.SkillH, SkillType.SkillH, ExchangeType.EX_H_V),
        (SkillType.SkillH, SkillType.SkillV, ExchangeType.EX_H_V),
        (SkillType.SkillV, SkillType.SkillV, ExchangeType.EX_H_V),
        (SkillType.SkillH, SkillType.SkillT, ExchangeType.EX_3_HV),
        (SkillType.SkillV, SkillType.SkillT, ExchangeType.EX_3_HV),
        (SkillType.SkillH, SkillType.SkillF, ExchangeType.EX_3_H),
        (SkillType.SkillV, SkillType.SkillF, ExchangeType.EX_3_V),
        (SkillType.SkillF, SkillType.SkillT, ExchangeType.EX_F_T),
        (SkillType.SkillT, SkillType.SkillT, ExchangeType.EX_T_T),
        (SkillType.SkillF, SkillType.SkillF, ExchangeType.EX_F_F),
    ];

    /// <summary>Whether the two pieces hold these two specials, in either order.</summary>
    public static bool GetGroup(Candy candy1, Candy candy2, SkillType type1, SkillType type2) =>
        (candy1.nowSkillType == type1 && candy2.nowSkillType == type2)
        || (candy1.nowSkillType == type2 && candy2.nowSkillType == type1);

    /// <summary>Swaps the touched piece with its neighbour, or bounces them back. True when the swap is accepted.</summary>
    public bool ChangeRuleChecker(Candy candy1, Candy candy2)
    {
        var pieces = CandyManage.Instance;
        exChangeSkill = checkRemove = isSwitch = false;
        candy1.isSelect = true;
        candy2.isSelect = false;

        // The cells are exchanged with no check and no delayed step. Returning false makes TrySwap
        // stop before it spends a move.
        if (isDebug)
        {
            SlidePastEachOther(candy1, candy2);
            PlaySwopEff(candy1, candy2);
            pieces.SwapCandyPosition(candy1, candy2);
            return false;
        }

        Board.SetDelayTime(pieces.GetOneTime() + SwapBusySeconds);
        // The exchange must come before Classify, which judges the pieces in their new cells. A
        // rejected swap is undone by the same call a second time.
        pieces.SwapCandyPosition(candy1, candy2);
        PlaySwopEff(candy2, candy1);
        // Null means rejected, while ExchangeType.None means accepted with no special pair to
        // fire. The two must not be confused.
        if (Classify(candy1, candy2) is not { } type)
        {
            pieces.SwapCandyPosition(candy1, candy2);
            candy1.SetBackAnimation(candy2, true);
            candy2.SetBackAnimation(candy1, false);
            Board.CandyChangeFailure();
            return false;
        }

        SlidePastEachOther(candy1, candy2);
        Timer.DelayCallBack(pieces.GetOneTime() + DelayedStepSeconds, () => CandyProcess(candy1, candy2, type));
        // CandyProcess clears checkRemove and isSwitchMove but does not itself touch isSwitch, so
        // input can stay closed after the delayed step.
        isSwitch = checkRemove = isSwitchMove = true;
        exChangeSkill = type != ExchangeType.None;
        return true;
    }

    /// <summary>The delayed step of an accepted swap: marks its matches, or sets off its specials.</summary>
    public void CandyProcess(Candy candy1, Candy candy2, ExchangeType type)
    {
        // Either piece may have left the scene during the delay. The work is then skipped, but the
        // flags below are still cleared, or the move could not end.
        if (candy1.Node.IsActiveInScene && candy2.Node.IsActiveInScene)
        {
            if (type == ExchangeType.None)
                MarkMatches(candy1, candy2);
            else
                Combine(candy1, candy2, type);
        }
        isSwitchMove = checkRemove = false;

        // Passes the request on once: the check flag is consumed as the create flag is raised.
        if (Board.bCheckCreateTarget)
        {
            Board.bCheckCreateTarget = false;
            Board.bCreateTarget = true;
        }
    }

    /// <summary>Plays the swipe on the first piece, pointing at the second.</summary>
    public void PlaySwopEff(Candy candy1, Candy candy2) => candy1.PlaySwop(SideCode.Of(candy2, from: candy1));

    /// <summary>What the swap of two pieces, already in their new cells, does. Null when it does nothing.</summary>
    private static ExchangeType? Classify(Candy candy1, Candy candy2)
    {
        foreach (var (first, second, type) in Pairs)
        {
            if (GetGroup(candy1, candy2, first, second))
                return type;
        }
        // Must follow the pair table, because two colour balls would match this test too and lose
        // their EX_C_C.
        if (candy1.nowSkillType == SkillType.SkillC || candy2.nowSkillType == SkillType.SkillC)
            return ExchangeType.EX_C;

        // Two specials whose pair is not in the table are accepted even without a match. They get
        // None, so CandyProcess sends them to MarkMatches.
        bool isAccepted = (candy1.IsSpecial && candy2.IsSpecial)
            || CandyManage.Instance.CheckCanRemvoe(candy1)
            || CandyManage.Instance.CheckCanRemvoe(candy2);
        return isAccepted ? ExchangeType.None : null;
    }

    private static void SlidePastEachOther(Candy touched, Candy partner)
    {
        // Both positions are read before either piece is sent off, so the partner's target does
        // not depend on what the first Spawn does.
        var (from, to) = (touched.Node.Position, partner.Node.Position);
        touched.Spawn(to, true);
        partner.Spawn(from, false);
    }

    private static void MarkMatches(Candy candy1, Candy candy2)
    {
        var matches = RemoveManage.Instance;
        foreach (var piece in (ReadOnlySpan<Candy>)[candy1, candy2])
        {
            // Two partners and the piece itself make a line of three. One partner in the column
            // and one in the row are not enough.
            if (piece.CountColPartners() > 1 || piece.CountRowPartners() > 1)
                matches.CheckObj(piece, automatic: false);
        }
        // A second pass, so that the lines of both pieces are handled before CheckF is asked about
        // either.
        foreach (var piece in (ReadOnlySpan<Candy>)[candy1, candy2])
        {
            if (matches.CheckF(piece))
                matches.CheckObj(piece, automatic: false);
        }
    }

    private static void Combine(Candy candy1, Candy candy2, ExchangeType type)
    {
        // If the first piece answers true, the second is not asked, yet both are flagged. The
        // flags must be set before the hook runs, as hits made by a firing piece pass its
        // isAffectD on.
        if (RemoveManage.Instance.AffectD(candy1) || RemoveManage.Instance.AffectD(candy2))
            candy1.isAffectD = candy2.isAffectD = true;

        // None never gets here, so the last arm stands for EX_T_T. A new exchange type needs its
        // own arm, or it would run RemoveTT.
        Action<Candy, Candy> hook = type switch
        {
            ExchangeType.EX_C => Board.RemoveC,
            ExchangeType.EX_C_C => Board.RemoveCC,
            ExchangeType.EX_H_V => Board.RemoveHV,
            ExchangeType.EX_3_HV => Board.Remove3HV,
            ExchangeType.EX_3_H => Board.Remove3H,
            ExchangeType.EX_3_V => Board.Remove3V,
            ExchangeType.EX_F_T => Board.RemoveFT,
            ExchangeType.EX_F_F => Board.RemoveFF,
            _ => Board.RemoveTT,
        };
        hook(candy1, candy2);
    }
}
