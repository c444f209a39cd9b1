/*
 * Holds the keys that join the two halves of the effects: the templates are registered under these
 * strings, and EffectManage asks for them by the same strings. A path changed here therefore
 * changes on both sides at once, but a name built elsewhere has to be kept in step by hand. Fixed
 * paths are constants, and those that depend on a stage are built by the methods at the end.
 */
namespace Sugarsail.Game;

/// <summary>
/// Where the effect templates are registered. In the paths, "bing" and "xue" are ice, "xiangzi" a crate, "mifengguan" the honey
/// jar, "caiqiu" the colour ball, "moqiu" the magic ball, "lianyi" a ripple, "baodian" a burst and "tuowei" a trail.
/// </summary>
public static class EffectPaths
{
    public const string CandyRemove = Remove + "candy_remove";
    public const string CandyRemoveLight = Remove + "candy_remove_light";
    public const string Swap = "FXPre/Candy_Swop/Candy_Swop";
    public const string Compose = "FXPre/Candy_compose/Candy_compose";
    public const string NewProp = "FXPre/UI/fx_ui_newProp/fx_ui_newProp";

    public const string Jelly = Remove + "jelly/jelly_remove";
    public const string Net = Remove + "net/net_remove";
    public const string Bear = Remove + "bear/bear_remove";
    public const string Fish = Remove + "fish/fx_pangxiao_fish";
    public const string DaisyPot = Remove + "potting/fx_potting_remove";
    public const string TulipPot = Remove + "potting/fx_potting_02_remove";
    /// <summary>
    /// Ends in a slash because a file name is appended directly, either the fixed one below or the
    /// result of CrateChips.
    /// </summary>
    public const string CrateFolder = Remove + "xiangzi/";
    public const string CrateParts = CrateFolder + "fx_xiangzi";
    public const string JamRipple = "FXPre/Anim/jam/jam_lianyi";
    public const string JamBurst = "FXPre/Anim/jam/jam_lianyi_baodian";
    /// <summary>
    /// PlayUICollect appends the name of the collected thing, so the slash at the end is needed.
    /// </summary>
    public const string CollectFolder = "FXPre/UI/Collect/";

    /// <summary>
    /// Used for rows and columns alike; EffectManage turns the effect by 90 degrees for a column.
    /// </summary>
    public const string Line = "FXPre/Skill/Skill_H/Skill_H";
    public const string TripleLine = "FXPre/Skill/Skill_HH/Skill_HH";
    public const string Blast = "FXPre/Skill/Skill_T/Skill_T";
    public const string BigBlast = "FXPre/Skill/Skill_T2/Skill_T2";
    /// <summary>
    /// Shares a folder with the big blast but is a separate effect, which hangs on the waiting
    /// piece until that goes.
    /// </summary>
    public const string WaitingBomb = "FXPre/Skill/Skill_T2/Skill_T2_candy_light";
    public const string WaitingSquare = "FXPre/Skill/Skill_F/Skill_F2_candy_light";

    public const string LinePairLight = Pair + "Candy_skill_HV_compose/Candy_skill_HV_compose_light";
    public const string LinePairBoom = Pair + "Candy_skill_HV_compose/Candy_skill_HV_compose_boom";
    public const string SmallPairLight = Pair + "Candy_skill_3H_compose/Candy_skill_3H_compose_light";
    public const string SmallPairLine = Pair + "Candy_skill_3H_compose/Candy_skill_3H_compose_line";
    public const string SmallPairBoom = Pair + "Candy_skill_3H_compose/Candy_skill_3H_compose_boom";
    public const string BigPairLight = Pair + "Candy_skill_3HV_compose/Candy_skill_3HV_compose_light";
    public const string BigPairLine = Pair + "Candy_skill_3HV_compose/Candy_skill_3HV_compose_line";
    public const string BigPairBoom = Pair + "Candy_skill_3HV_compose/Candy_skill_3HV_compose_boom";

    public const string BallBirth = "FXPre/Caiqiu/Caiqiu_generate/Caiqiu_generate";
    public const string BallAura = "FXPre/Caiqiu/Caiqiu_static_light/Caiqiu_static_light";
    public const string BallEnd = "FXPre/Caiqiu/Caiqiu_end/Caiqiu_end";
    public const string BallBeam = "FXPre/Caiqiu/caiqiu_line";
    public const string BallLight = "FXPre/Caiqiu/caiqiu_light";
    public const string BallHit = "FXPre/Caiqiu/caiqiu_hit";
    public const string MagicBeam = "FXPre/Moqiu/moqiu_line";
    public const string MagicLight = "FXPre/Moqiu/moqiu_light";
    public const string MagicHit = "FXPre/Moqiu/moqiu_hit";
    public const string BallPairSwap = "FXPre/Double_caiqiu/caiqiu_skill_swop/caiqiu_skill_swop";
    public const string BallPairCharge = "FXPre/Double_caiqiu/Double_caiqiu_compose/Double_caiqiu_compose";
    public const string BallPairEnd = "FXPre/Double_caiqiu/Double_caiqiu_end/Double_Caiqiu_end";

    /// <summary>
    /// The constants above can build on this one although it stands below them, because the
    /// compiler works out constants regardless of their order.
    /// </summary>
    private const string Remove = "FXPre/Remove/";
    private const string Pair = "FXPre/Candy_skill_compose/";

    /// <summary>
    /// The stage appears twice, so Ice(2) gives "FXPre/Remove/bing/fx_remove_bing02/skill_xue02".
    /// The zero is fixed text, not padding: a stage of 10 would give "010". Templates are
    /// registered for stages 1 to 4.
    /// </summary>
    public static string Ice(int stage) => $"{Remove}bing/fx_remove_bing0{stage}/skill_xue0{stage}";

    /// <summary>
    /// Folder and file share one name: Wafer(3) ends in "cake_Remove_03/cake_Remove_03". Stages 1
    /// to 4 are registered, each with its own pieces.
    /// </summary>
    public static string Wafer(int stage) => $"{Remove}cake/cake_Remove_0{stage}/cake_Remove_0{stage}";

    /// <summary>
    /// Built like the wafer's path, with templates for stages 1 and 2.
    /// </summary>
    public static string Cookie(int stage) => $"{Remove}cookie/fx_remove_cookie0{stage}/fx_remove_cookie0{stage}";

    /// <summary>
    /// Has no folder of its own per stage. Stage 2 sheds petals and drops, and stage 1 is the final
    /// break with its four jets.
    /// </summary>
    public static string HoneyJar(int stage) => $"{Remove}mifengguan/fx_mifengguan_0{stage}";

    /// <summary>The name, in <see cref="CrateFolder"/>, of the chips that a crate's stage sheds.</summary>
    public static string CrateChips(int stage) => $"fx_xiangzi_lizi_{stage}";
}
