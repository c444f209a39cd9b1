namespace Sugarsail.Game;

// The stars are stamped into their frame one after another.
public sealed partial class WinWindow
{
    private static readonly AudioKey[] StarSounds = [AudioKey.ui_winStar_1, AudioKey.ui_winStar_2, AudioKey.ui_winStar_3];

    /// <summary>The places of the stars.</summary>
    public Node starGameObj1 = null!, starGameObj2 = null!, starGameObj3 = null!;

    /// <summary>All the stars have been stamped.</summary>
    public bool initEnd;

    private readonly List<Rig> stars = [];
    private Node? starFrame;

    private void StartStars()
    {
        initEnd = false;
        starFrame ??= AddStarRig(y: 0).Node;
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(0.2f);
            AdsSdkMgr.Instance.ShowInterstitial(EMAdLocaltion.InterstitialWin, AdsSdkMgr.WindowDelay);
            yield return Wait.Seconds(0.3f);
            StampNextStar();
        }
    }

    /// <summary>Stars that are still being stamped take the new ones in their stride. The map owes them with the others.</summary>
    private void AddMissingStars()
    {
        if (!Hard.isDifficultLevel)
            User.OwedChestStars.Owe(WinStarsRig.Count - User.nowStar);
        User.nowStar = WinStarsRig.Count;
        if (initEnd)
            StampNextStar();
    }

    private void StampNextStar()
    {
        initEnd = stars.Count >= User.nowStar;
        if (initEnd)
        {
            foreach (var (index, star) in stars.Index())
                star.Play(WinStarsRig.Glow(index + 1), loop: true);
            return;
        }

        stars.Add(AddStarRig(WinStarsRig.StarLift));
        stars[^1].Play(WinStarsRig.Stamp(stars.Count), completed: StampNextStar);
        AudioPlayManager.PlaySFX2D(StarSounds[stars.Count - 1]);
        StartRoutine(LightUp(stars.Count));
    }

    private IEnumerable<Wait> LightUp(int star)
    {
        yield return Wait.Seconds(WinStarsRig.ImpactSeconds);
        Node[] slots = [starGameObj1, starGameObj2, starGameObj3];
        GameObjectManager.CreateOn(WinEffects.StarLight(star), slots[star - 1]).At(0, 6).Destroy(afterSeconds: 1);
        m_uiRoot!.MoveYTo(-5 * star, 0.04f).Then(m_uiRoot!.MoveYTo(0, 0.14f).Eased(Ease.OutBack));
    }

    /// <summary>Each rig lies over the last, and under the window's effects.</summary>
    private Rig AddStarRig(float y)
    {
        var node = GameObjectManager.CreateOn(WinEffects.Stars, Node).At(0, y);
        node.SetSiblingIndex(Node.Children.Count - 2);
        return node.Get<Rig>();
    }
}
