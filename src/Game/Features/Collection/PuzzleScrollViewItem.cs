namespace Sugarsail.Game;

/// <summary>An entry of the collection's list: a picture, a picture still locked, or the card at the end.</summary>
public sealed partial class PuzzleScrollViewItem : Component, IDynamicScrollViewItem
{
    public int index { get; private set; }

    /// <summary>The index of the end card.</summary>
    public int maxNum { get; private set; } = 12;

    public void SetMaxNum(int num) => maxNum = num;

    public void onUpdateItem() => onUpdateItem(index, isInitScrollView: true);

    public void onUpdateItem(int index, bool isInitScrollView)
    {
        this.index = index;
        bool isUnlocked = PictureRanges.IsUnlocked(index, UserData.Instance.GetUserLevel());
        unlockedend.Active = index >= maxNum;
        unlocked.Root.Active = !unlockedend.Active && isUnlocked;
        locked.Root.Active = !unlockedend.Active && !isUnlocked;
        if (unlockedend.Active)
            return;

        var face = isUnlocked ? unlocked : locked;
        face.Levels.Value = $"Levels {PictureRanges.FirstLevel(index)}-{PictureRanges.LastLevel(index)}";
        face.Title.Value = LanguageManager.GetTextByKey(LanguageENKey.Puzzle_title, index + 1);
        face.Description.Value = PictureRanges.Description(index);

        string path = PictureRanges.Path(index, isUnlocked);
        face.Picture.Sprite = isInitScrollView ? Resources.Sprite(path) : null;
        if (!isInitScrollView)
        {
            Resources.LoadAsync<Sprite>(this, path, sprite =>
            {
                // The item may have been reused for another entry meanwhile.
                if (this.index == index)
                    face.Picture.Sprite = sprite;
            });
        }
    }
}
