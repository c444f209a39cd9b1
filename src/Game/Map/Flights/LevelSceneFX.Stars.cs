/*
 * Flies the one to three stars of a win to the star chest in two passes. FlyStars first pops the
 * stars up one after another at places counted from the button, then sends them off in the same
 * order to dip and dive. Both passes match courses, ledger entries and sounds by index, so these
 * must keep one order. Each star is credited in its dive's completion callback, by which time the
 * routine may be busy with the next star.
 */
namespace Sugarsail.Game;

public sealed partial class LevelSceneFX
{
    private const float PopSeconds = 0.15f;

    private static readonly AudioKey[] PopSounds = [AudioKey.ui_star_fly1, AudioKey.ui_star_fly2, AudioKey.ui_star_fly3];
    private static readonly AudioKey[] LandingSounds = [AudioKey.ui_star_1, AudioKey.ui_star_2, AudioKey.ui_star_3];

    /// <summary>Flies the stars that a win has earned from one node to another. Each is stored in the star chest as it lands.</summary>
    public void ShowStar(Node btn, Node end, int starNum) => StartRoutine(FlyStars(StarFlight.Of(starNum), btn.WorldPosition, end));

    /// <summary>The seconds that the opening sequence gives the stars.</summary>
    public float GetStarTime(int starNum) => StarFlight.Of(starNum).Seconds;

    private IEnumerable<Wait> FlyStars(StarFlight flight, Vector2 origin, Node end)
    {
        // One entry per star, so each landing credits one star, and those still in the air stay in
        // the ledger for PayAll to settle if the scene ends first.
        var owed = Array.ConvertAll(flight.Stars, _ => Owed.Take(User.OwedChestStars, 1));
        var stars = new List<Node>();
        foreach (var (index, course) in flight.Stars.Index())
        {
            AudioPlayManager.PlaySFX2D(PopSounds[index], nowPlay: index > 0);
            stars.Add(PopStar(course, origin, straightens: flight.Stars.Length == 1));
            yield return Wait.Seconds(course.Pause);
        }

        float? firstDive = null;
        foreach (var (index, star) in stars.Index())
        {
            var course = flight.Stars[index];
            star.MoveWorldTo(origin + course.Dip, flight.DipSeconds);
            star.RotateTo(course.DipTilt, flight.DipSeconds);
            yield return Wait.Seconds(flight.DipSeconds);

            float seconds = SecondsTo(star, end, flight.Speed);
            // The first star's dive time sets the shrinking time of the later ones too. At speed
            // 15, a first star 7.5 units away dives for 0.5 s; a second one 9 units away dives for
            // 0.6 s but has shrunk after 0.5 s.
            Dive(star, end, seconds, flight.EndScale, course.EndTilt, firstDive ??= seconds).OnComplete(() =>
            {
                LevelSceneEvent.Instance.StarChestAdd(owed[index]);
                AudioPlayManager.PlaySFX2D(LandingSounds[index]);
                star.Destroy();
            });
            yield return Wait.Seconds(seconds / 4);
        }
    }

    private Node PopStar(StarFlight.Course course, Vector2 origin, bool straightens)
    {
        var star = Launch(MapEffects.Star, origin + course.Start, course.StartScale);
        var image = star.FindInChildren<Image>()!;
        star.MoveWorldTo(origin + course.Peak, PopSeconds);
        var turn = star.RotateTo(course.PeakTilt, PopSeconds);
        if (straightens)
            turn.Then(star.RotateTo(0, 0.1f));
        // At scale 0.88 it swells to 1.056, sinks to 0.704 and settles at 0.88, in 0.35 s
        // altogether. The picture turns sharp as the rise ends, since the swelling lasts as long
        // as the move.
        star.ScaleTo(course.Scale * 1.2f, PopSeconds).OnComplete(() => image.Sprite = Resources.Sprite(MapEffects.SharpStar))
            .Then(star.ScaleTo(course.Scale * 0.8f, 0.1f))
            .Then(star.ScaleTo(course.Scale, 0.1f));
        return star;
    }
}
