namespace Sugarsail.Game;

public sealed partial class MissionTalk
{
    /// <summary>Marks the speaker among the names. In a text it stands for a comma, which a table's cell can't hold.</summary>
    private const string Mark = "@";

    private const string DogNameGap = "____";

    private RoseContent ParseTalk(string id)
    {
        var row = DataPlotTalk.Instance.GetContentByKey(id);
        var line = new RoseContent { strTalk = row[PlotTalkType.CN].Replace(Mark, ",").Replace(DogNameGap, Plot.DogName) };
        ParseSide(row[PlotTalkType.Left], line.dicLeftRose, objLeftRose, isLeft: true);
        ParseSide(row[PlotTalkType.Right], line.dicRightRose, objRightRose, isLeft: false);
        return line;

        void ParseSide(string cell, OrderedDictionary<string, Node> cast, Node[] slots, bool isLeft)
        {
            foreach (var (place, entry) in cell.Split('|').Index().Where(field => field.Item != ""))
            {
                if (place >= slots.Length)
                {
                    Logger.Error("MissionTalk::ParseTalk(): 设计对话人数不满足对话要求");
                    return;
                }

                string name = entry.Replace(Mark, "");
                if (name != entry)
                    (line.strTalkRose, line.bTalkDir) = (name, isLeft);
                cast.TryAdd(name, slots[place]);
            }
        }
    }

    /// <summary>One line of a dialogue. A "rose" is a role: a row of <see cref="DataPlotExpression"/>.</summary>
    public sealed class RoseContent
    {
        /// <summary>Who stands on the left, and in which portrait slot.</summary>
        public OrderedDictionary<string, Node> dicLeftRose { get; } = [];

        public OrderedDictionary<string, Node> dicRightRose { get; } = [];

        public string strTalk { get; init; } = "";

        /// <summary>The speaker; empty for a line that nobody speaks.</summary>
        public string strTalkRose { get; set; } = "";

        /// <summary>Whether the speaker stands on the left.</summary>
        public bool bTalkDir { get; set; }
    }
}
