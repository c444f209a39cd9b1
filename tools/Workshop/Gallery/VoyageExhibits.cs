/*
 * Follows a voyage from its first dialogue to the arrival, with a shot at each stage. Waits add up
 * from shot to shot, so a change to one shifts all that follow. Only a player who has won levels
 * gets a departure dialogue first.
 */
namespace Sugarsail.Workshop;

/// <summary>The voyage between two islands, with its dialogues.</summary>
internal sealed class VoyageExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits => [Voyage("voyage-first", levelsWon: 0), Voyage("voyage-later", levelsWon: 600)];

    private static Exhibit Voyage(string name, int levelsWon) => new(name, studio =>
    {
        var host = new ReturningPlayer(levelsWon) { HasSeenStory = false }.Start(studio.Host, ApplicationManager.LoadLevelScene);
        if (levelsWon > 0)
            Dialogue("1-departure");
        Dialogue("2-at-sea");
        After(0.8f, "3-sea");
        After(0.7f, "4-unrolling");
        After(3.4f, "5-chart");
        After(2.8f, "6-putting-in");
        After(0.6f, "7-moored");
        After(1.2f, "8-arrival");

        void After(float seconds, string moment)
        {
            host.Run(seconds);
            studio.Shoot(moment);
        }

        // It returns only once the window is gone; otherwise the next call would take the closing
        // dialogue for a new one.
        void Dialogue(string moment)
        {
            host.RunUntil(() => UIManager.GetUI<PlotTalkWindow>() is not null);
            After(1, moment);
            host.Click(Scenes.Find("skip")!);
            host.RunUntil(() => UIManager.GetUI<PlotTalkWindow>() is null);
        }
    });
}
