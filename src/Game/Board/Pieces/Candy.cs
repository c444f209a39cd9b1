namespace Sugarsail.Game;

/// <summary>
/// Whatever stands in the piece layer of a cell: a candy, a special, the colour ball or a board object.
/// This is the state that the match engine works on; <see cref="CandyObj"/> draws, moves and removes the piece.
/// </summary>
public abstract partial class Candy : Component
{
    /// <summary>The <see cref="candyType"/> of the colour ball. The six colours lie below it, the board objects above.</summary>
    public const int ColourBall = 6;

    /// <summary>Even a hit at once leaves a special that has already fired standing for these seconds.</summary>
    private const float FiredSpecialLinger = 0.01f;

    public int row;
    public int col;

    /// <summary>The row of the table of pieces. A candy that becomes a colour ball keeps its key.</summary>
    public string key = "";

    public int candyType;

    /// <summary>Parent of the animations and effects that travel with the piece.</summary>
    public Node fxParent = null!;

    /// <summary>The picture. Its node also carries the overlay and the shadow, and rests at the piece's centre.</summary>
    public SpriteRenderer candySprite = null!;

    /// <summary>The overlay that shows a special in place of the picture.</summary>
    public SpriteRenderer candySkillSprite = null!;

    public SpriteRenderer candyShadowSprite = null!;

    /// <summary>The glow of a hint.</summary>
    public Node tipFX = null!;

    /// <summary>The animated look of a board object.</summary>
    public Node? Anim;

    /// <summary>The rail that joins a pot to its neighbours.</summary>
    public Node? Anim2;

    /// <summary>The strawberries still on a cake; the last is taken first.</summary>
    public readonly List<Node> strawberryList = [];

    public int strawberryNum;

    /// <summary>The charge of a magic ball, from 1 to 4.</summary>
    public int mqLevel;

    public bool onShaking;
    public CandyState state;
    public CandyMoveState moveState;
    public SkillType nowSkillType;

    /// <summary>The special that the piece turns into when its removal runs.</summary>
    public SkillType changeToSkillType;

    public bool isSelect;
    public bool isCanDrop;
    public bool isCanChange;

    /// <summary>The piece has taken a hit in this cascade pass, and refuses further ones.</summary>
    public bool isLock;

    /// <summary>Holds back every second blast for one settled frame.</summary>
    public bool isLockShake;

    /// <summary>The effect that is removing the piece.</summary>
    public SkillType removeBySkil;

    /// <summary>On a colour ball: the special that it was swapped with.</summary>
    public SkillType removeCBySkil;

    /// <summary>A beam is removing the piece.</summary>
    public bool removeByC;

    /// <summary>The colour on whose account the piece goes.</summary>
    public int removeByCandyType;

    /// <summary>The piece was merged into a new special, so it goes unseen.</summary>
    public bool skillCompoundMove;

    /// <summary>The side on which a pair of colour balls widens its rings: see <see cref="GetRound2"/>.</summary>
    public int removeTypeByCC;

    /// <summary>The piece leaves honey in its cell when it goes.</summary>
    public bool isAffectD;

    /// <summary>The removal hits the neighbours even when a special caused it.</summary>
    public bool isCheckGround;

    public bool isRemoveScale;

    /// <summary>Already chosen for the win bonus.</summary>
    public bool isWinRandomCandy;

    /// <summary>The part of a cake: 1 top left, 2 top right, 3 bottom left, 4 bottom right. 1 for other pieces.</summary>
    public int iIndex;

    /// <summary>An object that survived a hit refuses further ones until the wave of removals has ended.</summary>
    public bool bStrawberryLock;

    /// <summary>A fish box that has just lost a stage refuses hits for a moment.</summary>
    public bool bFishLock;

    /// <summary>The <see cref="PieceFunction"/>.</summary>
    public int iFuction;

    /// <summary>The hits that a toaster has taken.</summary>
    public int breadmakerIndex;

    /// <summary>False for the pots of a group that is being removed: they skip their stages and ignore the locks.</summary>
    public bool checkNextLevel;

    protected GameManage Board { get; private set; } = null!;

    /// <param name="isSetCandy">False makes a piece that is drawn but is not in the grid.</param>
    public void Init(string key, int row, int col, bool isSetCandy, int index)
    {
        Reset();
        Board = GameManage.Instance;
        (this.key, this.row, this.col, iIndex) = (key, row, col, index);
        if (isSetCandy)
            Board.SetCandy(row, col, this);
        InitRes(isSetCandy, index);
    }

    /// <summary>Turns the piece into another element where it stands.</summary>
    public void ChangeTo(string key) => Init(key, row, col, isSetCandy: true, index: 1);

    /// <summary>Moves the piece in the grid, and empties the cell that it leaves.</summary>
    public void SetRowAndCol(int row, int col)
    {
        Board.SetCandy(this.row, this.col, null);
        ChangeRowAndCol(row, col);
    }

    /// <summary>Moves the piece in the grid without touching its old cell, for pieces that exchange cells.</summary>
    public void ChangeRowAndCol(int row, int col)
    {
        (this.row, this.col) = (row, col);
        Board.SetCandy(row, col, this);
    }

    /// <summary>A special that has fired only moves on to later states, unless <paramref name="execute"/> forces it.</summary>
    public void SetState(CandyState candystate, bool execute = false)
    {
        if (state == CandyState.RemoveEnd)
            return;

        if (state < candystate || state < CandyState.ShakeRemove || execute)
            state = candystate;
        if (candystate == CandyState.ShakeRemove)
            isLockShake = true;
    }

    /// <summary>Marks the piece and starts its removal within this call. A trembling special fires its second blast.</summary>
    /// <param name="byCandyType">The colour on whose account the piece goes; by default its own.</param>
    public void HitAtOnce(int? byCandyType = null)
    {
        SetState(CandyState.WaitRemove);
        WaitRemove(delayRemove: false, byCandyType ?? candyType, FiredSpecialLinger, isAffectD: false);
    }

    /// <summary>Draws the picture at a sorting order, and the overlay just above it.</summary>
    public void SetOrder(int order) => (candySprite.Order, candySkillSprite.Order) = (order, order + 1);

    public CandyState GetState() => state;

    public void SetSkill(SkillType type) => changeToSkillType = type;

    public void SetIsAffectD(bool affect) => isAffectD = affect;

    public bool GetIsAffectD() => isAffectD;

    public int GetFuction() => iFuction;

    /// <summary>Brings a pooled piece back to its start values.</summary>
    public virtual void Reset()
    {
        (state, moveState) = (CandyState.None, CandyMoveState.None);
        nowSkillType = changeToSkillType = removeBySkil = removeCBySkil = SkillType.None;
        onShaking = isSelect = removeByC = skillCompoundMove = isAffectD = isWinRandomCandy = false;
        isLock = isLockShake = bStrawberryLock = bFishLock = false;
        isCanDrop = isCanChange = isCheckGround = isRemoveScale = checkNextLevel = true;
        strawberryNum = iFuction = breadmakerIndex = 0;
        mqLevel = removeTypeByCC = iIndex = 1;
        removeByCandyType = -1;
        Anim = Anim2 = null;
        strawberryList.Clear();
    }
}
