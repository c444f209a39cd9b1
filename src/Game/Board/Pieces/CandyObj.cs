/*
 * Turns a piece's table row and its special into sprites and attached effect nodes. InitRes loads
 * the row into kind and chooses between a coloured candy, an animated template, a cake part and a
 * still picture; RefreshAnim and the cake and pot methods then read kind, so InitRes must come
 * first. ChangeToSkill stores the special and SetSkillSprite draws it over the piece, going back
 * through InitRes when the special is None. Reset stops running motion and clears these looks, so
 * that the same object can be set up again.
 */
namespace Sugarsail.Game;

/// <summary>The piece that stands on the board. This file gives it its look; the others its motion and its removal.</summary>
public sealed partial class CandyObj : Candy
{
    private const string PotRails = "FXPre/Remove/potting/";
    /// <summary>
    /// SJ1 to SJ10 hold two runs of five stages. With consecutive keys, SJ1 and SJ6 both give clip
    /// "05", and SJ5 and SJ10 both give "01".
    /// </summary>
    private const int PotStages = 5;

    /// <summary>Where a cake's strawberries lie, and how they are turned.</summary>
    private static readonly (float X, float Y, float Degrees)[] StrawberryPlaces =
    [
        (-0.343f, 0.443f, 20.254f),
        (0.369f, 0.46f, -2.846f),
        (0.015f, 0.274f, 9.498f),
        (-0.365f, 0.078f, 15.329f),
        (0.405f, 0.1f, 15.762f),
        (0.006f, -0.143f, 17.597f),
        (-0.356f, -0.275f, -2.651f),
        (0.408f, -0.268f, -10.507f),
    ];

    /// <summary>From the centre of a cake's first part to the middle of the cake.</summary>
    private static readonly Vector2 CakeCentre = new Vector2(1, -1) * GameManage.CellSize / 2;

    public GameObjKey objKey;

    /// <summary>
    /// Null until InitRes has run. RefreshAnim reads it without a check.
    /// </summary>
    private PieceRow kind = null!;

    /// <summary>The node of the picture, which bounces and trembles while the piece's own node stays on its cell.</summary>
    private Node Picture => candySprite.Node;

    private bool IsCake => iFuction == PieceFunction.Cake;

    public override void Reset()
    {
        base.Reset();
        // Tweens stop before the transforms are restored below, or a running one could write its
        // own values over them.
        KillAllTweens();
        isAddMQEnd = true;
        Node.Scale = Vector2.One;
        tipFX.Active = false;
        ResetRenderer(candySprite);
        ResetRenderer(candySkillSprite);
        ResetRenderer(candyShadowSprite);
        SetOrder(BoardOrder.Piece);

        fxParent.Position = Vector2.Zero;
        // Runs backwards, so that a child leaving the list cannot shift the ones still to be
        // visited.
        for (int i = fxParent.Children.Count - 1; i >= 0; i--)
            Discard(fxParent.Children[i]);
    }

    /// <summary>
    /// The index matters only to a cake, whose part 1 draws it. With isSetCandy, an animated piece
    /// skips loading its still picture.
    /// </summary>
    public override void InitRes(bool isSetCandy, int index)
    {
        Node.Scale = Vector2.One;
        kind = PieceRow.Of(key);
        (objKey, candyType, iFuction) = (kind.Key, kind.Id, kind.Function);
        // The row can only take permission away: a flag that is already false stays false, even if
        // the row allows the move.
        isCanDrop &= kind.Falls;
        isCanChange &= kind.Swaps;
        candySprite.Enabled = true;

        if (!IsBoardObject)
        {
            candySprite.Sprite = ResManage.Instance.CandySprite[candyType];
            candyShadowSprite.Sprite = ResManage.Instance.Candy_Sprite_Shadow[candyType];
        }
        else if (kind.Animation != "")
        {
            // RefreshAnim normally clears this picture again. It stays when a tile-bound piece has
            // no cover, because RefreshAnim then returns early.
            if (!isSetCandy)
                ShowPicture(kind.Picture);
            RefreshAnim();
        }
        else if (IsCake)
        {
            ShowCakePart(index);
        }
        else
        {
            ShowPicture(kind.Picture);
        }

        candySprite.Order = objKey switch
        {
            GameObjKey.CM => BoardOrder.Cake,
            GameObjKey.H => BoardOrder.Waffle,
            _ => BoardOrder.Piece,
        };
    }

    /// <summary>Shows the picture of another element, and changes nothing else.</summary>
    public void InitResByKey(string key) => ShowPicture(PieceRow.Of(key).Picture);

    /// <summary>
    /// Replaces the animated look, and does nothing for a piece whose row names no animation. A
    /// tile-bound piece depends on its cover, so it must be refreshed when the cover changes.
    /// </summary>
    public override void RefreshAnim()
    {
        if (kind.Animation == "")
            return;

        Discard(Anim);
        Anim = null;
        string? template = kind.Animation;
        if (iFuction == PieceFunction.TileBound)
        {
            if (Board.GetTop(row, col) is not { } cover)
                return;
            // A top type of 2 gives the template name with "2" added. A type other than 1 or 2
            // gives null, and the piece then shows neither animation nor picture.
            template = cover.GetTopType() is var type and (1 or 2) ? template + Invariant.Text(type) : null;
        }

        if (template is not null)
            Anim = Attach(template);
        candySprite.Sprite = candyShadowSprite.Sprite = null;
        PlayPZ();
    }

    public override void ChangeToSkill(SkillType type, bool initGameSkill, bool initCandy)
    {
        // Only the renderer is switched off. The special's node is a child of this one, so
        // deactivating the node would hide the special as well.
        candySprite.Enabled = false;
        candySkillSprite.Enabled = true;
        var formingSound = type == SkillType.SkillC ? AudioKey.magic_compose : AudioKey.candy_compose;
        // A piece set up with its special (initCandy) stays silent, whatever the other flag says.
        if (!initCandy)
            AudioPlayManager.PlaySFX2D(initGameSkill ? AudioKey.prop_opening : formingSound);
        // Must be stored before the call below, which chooses the art from it.
        nowSkillType = type;
        SetSkillSprite();
    }

    /// <summary>
    /// Draws nowSkillType. The art arrays are indexed by candyType, which must therefore be a valid
    /// colour by now. Combined effects without a case, such as Skill_HV, leave the sprites as they
    /// are.
    /// </summary>
    public override void SetSkillSprite()
    {
        var art = ResManage.Instance;
        switch (nowSkillType)
        {
            case SkillType.None:
                // InitRes also enables candySprite again, which ChangeToSkill had switched off.
                InitRes(isSetCandy: true, index: 1);
                (candySkillSprite.Sprite, candySkillSprite.Enabled) = (null, false);
                break;
            case SkillType.SkillF or SkillType.Skill_C_F:
                ShowSpecial(art.Skill_L[candyType], art.Skill_L_Shadow[0]);
                break;
            case SkillType.SkillH:
                ShowSpecial(art.Skill_H[candyType], art.Skill_H_Shadow[0]);
                break;
            case SkillType.SkillV:
                ShowSpecial(art.Skill_V[candyType], art.Skill_V_Shadow[0]);
                break;
            case SkillType.SkillT or SkillType.Skill_F_T:
                ShowSpecial(art.Skill_T[candyType], art.Skill_T_Shadow[0]);
                break;
            case SkillType.SkillC:
                // The colour ball gives up its former colour: from here on candyType is
                // ColourBall, and going back to None does not bring the old colour back by itself.
                candyType = ColourBall;
                ShowSpecial(art.CandySprite[ColourBall], art.Candy_Sprite_Shadow[ColourBall]);
                break;
        }
    }

    protected override void OnCreated()
    {
        var parts = Node.Get<CandyTransform>();
        (candySprite, candySkillSprite, candyShadowSprite) = (parts.candySprite, parts.candySkillSprite, parts.candyShadowSprite);
        (fxParent, tipFX) = (parts.fxParent, parts.tipFX);
    }

    private static void ResetRenderer(SpriteRenderer renderer)
    {
        (renderer.Sprite, renderer.Enabled, renderer.Alpha, renderer.Mask) = (null, true, 1, MaskRule.Inside(BoardMask.Cells));
        var node = renderer.Node;
        (node.Position, node.Scale, node.Rotation, node.Opacity, node.Active) = (Vector2.Zero, Vector2.One, 0, 1, true);
    }

    private static void Discard(Node? look)
    {
        if (look is null)
            return;

        // Deactivating first takes the node out of sight without relying on when Destroy takes
        // effect.
        look.Active = false;
        look.Destroy();
    }

    private void KillAllTweens()
    {
        Node.KillTweens();
        Picture.KillTweens();
        // The hint is a component and not a tween, so killing tweens does not stop it. It stops in
        // mid-pulse; Reset restores the scale and position.
        hintGesture?.Enabled = false;
        candySprite.KillTweens();
        candySkillSprite.KillTweens();
        candySkillSprite.Node.KillTweens();
    }

    private void ShowPicture(string path) => (candySprite.Sprite, candyShadowSprite.Sprite) = (Resources.Sprite(path), null);

    private void ShowSpecial(Sprite? overlay, Sprite? shadow) =>
        (candySkillSprite.Sprite, candyShadowSprite.Sprite) = (overlay, shadow);

    /// <summary>
    /// The look lands under fxParent, where Reset finds and discards it. Position and scale are set
    /// outright, so they do not depend on the template's own.
    /// </summary>
    private Node Attach(string template)
    {
        var look = GameObjectManager.CreateGameObject(template, fxParent);
        (look.Position, look.Scale) = (Vector2.Zero, Vector2.One);
        return look;
    }

    /// <summary>The first part draws the whole cake.</summary>
    private void ShowCakePart(int index)
    {
        // The other parts draw nothing, but still hold their cells.
        if (index != 1)
        {
            (candySprite.Enabled, candyShadowSprite.Sprite) = (false, null);
            return;
        }

        ShowPicture(kind.Picture + "_1");
        // Both nodes move half a cell right and half a cell down, so that picture and fruit share
        // one centre and StrawberryPlaces can be measured from it.
        Picture.Position = fxParent.Position = CakeCentre;
        // A cake takes its look again after a cover has taken a hit for it, and must not grow new fruit then.
        if (strawberryNum > 0)
            return;

        strawberryNum = StrawberryPlaces.Length;
        foreach (var (x, y, degrees) in StrawberryPlaces)
        {
            var strawberry = Attach(BoardContent.Strawberry).At(x, y).Turned(degrees);
            // The count is read before the strawberry is added, so with an empty list the eight
            // get orders 0 to 7 above the first, and none share one.
            strawberry.Get<SpriteRenderer>().Order = BoardOrder.FirstStrawberry + strawberryList.Count;
            strawberryList.Add(strawberry);
        }

        // The topping is in neither strawberryList nor strawberryNum, so it does not count as
        // fruit.
        var topping = Attach(BoardContent.Strawberry).Get<SpriteRenderer>();
        (topping.Sprite, topping.Order) = (Resources.Sprite(PieceRow.PictureFolder + "strawberry_2"), BoardOrder.CakeTopping);
    }

    /// <summary>Shows a pot's (pen zai) stage, and the rails to the pots of its family to its right and below.</summary>
    private void PlayPZ()
    {
        if (iFuction is not (PieceFunction.DaisyPot or PieceFunction.TulipPot) || objKey is < GameObjKey.SJ1 or > GameObjKey.SJ10)
            return;

        // The clips count down: "05" is the seed, "01" the bloom.
        Anim?.Get<Rig>().Play(Invariant.Text(PotStages - (objKey - GameObjKey.SJ1) % PotStages, "00"));

        // The old rails go first, since the neighbours may have changed and the new answer may be
        // no rails at all.
        Discard(Anim2);
        Anim2 = null;
        // Looking only right and down lets each link between two pots be drawn by one of them, and
        // not twice.
        string? rails = (IsSameFamily(GetRightCandy(false, false)), IsSameFamily(GetDownCandy(false, false))) switch
        {
            (true, true) => "01_3",
            (true, false) => "01_1",
            (false, true) => "01_2",
            _ => null,
        };
        if (rails is null)
            return;

        Anim2 = Attach(PotRails + (iFuction == PieceFunction.TulipPot ? "fx_potting_02_gunzi" : "fx_potting_gunzi"));
        Anim2.Get<Rig>().Play(rails);
    }

    /// <summary>
    /// A missing neighbour compares as null and gives false. Daisy and tulip pots have different
    /// functions, so they are never joined.
    /// </summary>
    private bool IsSameFamily(Candy? other) => other?.iFuction == iFuction;
}
