/*
 * Draws the day's free rewards and stores them as one text. GetReward returns the stored text if
 * it is still valid; otherwise it chooses a table by the player's stock, picks a row for each
 * stage and saves the result. OnOpen splits that text into the prizes and the table number.
 */
using System.Text.RegularExpressions;

namespace Sugarsail.Game;

// The daily draw, which leans towards what the player is short of.
public sealed partial class ADSWindow
{
    /// <summary>
    /// The table numbers are stored in the text, matched by DrawnRewards as 1 to 3, and used by
    /// ShowStages to work out the ad location, so they have to stay consecutive from 1.
    /// </summary>
    private const int CoinsTable = 1;
    private const int LevelBoostersTable = 2;
    private const int StartBoostersTable = 3;
    private const int FewCoins = 1000;
    private const int FewBoosters = 10;

    /// <summary>Today's rewards, drawn on the first call: four times "id|count#", and then the number of their table.</summary>
    public static string GetReward()
    {
        var user = UserData.Instance;
        // Both are needed: the flag says that a draw was made, the pattern that its text can be
        // parsed. Nine digits at most keep a count within an int.
        if (user.GetADSWindowRandmoReward() && DrawnRewards().IsMatch(user.GetADSWindosRewards()))
            return user.GetADSWindosRewards();

        int table = ChooseTable(user);
        var rows = RowsOf(table);
        var (first, second, third) = (Pick(1), Pick(2), Pick(3));
        string text = FormattableString.Invariant(
            $"{first.id1}|{first.num1}#{second.id1}|{second.num1}#{third.id1}|{third.num1}#{third.id2}|{third.num2}#{table}");
        // Saved before it is returned, so opening the window again shows the same rewards.
        user.SetADSWindowRandmoReward(text);
        return text;

        ADSWindowReward Pick(int stage) => GetRandmoReward(rows.FindAll(row => row.pos == stage));
    }

    /// <summary>A random row; all are equally likely.</summary>
    public static ADSWindowReward GetRandmoReward(IReadOnlyList<ADSWindowReward> list) => Rng.Game.Pick(list);

    /// <summary>A stored text of any other shape is drawn again.</summary>
    [GeneratedRegex(@"^([1-8]\|[0-9]{1,9}#){4}[1-3]$")]
    private static partial Regex DrawnRewards();

    private static int ChooseTable(UserData user)
    {
        // The order sets the priority: a player with 900 coins gets the coins table even without a
        // single booster.
        if (user.GetUserGold() < FewCoins)
            return CoinsTable;
        if (IsShortOf(4, 5, 6))
            return LevelBoostersTable;
        if (IsShortOf(1, 2, 3))
            return StartBoostersTable;
        return Rng.Game.Range(0, 1000) < 500 ? LevelBoostersTable : StartBoostersTable;

        // The three stocks are added together: 3 + 3 + 3 is short, 4 + 3 + 3 is not. Adding as
        // long keeps large stocks from overflowing.
        bool IsShortOf(params int[] boosters) => boosters.Sum(id => (long)user.GetUserPropByID(id)) < FewBoosters;
    }

    private static List<ADSWindowReward> RowsOf(int table)
    {
        var config = DataConfigADSWindow.Instance;
        return [.. DataConfigADSWindow.Keys.Where(key => TableOf(key) == table).Select(Read)];

        // A type other than the first two falls into the third table.
        int TableOf(ConfigADSWindowKey key) => config.GetContentByKeyAndType(key, ConfigADSWindowType.type) switch
        {
            "type1" => CoinsTable,
            "type2" => LevelBoostersTable,
            _ => StartBoostersTable,
        };

        ADSWindowReward Read(ConfigADSWindowKey key)
        {
            int pos = config.GetInt(key, ConfigADSWindowType.pos);
            return new(pos, config.GetInt(key, ConfigADSWindowType.id1), config.GetInt(key, ConfigADSWindowType.num1),
                Second(ConfigADSWindowType.id2), Second(ConfigADSWindowType.num2));

            // Rows of stages 1 and 2 get 0 here, and their cells in these columns are not read.
            int Second(ConfigADSWindowType column) => pos == StageCount ? config.GetInt(key, column) : 0;
        }
    }
}
