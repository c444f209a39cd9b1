using Sugarsail.Game;

namespace Sugarsail.Desktop.Tests;

/// <summary>The real game, saving without pause once its launch scene is up. It prints each count when it has been saved.</summary>
internal sealed class Saver : Component
{
    public const string Switch = "saver";
    public const string LongRecord = "Long";
    public const int LongLength = 2_000_000;

    private const int SavesPerFrame = 50;

    public static GameDefinition Define()
    {
        SugarsailGame.Definition.AddStartUpHook(() =>
        {
            if (Stage.Current.Host is not HeadlessHost)
                new Node(nameof(Saver), new Saver()).MakePersistent();
        });
        return SugarsailGame.Definition;
    }

    protected override void OnUpdate()
    {
        // The first frames are run before there is a window.
        for (int save = 0; Time.Frame > 3 && save < SavesPerFrame; save++)
        {
            int count = UserData.Instance.GetUserGold() + 1;
            RecordManager.SaveRecord(LongRecord, "count", Invariant.Text(count).PadLeft(LongLength, '0'));
            UserData.Instance.SetUserGold(count);
            Console.WriteLine($"saved {count}");
        }
    }
}
