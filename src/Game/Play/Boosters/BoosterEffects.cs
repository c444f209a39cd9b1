/*
 * Builds the nodes that show the tools at work: each is a rig that plays its clip once, with
 * flashes or particles around it. GameSceneProp keeps them as templates, places an instance on the
 * board and destroys it afterwards. Nothing here removes a piece; picture and rules meet only in
 * the public timings, so a changed clip or movement must still fit them.
 */
namespace Sugarsail.Game;

/// <summary>The hammer, the brush and the mitt at work on the board. The boosters' rules keep time with them.</summary>
public static class BoosterEffects
{
    /// <summary>
    /// RemoveCandy smashes the piece after the wind-up and destroys the effect after the linger, so
    /// the hammer's clip lasts 1.3 + 0.4 = 1.7 seconds.
    /// </summary>
    public const float HammerWindUpSeconds = 1.3f;
    public const float HammerLingerSeconds = 0.4f;

    /// <summary>A sweep reaches its first piece after the wind-up, and each further one a step later.</summary>
    public const float SweepWindUpSeconds = 0.36f, SweepStepSeconds = 0.12f, SweepSeconds = 1.83f;

    /// <summary>Over the dim, the tip and the tutorial's panel.</summary>
    private const int Order = SortingOrder.SelectedBooster;

    private const string Tool = "tool";
    /// <summary>
    /// The clip that Working asks for by name, so each rig definition needs one called this.
    /// </summary>
    private const string Work = "work";

    /// <summary>It pops up, aims with two little taps, rears back and strikes. The picture shows the blow.</summary>
    private static readonly RigDefinition Hammer = new(BoosterButton.Pictures + "hammer",
        new Clip(Work, HammerWindUpSeconds + HammerLingerSeconds)
            .Scale(Tool, (0, 0), (0.18f, 1.1f), (0.28f, 1), (0.8f, 1), (1.15f, 1.18f), (1.3f, 1))
            .Rotate(Tool, (0, -50), (0.26f, -36), (0.4f, -10), (0.53f, -26), (0.66f, -10), (1.05f, -82), (1.2f, -88),
                (1.29f, 3), (1.36f, 3), (1.5f, -22), (1.7f, -14))
            .Fade(Tool, (1.5f, 1), (1.7f, 0))
            .Show("swish", 1.22f, 1.36f));

    /// <summary>
    /// The lift of 40 is back to 0 at the end of the wind-up, just as the carriage sets off.
    /// Prop5End waits for this rig's progress, so the clip's length also decides how long the brush
    /// stays in use.
    /// </summary>
    private static readonly RigDefinition Brush = new(BoosterButton.Pictures + "brush",
        new Clip(Work, SweepSeconds)
            .Scale(Tool, (0, 0), (0.16f, 1.15f), (0.26f, 1))
            .MoveY(Tool, (0, 0), (0.22f, 40), (SweepWindUpSeconds, 0))
            .Rotate(Tool, 0, -14, 12, -12, 12, -12, 12, -12, 12, -8, 0));

    /// <summary>
    /// The root takes the pop-up scale, which leaves the tool's own scale free for the squash to
    /// 0.8 and the stretch to 1.15.
    /// </summary>
    private static readonly RigDefinition Mitt = new(BoosterButton.Pictures + "mitt",
        new Clip(Work, SweepSeconds)
            .Scale(Clip.Root, (0, 0), (0.14f, 1.15f), (0.22f, 1))
            .MoveX(Tool, (0, 110), (0.14f, 100), (0.28f, 40), (0.45f, 30))
            .Rotate(Tool, 0, 14, -4, 4, -4, 4, -4, 4, -4, 4, 0)
            .ScaleX(Tool, (0.14f, 1), (0.28f, 0.8f), (0.4f, 1.15f), (0.55f, 1))
            .Fade("swish", (0.3f, 0), (0.45f, 1)));

    /// <summary>
    /// The closing layers start at 0.2 and 0.7 seconds, while the hammer aims; the others wait for
    /// the moment at which the piece is smashed.
    /// </summary>
    private static readonly EffectLayer[] Blow =
    [
        EffectLayers.Closing(190, 0.45f).After(0.2f),
        EffectLayers.Closing(190, 0.45f).After(0.7f),
        EffectLayers.Flash(190, 0.22f).Coloured(Palette.Sunlight).After(HammerWindUpSeconds),
        EffectLayers.Ring(280, 0.35f).After(HammerWindUpSeconds),
        EffectLayers.Streaks(10, 150).After(HammerWindUpSeconds),
        EffectLayers.Flutter(EffectParts.Star, 8, 130).Coloured(Palette.Gold).After(HammerWindUpSeconds),
    ];

    /// <summary>
    /// The delay holds the trail back until the carriage moves. The duration is missing here
    /// because it depends on the line's length, and Sweep fills it in.
    /// </summary>
    private static readonly ParticleRecipe Cream = new(EffectParts.Puff)
    {
        Rate = 46,
        Delay = SweepWindUpSeconds,
        Area = new(26, 10),
        Lifetime = (0.45f, 0.6f),
        Scale = (1, 1.4f),
        ScaleOverLife = Curve.Smooth((0, 0.7f), (0.3f, 1.1f), (1, 0.2f)),
        Rotation = (0, 360),
        Colors = [Color.White, Palette.Cream, Color.Hex(0xFFD9E8)],
        LeavesTrail = true,
    };

    /// <summary>
    /// Inherits Cream's rate, delay and lifetime, so a change there reaches this recipe and Heat
    /// too. Cream must stay above both, as static fields are initialized in textual order.
    /// </summary>
    private static readonly ParticleRecipe Sprinkles = Cream with
    {
        Pictures = [EffectParts.Star, EffectParts.Crumb],
        Speed = (120, 330),
        Gravity = 700,
        Scale = (0.25f, 0.45f),
        Colors = [Palette.Berry, Palette.Gold, Palette.Blue, Palette.Green],
    };

    /// <summary>
    /// The area is narrow and tall, 10 by 64, because the mitt travels sideways and its trail
    /// spreads across the path.
    /// </summary>
    private static readonly ParticleRecipe Heat = Cream with
    {
        Pictures = [EffectParts.Streak],
        Area = new(10, 64),
        Scale = (0.9f, 1.5f),
        Rotation = 0,
        Colors = [Palette.Sunlight, Palette.Orange, Color.White],
    };

    /// <summary>
    /// The mirroring sits on the tool's node alone, so the blow's layers are not flipped with it.
    /// </summary>
    public static Node BuildHammer() => new Node("hammer").Containing(
        Effect.Build(Blow, Order),
        new Node(Tool, Working(Hammer), new TurnedInwards()));

    /// <summary>
    /// Runs downwards, as UseProp5 lists a column's cells from the highest row to row 0.
    /// </summary>
    public static Node BuildBrush() => Sweep(Brush, -Vector2.UnitY, DataManage.GribHeight, Cream);

    public static Node BuildMitt() => Sweep(Mitt, Vector2.UnitX, DataManage.GribWidth, Heat);

    private static Rig Working(RigDefinition definition) => new(definition, Work, loop: false) { Order = Order };

    /// <summary>A tool that starts on the first cell of a line, crosses it and fades beyond its end.</summary>
    private static Node Sweep(RigDefinition definition, Vector2 direction, int cells, ParticleRecipe trail)
    {
        // Nine cells, for example, would take 9 * 0.12 = 1.08 seconds.
        float seconds = cells * SweepStepSeconds;
        var tool = new Node(Tool, Working(definition));
        var carriage = new Node("carriage").Containing(Trail(trail), Trail(Sprinkles), tool);
        // Linear, so that the tool crosses one cell per step, the same step that UseProp5 adds
        // between pieces. Easing would let the pieces go out of time with the tool.
        carriage.MoveTo(direction * cells * GameManage.CellSize, seconds).Eased(Ease.Linear).Delayed(SweepWindUpSeconds);
        // Starts one step before the carriage stops and ends one step after. With nine cells the
        // carriage runs from 0.36 to 1.44 seconds and the fade from 1.32 to 1.56, inside the 1.83
        // of SweepSeconds.
        tool.FadeTo(0, 2 * SweepStepSeconds).Delayed(SweepWindUpSeconds + seconds - SweepStepSeconds);
        return new Node("sweep").Containing(carriage);

        // Works on a copy of the shared recipe, with a duration one step shorter than the
        // crossing: 0.96 seconds for nine cells.
        Node Trail(ParticleRecipe recipe) =>
            new("trail", new Particles(recipe with { Duration = seconds - SweepStepSeconds }) { Order = Order });
    }

    /// <summary>Mirrors the hammer on the right of the board, where its handle would leave the screen.</summary>
    private sealed class TurnedInwards : Component
    {
        /// <summary>
        /// Read here and not in BuildHammer, because UseProp4 gives the effect its place only after
        /// instantiating it.
        /// </summary>
        protected override void OnStart() => Node.Scale = new(Node.WorldPosition.X > GameManage.CellSize ? -1 : 1, 1);
    }
}
