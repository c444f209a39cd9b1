namespace Sugarsail.Game;

/// <summary>How a collected item pops out of the board, flies to the target panel and lands. Steps are (value, seconds).</summary>
public sealed partial record TargetFlight
{
    public const string TemplatePath = "GameScene/GameObj/TargetObj";

    /// <summary>
    /// Every flight has this order, and a later one lies over an earlier one by being a later child of its destination.
    /// An order that grew with each flight, or with the time played, would one day reach the windows.
    /// </summary>
    private const int Order = SortingOrder.TargetFlight;
    private const int TopRow = 8;
    private const float HaloMargin = 130;

    /// <summary>The effect, in <see cref="EffectPaths.CollectFolder"/>, that greets the item.</summary>
    public required string LandingEffect { get; init; }

    private Vector2 StartScale { get; init; }

    private (float Scale, float Seconds)[] Pop { get; init; } = [];

    private (float Degrees, float Seconds)[] Wobble { get; init; } = [];

    /// <summary>Seconds before the item sets off.</summary>
    private float Delay { get; init; }

    /// <summary>Seconds before it starts to change to <see cref="ScaleInFlight"/>, if that is not when it sets off.</summary>
    private float? ScaleDelay { get; init; }

    /// <summary>World units a second.</summary>
    private float Speed { get; init; }

    /// <summary>Added to the flight for each row below the top one, so that items from one column land one by one.</summary>
    private float SecondsPerRow { get; init; } = 0.02f;

    private float ScaleInFlight { get; init; } = 2;

    private (float Scale, float Seconds)[] Landing { get; init; } = [];

    private Ease MoveEase { get; init; } = Ease.OutQuad;

    private Ease ScaleEase { get; init; } = Ease.Linear;

    private string? Trail { get; init; }

    public static Node BuildTemplate() => new("TargetObj", new Canvas(Order), new Image());

    /// <summary>Flies a picture from a point of the world onto a node. The tween that is returned ends with the landing.</summary>
    /// <param name="tilt">Degrees by which the item turns as it pops out, to stand upright.</param>
    public Tween Launch(Sprite? picture, Vector2 from, Node destination, int row, float tilt)
    {
        var item = GameObjectManager.CreateOn(TemplatePath, destination);
        var image = item.Get<Image>();
        image.Sprite = picture;
        image.SetNativeSize();
        (item.WorldPosition, item.Scale) = (from, StartScale);
        if (Trail is not null)
            GameObjectManager.CreateOn(Trail, item);

        float seconds = Vector2.Distance(from, destination.WorldPosition) / Speed + (TopRow - row) * SecondsPerRow;

        AddHalo(item).FadeTo(0, seconds).Eased(Ease.InQuad).Delayed(Delay);
        Chain(Pop, (scale, time) => item.ScaleTo(scale, time));
        Chain(Wobble, (degrees, time) => item.RotateTo(tilt + degrees, time));
        item.MoveTo(Vector2.Zero, seconds).Eased(MoveEase).Delayed(Delay);
        item.ScaleTo(ScaleInFlight, seconds).Eased(ScaleEase).Delayed(ScaleDelay ?? Delay);
        return Chain(Landing, (scale, time) => item.ScaleTo(scale, time).Eased(ScaleEase))
            .Delayed(Delay + seconds)
            .OnComplete(() => item.Destroy());
    }

    /// <summary>A light behind the item, without which it is lost among the candies.</summary>
    private static Node AddHalo(Node item)
    {
        var halo = Theme.Glow(Math.Max(item.Size.X, item.Size.Y) + HaloMargin).Tinted(Color.White).With(new Canvas(Order - 1));
        halo.SetParent(item);
        return halo;
    }

    private static Sequence Chain((float Value, float Seconds)[] steps, Func<float, float, Tween> start) =>
        Tween.Sequence(Array.ConvertAll(steps, step => start(step.Value, step.Seconds)));
}
