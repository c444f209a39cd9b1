/*
 * Plays out the swap of two specials by overriding the board's pair hooks. Most hooks go through
 * Meet, which seizes both pieces, starts their tweens, extends the busy timer and schedules
 * HideAtMeeting and then Fire. Two colour balls follow their own timeline but end in the same
 * Fire, while a colour ball with another piece fires at once, without animation. The hooks return
 * before the pair has fired, so the state that Seize sets has to hold until Fire releases it.
 */
namespace Sugarsail.Game;

// Two swapped specials meet, and the dragged one (candy1) becomes the pair's special and fires from its new cell.
public sealed partial class CandyGameManage
{
    /// <summary>
    /// Seconds from the start of the swap's animation to the meeting, dash included: 0.4 of backing
    /// away and 0.1 of dash.
    /// </summary>
    private const float MeetSeconds = 0.5f;
    private const float LineAndBombMeetSeconds = 0.75f;
    /// <summary>
    /// Serves twice in Meet: as the length of the dash, and as the time the board stays busy after
    /// the firing.
    /// </summary>
    private const float DashSeconds = 0.1f;
    private const float HideBeforeMeeting = 0.05f;

    /// <summary>From the meeting to the firing.</summary>
    private const float FuseSeconds = 0.12f;

    private const int LiftedOrder = 20;
    private const int CarrierOrder = 12;
    private const float SnapSeconds = 0.01f;
    private const float SwollenScale = 1.2f;
    private const float FadedAlpha = 0.1f;

    // How far each piece backs away from the other before the dash, in world units.
    private const float CarrierWindUp = 0.86f;
    private const float PartnerWindUp = 0.2f;

    private const float BallsMeetSeconds = 0.2f;
    private const float BallsChargeSeconds = 0.8f;
    private const float BallsAftermathSeconds = 0.4f;
    private const float BallPulseSeconds = 0.12f;

    /// <summary>
    /// Scales the carrier passes through once the balls have met. Nine steps of 0.12 take 1.08
    /// seconds, so with the move of 0.2 the sequence ends at 1.28, after the firing at 1.12 but
    /// before the busy time ends at 1.52.
    /// </summary>
    private static readonly float[] BallPulses = [1.1f, 0.9f, 1.15f, 0.95f, 1.2f, 0.96f, 1.22f, 0.98f, 1.25f];

    private static EffectManage Effects => EffectManage.Instance;

    /// <summary>Draws a piece over its neighbours and beyond the board's edge.</summary>
    public static void SetSortingOrder(Candy candy) => DrawAt(candy, LiftedOrder, default);

    public override void RemoveC(Candy candy1, Candy candy2)
    {
        // Here the ball fires, whichever piece was dragged. A pair of balls is left to RemoveCC.
        var (ball, partner) = candy1.IsColourBall ? (candy1, candy2) : (candy2, candy1);
        if (partner.IsColourBall)
            return;

        // The partner's special and colour are handed over before and with the hit, since the hit
        // is what sets the ball off.
        ball.nowSkillType = SkillType.SkillC;
        ball.removeCBySkil = partner.nowSkillType;
        ball.HitAtOnce(partner.candyType);
    }

    public override void RemoveCC(Candy candy1, Candy candy2)
    {
        Seize(candy1, candy2);
        // The delay equals the travel time, so the partner fades only after it has reached the
        // midpoint.
        candy2.candySkillSprite.FadeTo(FadedAlpha, BallsMeetSeconds).Delayed(BallsMeetSeconds);

        var midpoint = SetMovePosCenter(candy1, candy2);
        candy2.Node.MoveTo(midpoint, BallsMeetSeconds);
        var pulsing = Tween.Sequence(candy1.Node.MoveTo(midpoint, BallsMeetSeconds));
        foreach (float scale in BallPulses)
            pulsing.Then(candy1.Node.ScaleTo(scale, BallPulseSeconds));

        // 0.2 + 0.12 + 0.8 = 1.12 seconds. The busy time adds 0.4 to that, so the board can't
        // count as at rest before the rings have been fired.
        const float UntilFiring = BallsMeetSeconds + FuseSeconds + BallsChargeSeconds;
        Effects.PlaySkillSwopCC(midpoint);
        AudioPlayManager.PlaySFX2D(AudioKey.magic_double);
        SetDelayTime(UntilFiring + BallsAftermathSeconds);
        Timer.DelayCallBack(BallsMeetSeconds / 2, () => Effects.PlaySkillComposeCC(midpoint));
        Timer.DelayCallBack(UntilFiring, () =>
        {
            Effects.PlaySkillComposeCCEnd(midpoint);
            Fire(candy1, candy2, SkillType.Skill_C_C);
        });
    }

    public override void RemoveHV(Candy candy1, Candy candy2) => Meet(candy1, candy2, SkillType.Skill_HV, PlayCrossGlow);

    public override void Remove3HV(Candy candy1, Candy candy2)
    {
        Meet(candy1, candy2, SkillType.Skill_3_HV, Effects.PlayBBoom, LineAndBombMeetSeconds);
        // Meet only schedules the firing, so this call runs as the wind-up begins, with candy1
        // already seized.
        SkillManage.Instance.Skill3HVMove(candy1);
    }

    public override void Remove3H(Candy candy1, Candy candy2) => Meet(candy1, candy2, SkillType.Skill_3_H, Effects.PlaySBoom);

    public override void Remove3V(Candy candy1, Candy candy2) => Meet(candy1, candy2, SkillType.Skill_3_V, Effects.PlaySBoom);

    public override void RemoveFT(Candy candy1, Candy candy2) => Meet(candy1, candy2, SkillType.Skill_F_T, Effects.PlayBBoom);

    public override void RemoveTT(Candy candy1, Candy candy2) => Meet(candy1, candy2, SkillType.Skill_T_T, Effects.PlayBBoom);

    public override void RemoveFF(Candy candy1, Candy candy2) => Meet(candy1, candy2, SkillType.Skill_F_F, Effects.PlayBBoom);

    private static void DrawAt(Candy piece, int order, MaskRule mask)
    {
        piece.SetOrder(order);
        piece.candySprite.Mask = piece.candySkillSprite.Mask = mask;
    }

    /// <summary>The points that the two back away to.</summary>
    private static (Vector2 Carrier, Vector2 Partner) SetMovePos(Candy carrier, Candy partner)
    {
        // Unit vector from carrier to partner, so the two must stand on different cells. With the
        // partner to the right it is (1, 0): the carrier backs off 0.86 to the left, the partner
        // 0.2 to the right.
        var apart = Vector2.Normalize(partner.CellCentre - carrier.CellCentre);
        return (carrier.CellCentre - apart * CarrierWindUp, partner.CellCentre + apart * PartnerWindUp);
    }

    /// <summary>Centres the rings of two colour balls between them, and returns that point.</summary>
    private static Vector2 SetMovePosCenter(Candy carrier, Candy partner)
    {
        // Besides the returned point, the carrier gets the side its partner lies on, so this has
        // to run before Fire.
        carrier.removeTypeByCC = SideCode.Of(partner, from: carrier);
        return (carrier.CellCentre + partner.CellCentre) / 2;
    }

    /// <summary>Until the firing both pieces count as moving, so nothing matches or hits them.</summary>
    private static void Seize(Candy carrier, Candy partner)
    {
        // The partner's special sprite gets 13 against the carrier's 12, which keeps their order
        // fixed while they overlap.
        foreach (var (piece, order) in (ReadOnlySpan<(Candy, int)>)[(carrier, CarrierOrder), (partner, CarrierOrder + 1)])
        {
            piece.Node.ScaleTo(SwollenScale, SnapSeconds);
            piece.moveState = CandyMoveState.Move;
            piece.candySkillSprite.Order = order;
        }
    }

    private static void PlayCrossGlow(Candy carrier, Candy partner, float seconds)
    {
        Effects.PlayCandySkillComposeHVLight(carrier, seconds + 2);
        Effects.PlayCandySkillComposeHVLight(partner, seconds + 2);
        Timer.DelayCallBack(seconds, () => Effects.PlayCandySkillComposeHVBoom(carrier));
    }

    /// <summary>The pieces vanish as they meet, but for a carrier that has a second blast to come.</summary>
    private static void HideAtMeeting(Candy carrier, Candy partner, SkillType pair)
    {
        // A staying carrier returns from the swollen 1.2 to its normal size; otherwise its special
        // sprite shrinks to nothing like the partner's.
        bool carrierStays = pair is SkillType.Skill_F_T or SkillType.Skill_T_T;
        if (carrierStays)
            carrier.Node.ScaleTo(1, SnapSeconds);
        carrier.candySkillSprite.Node.ScaleTo(carrierStays ? 1 : 0, SnapSeconds);
        partner.candySkillSprite.Node.ScaleTo(0, SnapSeconds);
    }

    private static void Fire(Candy carrier, Candy partner, SkillType pair)
    {
        // Released first, because a piece that counts as moving can't be hit.
        carrier.moveState = partner.moveState = CandyMoveState.None;
        carrier.nowSkillType = pair;
        // The partner loses its own special, so that only the pair's special goes off. The hit
        // below is on the carrier alone.
        partner.ChangeToSkill(SkillType.None, initGameSkill: false, initCandy: false);
        partner.isRemoveScale = false;
        carrier.HitAtOnce();
    }

    /// <summary>The two back away from each other, dash together onto the carrier's cell, and fire.</summary>
    private void Meet(Candy carrier, Candy partner, SkillType pair, Action<Candy, Candy, float> effect, float seconds = MeetSeconds)
    {
        // The meeting time less the dash: 0.4 seconds as a rule, 0.65 for a line special and a
        // bomb.
        float windUp = seconds - DashSeconds;
        SetSortingOrder(partner);
        SetSortingOrder(carrier);
        AudioPlayManager.PlaySFX2D(AudioKey.skill_combo);
        // Follows SetSortingOrder so that the orders set here for the special sprites are the ones
        // that last.
        Seize(carrier, partner);
        partner.candySkillSprite.FadeTo(FadedAlpha, DashSeconds).Delayed(windUp);

        var (carrierBack, partnerBack) = SetMovePos(carrier, partner);
        carrier.Node.MoveTo(carrierBack, windUp).Then(carrier.Node.MoveTo(carrier.CellCentre, DashSeconds));
        // Both dashes end on the carrier's cell, where the pair fires.
        partner.Node.MoveTo(partnerBack, windUp).Then(partner.Node.MoveTo(carrier.CellCentre, DashSeconds));

        // For a meeting at 0.5 the pieces hide at 0.45, fire at 0.62, and the board stays busy
        // until at least 0.72.
        SetDelayTime(seconds + FuseSeconds + DashSeconds);
        effect(carrier, partner, seconds);
        Timer.DelayCallBack(seconds - HideBeforeMeeting, () => HideAtMeeting(carrier, partner, pair));
        Timer.DelayCallBack(seconds + FuseSeconds, () => Fire(carrier, partner, pair));
    }
}
