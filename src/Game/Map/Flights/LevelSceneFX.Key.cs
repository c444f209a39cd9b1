namespace Sugarsail.Game;

public sealed partial class LevelSceneFX
{
    private const float KeySpeed = 9;
    private const float KeyTilt = -35;

    /// <summary>Flies a key that a win has earned for the timed chest from one node to another, and credits it as it lands.</summary>
    public void ShowKeyAnim(Node btn, Node end) => StartRoutine(ShowKeyAnim1(btn, end));

    /// <inheritdoc cref="ShowKeyAnim"/>
    public IEnumerable<Wait> ShowKeyAnim1(Node btn, Node end)
    {
        var owed = Owed.Take(User.OwedKeys, 1);
        var origin = btn.WorldPosition;
        AudioPlayManager.PlaySFX2D(AudioKey.ui_key_out);
        var key = Launch(MapEffects.Key, origin + new Vector2(0, 0.6f), scale: 0.3f);
        key.ScaleTo(1, 0.3f);
        key.RotateTo(5, 0.3f);
        key.MoveWorldTo(origin + new Vector2(0, 2), 0.3f);
        yield return Wait.Seconds(0.7f);

        key.RotateTo(KeyTilt, 0.6f);
        yield return Wait.Seconds(0.6f);

        key.MoveWorldTo(origin + new Vector2(-0.3f, 1.7f), 0.3f);
        yield return Wait.Seconds(0.3f);

        float seconds = SecondsTo(key, end, KeySpeed);
        Dive(key, end, seconds, scale: 0.4f, KeyTilt, seconds).OnComplete(() =>
        {
            AudioPlayManager.PlaySFX2D(AudioKey.ui_key_fly);
            owed.Pay();
            StartRoutine(ShakeTimedChest());
            // It stays, too small to see, while its trail fades.
            key.ScaleTo(0, 0.01f);
            key.Destroy(afterSeconds: 2);
        });
    }

    private static IEnumerable<Wait> ShakeTimedChest()
    {
        // The last key swaps the chest's icon for the open one, a frame later.
        yield return Wait.Seconds(0.02f);
        var icons = LevelSceneActivity.Instance;
        var icon = User.HasAllTimedChestKeys ? icons.xianshibaoxiangOpenObj : icons.xianshibaoxiangObj;
        MapEffects.Burst(MapEffects.ChestBurst, icon, seconds: 1);
        icon.ScaleThrough((1.1f, 0.2f), (0.8f, 0.1f), (1.04f, 0.1f), (0.92f, 0.1f), (1, 0.05f));
    }
}
