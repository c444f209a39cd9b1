namespace Sugarsail.Game;

/// <summary>The mascot: Pudding, the ship's dog, who floats beside the board and takes the level to heart.</summary>
public sealed class GameSceneRole : Component
{
    /// <summary>With this many moves left or fewer, the mascot worries. In the names of clips, "3bu" means three moves.</summary>
    private const int WorryingMoves = 3;

    private static readonly string[] Idles = ["static", "static01", "static02", "static03"];

    public Rig roleAnimation = null!;

    public static GameSceneRole Instance => Slot<GameSceneRole>.Value!;

    private static bool IsWorried => GameScene.Instance.iMoveNum <= WorryingMoves;

    /// <summary>The node's origin is the waterline.</summary>
    public static Node Build()
    {
        var role = new GameSceneRole();
        return PuddingRig.Build().Named("role").Scaled(0.52f).Keep(out role.roleAnimation).With(role);
    }

    /// <param name="oldName">The idle that is not to be chosen again.</param>
    public void PlayAnim(string name, string oldName)
    {
        string? clip = name switch
        {
            "static" => IdleOtherThan(oldName),
            "skill_compose" => IsWorried ? null : name,
            "succeed" => IsWorried ? "3bu_to_succeed" : name,
            "static_3bu" or "3bu" or "3bu_loser" or "loser" => name,
            "AddMove" => "loser_to_static",
            _ => "static",
        };
        if (clip is not null)
            Play(clip);
    }

    protected override void OnCreated() => Slot<GameSceneRole>.Value = this;

    protected override void OnStart() => roleAnimation.Completed += FollowOn;

    private void FollowOn(string ended)
    {
        if (Loops(ended))
            return;

        Play(ended switch
        {
            "static_3bu" => "3bu",
            "3bu_loser" => "loser",
            "3bu_to_succeed" => "succeed",
            _ => IdleOtherThan(ended),
        });
    }

    private void Play(string clip) => roleAnimation.Play(clip, Loops(clip));

    private static bool Loops(string clip) => clip is "succeed" or "loser" or "3bu";

    private static string IdleOtherThan(string last)
    {
        string idle;
        do
            idle = Rng.Decor.Pick(Idles);
        while (idle == last);
        return idle;
    }
}
