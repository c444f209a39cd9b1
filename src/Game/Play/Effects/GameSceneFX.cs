namespace Sugarsail.Game;

/// <summary>The play scene's effects beside the board's own: praise for a long cascade, and the last moves' warning.</summary>
public sealed class GameSceneFX : Component
{
    /// <summary>Over the board's own effects, and under whatever dims the scene.</summary>
    private const int Order = 30;

    private const float OffScreen = 1000;
    private const float Bounce = 10;

    /// <summary>A magic ball (mo qiu) is firing, and no other may charge meanwhile.</summary>
    public bool isUsingMQ;

    /// <summary>The panel that carries the praise. It has a child for each <see cref="Praise"/>, of that name.</summary>
    public Node comboFX = null!;

    public Node uiFXParent = null!;

    /// <summary>A praise is on screen.</summary>
    public bool comboMove;

    public static GameSceneFX Instance => Slot<GameSceneFX>.Value!;

    public static Node Build()
    {
        var effects = new GameSceneFX();
        return new Node("LevelEffects", new Canvas(Order), effects).Stretched().Containing(
            new Node("uiFXParent").Stretched().Keep(out effects.uiFXParent),
            new Node("comboFX").At(0, -OffScreen).Keep(out effects.comboFX)
                .Containing([.. Praise.All.Select(praise => PraiseLook.BuildWords(praise).Hidden())]));
    }

    /// <summary>Praises a move by the length of its cascade. A praise that comes while another is shown is dropped.</summary>
    public void PlayCombo(int combo)
    {
        if (GameScene.Instance.isWin || comboMove || Praise.For(combo) is not { } praise)
            return;

        foreach (var each in Praise.All)
            comboFX.Child(each.Name).Active = each == praise;

        comboMove = true;
        comboFX.Y = -OffScreen;
        comboFX.MoveYTo(0, 0.3f).Eased(Ease.InOutBack)
            .Then(comboFX.MoveYTo(Bounce, 0.1f).Eased(Ease.OutBack))
            .Then(comboFX.MoveYTo(-Bounce, 0.1f).Eased(Ease.OutBack))
            .Then(comboFX.MoveYTo(0, 0.09f).Eased(Ease.Linear))
            .OnComplete(() => Celebrate(praise));
        comboFX.MoveYTo(-Bounce, 0.1f).Eased(Ease.OutBack).Delayed(praise.Seconds)
            .Then(comboFX.MoveYTo(OffScreen, 0.3f).Eased(Ease.Linear))
            .OnComplete(() => comboMove = comboFX.Child(praise.Name).Active = false);
    }

    public void Play5MoveAnim()
    {
        var warning = GameObjectManager.CreateOn(FewMovesWarning.Path, uiFXParent);
        warning.Child(FewMovesWarning.ThrobName).WorldPosition = GameScene.Instance.moveText.Node.Parent!.WorldPosition;
        warning.Destroy(FewMovesWarning.Seconds);
        AudioPlayManager.PlaySFX2D(AudioKey.ui_revive);
    }

    protected override void OnCreated() => Slot<GameSceneFX>.Value = this;

    private void Celebrate(Praise praise)
    {
        var burst = GameObjectManager.CreateOn(PraiseLook.BurstPath, comboFX);
        burst.SetSiblingIndex(0);
        burst.Get<Rig>().Play(praise.Name);
        burst.Destroy(PraiseLook.BurstSeconds);
        PraiseLook.Ripple(comboFX.Child(praise.Name));
        AudioPlayManager.PlaySFX2D(praise.Sound);
    }
}
