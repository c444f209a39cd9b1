/*
 * Binds the interface texts to the shared table loader, which pairs each row key with a line and
 * each column with a cell purely by position. No row may be left out, so one missing or short line
 * fails the whole table.
 */
namespace Sugarsail.Game;

/// <summary>The interface texts, in English (<c>Text</c>) and as shown (<c>CN</c>); "@" stands for a number.</summary>
public sealed class DataLanguageEN : KeyedTable<DataLanguageEN, LanguageENKey, LanguageENType>;

/// <summary>
/// Cells are split at every comma, so a text must not contain one: a line "k,a,b,c" gives Text "a"
/// and CN "b", and the surplus cell is dropped without a fault.
/// </summary>
public enum LanguageENType
{
    Key, Text, CN,
}

/// <summary>
/// The order is that of the file: the first member reads the third line, after the two headers, and
/// the next reads the fourth. Insert or move a member only together with its line, or the texts
/// after it shift to the wrong keys.
/// </summary>
public enum LanguageENKey
{
    LevelScene_levelchest, LevelScene_levelchestopen, LevelScene_starchest, LevelScene_starchestopen, LevelScene_levelbtn,
    LevelScene_mainbtn, LevelScene_shop, LevelScene_lives, LevelScene_livesTip, LevelScene_boxnolife, Life_tip1, Life_tip2,
    Life_tip3, Shop_tip, BuyLives_title, BuyLives_nextlife, BuyLives_freelife, BuyLives_refill, BuyLives_full,
    BuyMove_title, BuyMove_info, BuyMove_btn, BuyProp_title, BuyProp_propinfo_1, BuyProp_propinfo_2, BuyProp_propinfo_3,
    BuyProp_propinfo_4, BuyProp_propinfo_5, BuyProp_propinfo_6, ExitGame_title, ExitGame_info, ExitGame_btn, ExitGame_tip2,
    Jinzhu_info, Jinzhu_info_2, LevelChest_title, LevelChest_tip, LevelChest_btn, LevelSceneExitGame_title,
    LevelSceneExitGame_info, LevelSceneExitGame_btn, Liansheng_title, Liansheng_info, Liansheng_btn, Play_title, Play_tip,
    Play_btn, PropUnlock_title, PropUnlock_info_text_4, PropUnlock_info_text_5, PropUnlock_info_text_6,
    PropUnlock_info_name_text_4, PropUnlock_info_name_text_5, PropUnlock_info_name_text_6, PropUnlock_btn, PropUnlock2_info,
    PropUnlock2_btn, Purchase_title, Purchase_info, Purchase_btn, Puzzle_title, Puzzle_info_0, Puzzle_info_1, Puzzle_info_2,
    Puzzle_info_3, Puzzle_info_4, Puzzle_info_5, Puzzle_info_6, Puzzle_info_7, Puzzle_info_8, Puzzle_info_9, Puzzle_info_10,
    Puzzle_info_11, Puzzle_info_12, Puzzle_info_13, Puzzle_info_14, Puzzle_info_15, Puzzle_info_16, Puzzle_info_17,
    Puzzle_info_18, Puzzle_info_19, Puzzle_info_20, Puzzle_info_21, Puzzle_info_22, Puzzle_btn, PuzzleUnlock_btn,
    RePlay_levelfailed, RePlay_tip, RePlay_btn, Setting_title, Setting_sound, Setting_music, Setting_rateus,
    Setting_Support, Signin_title, Signin_day, Signin_tip, StarChestTip_title, StarChestTip_tip, StarChestTip_btn,
    Chest_open, Win_title, Win_score, Win_btn, Xianshibaoxiang_title, Xianshibaoxiang_tip2, Xianshibaoxiang_tip,
    Xianshibaoxiang_btn,
}
