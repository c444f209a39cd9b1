namespace Sugarsail.Game;

/// <summary>
/// Decides what a firing special hits, and when. It removes nothing itself: it marks pieces with a delay, and a special
/// that is hit fires when its own delay has run out, so chains unfold over time.
/// </summary>
public sealed partial class SkillManage : Singleton<SkillManage>
{
    private static GameManage Board => GameManage.Instance;

    private static EffectManage Effects => EffectManage.Instance;

    private static bool IsWon => GameScene.Instance.GetGameWin();

    /// <summary>Fires a piece as a special of some kind.</summary>
    /// <param name="candyType">The colour that set it off, which a colour ball goes after.</param>
    public void UseSkill(Candy candy, SkillType skilltype, int candyType)
    {
        Action<Candy>? fire = skilltype switch
        {
            SkillType.SkillF => UseSkillF,
            SkillType.SkillH => UseSkillH,
            SkillType.SkillV => UseSkillV,
            SkillType.SkillT => UseSkillT,
            SkillType.SkillC => ball => UseSkillC(ball, candyType),
            SkillType.Skill_HV => UseSkillHV,
            SkillType.Skill_3_HV => UseSkill3HV,
            SkillType.Skill_3_H => UseSkill3H,
            SkillType.Skill_3_V => UseSkill3V,
            SkillType.Skill_F_T => UseSkillFT,
            SkillType.Skill_T_T => UseSkillTT,
            SkillType.Skill_F_F => UseSkillFF,
            SkillType.Skill_C_C => UseSkillCC,
            SkillType.Skill_MFG => UseSkillMFG,
            SkillType.Skill_MQ => UseSkillMQ,
            _ => null,
        };
        fire?.Invoke(candy);
    }

    private static bool IsHittable(Candy piece) => piece.GetIsNone() && piece.RemoveBySkill();

    /// <summary>Hits a piece on behalf of a firing one, if it can be hit, and tells whether it was.</summary>
    /// <param name="delay">Seconds until the piece goes, or null for within this call.</param>
    private static bool TryHit(Candy? piece, Candy source, SkillType kind, float? delay)
    {
        if (piece is null || !IsHittable(piece))
            return false;

        Hit(piece, kind, delay, source.candyType, source.isAffectD);
        return true;
    }

    private static void Hit(Candy piece, SkillType kind, float? delay, int byCandyType, bool spreads)
    {
        piece.SetState(CandyState.WaitRemove);
        piece.removeBySkil = kind;
        piece.SetCheckGround(true);
        piece.WaitRemove(delay is not null, byCandyType, delay ?? 0, spreads);
    }

    private static void HitAll(List<Candy> pieces, Candy source, SkillType kind, float? delay)
    {
        foreach (var piece in pieces)
            TryHit(piece, source, kind, delay);
    }

    /// <summary>A special that has fired for the last time leaves as a plain piece.</summary>
    private static void Retire(Candy special, float afterSeconds)
    {
        special.SetState(CandyState.SkilRemove);
        special.WaitRemove(delayRemove: true, special.candyType, afterSeconds, isAffectD: false);
    }

    private static void ShakeCamera() => GameScene.Instance.CameraShaker(magnitude: 2, roughness: 6, fadeOutTime: 1);

    private static void Boom(AudioKey sound)
    {
        AudioPlayManager.PlaySFX2D(sound);
        ShakeCamera();
    }
}
