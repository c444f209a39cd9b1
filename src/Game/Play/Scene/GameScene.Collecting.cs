namespace Sugarsail.Game;

// Items on their way from the board to the target panel. A report that is not of the level's kind is ignored.
public sealed partial class GameScene
{
    /// <summary>A collectable is leaving the board.</summary>
    public void RemoveTarget2(int row, int col, CollectObj obj)
    {
        if (kind != TargetKind.Penguins)
            return;

        Collect(AudioKey.obj_animal_out);
        Fly(TargetFlight.Penguin, obj.sprite.Sprite, obj.Node.WorldPosition, row, tilt: obj.GetPosType(false) != 0 ? -90 : 0);
    }

    /// <summary>A cherry has lost its last cover.</summary>
    public void RemoveTarget3(int row, int col, CandyObj candy)
    {
        if (kind != TargetKind.Cherries)
            return;

        Collect(AudioKey.obj_cherry_out);
        Fly(TargetFlight.Cherry, FlyingPicture(candy.objKey), candy.Node.WorldPosition, row);
    }

    /// <summary>A piece has arrived in a cell. A waffle below the collection line sinks away, and then flies.</summary>
    public void CheckRemoveTarget4(CandyObj candy)
    {
        if (kind != TargetKind.Waffles || candy.key != target.key || candy.row >= Level.iDownCollectIndex || candy.IsCovered)
            return;

        Collect(sound: null);
        var (exitRow, col) = (Level.iDownCollectIndex - 1, candy.col);
        var (picture, from) = (FlyingPicture(candy.objKey), candy.Node.WorldPosition);
        EffectManage.Instance.PlayJamLianyi(exitRow, col);
        candy.candySprite.Node.ScaleTo(0, 0.01f);
        candy.SetState(CandyState.WaitRemove);
        candy.WaitRemove(delayRemove: true, candy.candyType, 0.5f, isAffectD: false);
        Tween.Pause(this, 0.7f).OnComplete(() =>
        {
            EffectManage.Instance.PlayJamBaodian(exitRow, col);
            Fly(TargetFlight.Waffle, picture, from, exitRow);
        });
    }

    /// <summary>A piece was removed.</summary>
    public void CheckRemoveTarget5(CandyObj candy)
    {
        if (kind != TargetKind.Bears || candy.key != target.key)
            return;

        Logger.Info(" 收集  ");
        Collect(AudioKey.obj_animal_out);
        Fly(TargetFlight.Bear, FlyingPicture(candy.objKey), candy.Node.WorldPosition, candy.row);
    }

    /// <summary>A strawberry was knocked off a cake.</summary>
    public void RemoveTarget6(Node strawberry)
    {
        if (kind != TargetKind.Strawberries)
            return;

        Logger.Info(" 收集  ");
        Collect(AudioKey.obj_cherry_out);
        Fly(TargetFlight.Strawberry, FlyingPicture(GameObjKey.CM), strawberry.WorldPosition, row: 0);
        strawberry.Destroy();
    }

    /// <summary>A box with a fish in it was hit.</summary>
    public void CheckRemoveTarget7(CandyObj candy)
    {
        if (kind != TargetKind.Fish)
            return;

        Collect(AudioKey.obj_fish_out);
        Fly(TargetFlight.Fish, FlyingPicture(candy.objKey), candy.Node.WorldPosition, candy.row);
    }

    /// <summary>A toaster was hit. It gives bread for as long as any is wanted.</summary>
    public void CheckRemoveTarget8(CandyObj candy)
    {
        if (kind != TargetKind.Bread || iTargetNum >= iTargetMaxCount)
            return;

        Collect(AudioKey.obj_bread_out, playNow: true);
        Fly(TargetFlight.Bread, FlyingPicture(candy.objKey), candy.Node.WorldPosition + new Vector2(0, 0.9f), candy.row);
    }

    private void Collect(AudioKey? sound, bool playNow = false)
    {
        if (sound is { } key)
            AudioPlayManager.PlaySFX2D(key, playNow);

        iTargetMoveNum++;
        if (kind!.HasQuota)
        {
            iTargetNum++;
            Board.bCheckCreateTarget = true;
        }
    }

    private void Fly(TargetFlight flight, Sprite? picture, Vector2 from, int row, float tilt = 0)
    {
        flight.Launch(picture, from, TargetMoveParent, row, tilt).OnComplete(() =>
        {
            iTargetMoveNum--;
            RefreshTarget(isInit: false);
            EffectManage.Instance.PlayUICollect(flight.LandingEffect);
        });
    }

    private static Sprite? FlyingPicture(GameObjKey key) =>
        Resources.Sprite(PieceRow.PictureFolder + DataGameObj.Instance.GetContentByKeyAndType(key, GameObjType.s_ResName2));
}
