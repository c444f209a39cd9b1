namespace Sugarsail.Game;

// The board's calls into level play, the tutorial and the player's progress.
public partial class GameManage
{
    /// <summary>Loads the level's tutorial.</summary>
    public virtual void InitGuidData() { }

    /// <summary>Whether the tutorial lets a cell be swiped.</summary>
    public virtual bool GridCanMove(int row, int col) => true;

    /// <summary>Tells the tutorial that a swap was made.</summary>
    public virtual void GuideCandyChange() { }

    /// <summary>Scores one step of a cascade.</summary>
    public virtual void AddScore() { }

    /// <summary>How many fish a fish level still lacks.</summary>
    public virtual int GetTarget7() => 0;

    /// <summary>The <c>i_Function</c> cell of a piece's table row.</summary>
    public virtual string GetObjFunctionByKey(string key) => "0";

    /// <summary>Whether the player is breezing through levels today (su tong).</summary>
    public virtual bool GetSutong() => false;

    /// <summary>A swap was accepted.</summary>
    /// <param name="skillChange">It combines specials.</param>
    /// <param name="pos">Where the partner stood, in the world.</param>
    public virtual void CandyChangeComplete(bool skillChange, Vector2 pos) { }

    /// <summary>A swap was refused.</summary>
    public virtual void CandyChangeFailure() { }

    /// <summary>Restarts the wait for the next hint.</summary>
    public virtual void ResetTipTime() { }

    /// <summary>Hands the level's removal counters to the player's progress.</summary>
    public virtual void SaveTask() { }

    /// <summary>Takes the next key from a column's preset (yu liu) spawn queue; "@" leaves the choice to chance.</summary>
    public virtual string GetYuliuKey(int col) => LevelManage.RandomKey;

    /// <summary>Shows the moves that are left.</summary>
    public virtual void RefreshMove() { }

    /// <summary>Whether the level's target is already met.</summary>
    public virtual bool GetGameWinByChange() => false;

    /// <summary>Honey has spread to another cell.</summary>
    public virtual void RefreshTarget1() { }

    /// <summary>A colour ball was swapped with another piece. In every pair hook the first piece is the dragged one.</summary>
    public virtual void RemoveC(Candy candy1, Candy candy2) { }

    /// <summary>Two colour balls.</summary>
    public virtual void RemoveCC(Candy candy1, Candy candy2) { }

    /// <summary>Two line specials.</summary>
    public virtual void RemoveHV(Candy candy1, Candy candy2) { }

    /// <summary>A line special and a bomb.</summary>
    public virtual void Remove3HV(Candy candy1, Candy candy2) { }

    /// <summary>A row special and a square.</summary>
    public virtual void Remove3H(Candy candy1, Candy candy2) { }

    /// <summary>A column special and a square.</summary>
    public virtual void Remove3V(Candy candy1, Candy candy2) { }

    /// <summary>A square and a bomb.</summary>
    public virtual void RemoveFT(Candy candy1, Candy candy2) { }

    /// <summary>Two bombs.</summary>
    public virtual void RemoveTT(Candy candy1, Candy candy2) { }

    /// <summary>Two squares.</summary>
    public virtual void RemoveFF(Candy candy1, Candy candy2) { }
}
