namespace Sugarsail.Game;

/// <summary>The special that a piece carries, or the effect that removed a piece. The single specials rise in strength.</summary>
public enum SkillType
{
    None,

    /// <summary>The special made by a two-by-two square.</summary>
    SkillF,

    /// <summary>Clears its row.</summary>
    SkillH,

    /// <summary>Clears its column.</summary>
    SkillV,

    /// <summary>The bomb, made by crossing lines.</summary>
    SkillT,

    /// <summary>The colour ball.</summary>
    SkillC,

    /// <summary>Two line specials.</summary>
    Skill_HV,

    /// <summary>A line special and a bomb.</summary>
    Skill_3_HV,

    /// <summary>A row special and a square.</summary>
    Skill_3_H,

    /// <summary>A column special and a square.</summary>
    Skill_3_V,

    Skill_F_T,
    Skill_T_T,
    Skill_F_F,

    /// <summary>Reserved: no swap makes it.</summary>
    Skill_C_F,

    Skill_C_C,

    /// <summary>The honey jar's sweep (mi feng guan).</summary>
    Skill_MFG,

    /// <summary>The magic ball's beams (mo qiu).</summary>
    Skill_MQ,
}
