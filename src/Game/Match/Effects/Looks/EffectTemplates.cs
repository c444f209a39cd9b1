/*
 * Fills the game's template table with the board's effects, each under its own path. Register
 * calls one method per group; these describe an effect as a list of layers and pass it to a small
 * Add helper. The helper chosen decides the drawing order and whether the node can be pooled.
 * Layers are made once, at registration, but Effect.Build runs inside the stored factory, so each
 * run of it builds a new node from the same layers.
 */
using static Sugarsail.Game.EffectColors;
using static Sugarsail.Game.EffectLayers;

namespace Sugarsail.Game;

/// <summary>Registers every board effect. This file holds those of plain candies and of the target panel.</summary>
public static partial class EffectTemplates
{
    /// <summary>
    /// The single way in: the group methods are private, so a new group registers nothing until it
    /// is called here.
    /// </summary>
    public static void Register(GameDefinition game)
    {
        AddCandyEffects(game);
        AddTileEffects(game);
        AddObjectEffects(game);
        AddBlastEffects(game);
        AddPairEffects(game);
        AddBallEffects(game);
        AddTargetEffects(game);
        Beam.Register(game);
    }

    private static void AddCandyEffects(GameDefinition game)
    {
        game.AddPooled(EffectPaths.CandyRemove,
            Glow(150, 0.3f).Tinted("light"),
            Ring(104, 0.3f).Tinted("kuosan_02"),
            Flash(58, 0.14f).Tinted("pic_candy"),
            Debris(EffectParts.Shard, 5, 0.95f).Tinted("pic_candy_suikai_01"),
            Debris(EffectParts.Crumb, 4, 0.7f, speed: 420).Tinted("pic_candy_suikai_02"),
            Sparks(3, 55));
        game.AddPooled(EffectPaths.CandyRemoveLight, Glow(120, 0.2f).Tinted("candy_light"), Glow(80, 0.16f));
        // Both layers head to the effect's right, the sparks within 12 degrees of it. Only the
        // recipe is taken from Sparks and Streaks, so whatever else those layers carry is dropped.
        game.AddPooled(EffectPaths.Swap,
            new EffectLayer(Sparks(6, 90).Recipe with { Direction = (-12, 12), Area = new(10, 50), Scale = (0.2f, 0.4f) }),
            new EffectLayer(Streaks(2, 90).Recipe with { Direction = 0, Area = new(0, 50), Scale = 0.35f, Lifetime = 0.22f }));
        // The light closes in for 0.24 seconds, and the burst layers start between 0.2 and 0.24,
        // so that one runs into the other.
        game.AddPooled(EffectPaths.Compose,
            Closing(210, 0.24f).Tinted("Candy_compose_light_02"),
            Rays(230, 0.5f).After(0.22f).Tinted("Candy_compose_light"),
            Ring(170, 0.4f).After(0.24f).Tinted("Candy_compose_circle_kuosan"),
            Glow(130, 0.3f).After(0.2f),
            Sparks(9, 85).After(0.24f));
        game.Add(EffectPaths.NewProp,
            Rays(220, 0.6f).Coloured(Gold),
            Ring(150, 0.4f),
            Flutter(EffectParts.Star, 7, 85).Coloured(Gold));
    }

    private static void AddTargetEffects(GameDefinition game)
    {
        // The stretch keeps the width and flattens the height to 45 percent: a ring 130 wide is
        // about 58 high.
        game.Add(EffectPaths.JamRipple,
            Pulsing(Ring(130, 0.5f), 0.3f).Coloured(Pink).Stretched(1, 0.45f),
            Debris(EffectParts.Drop, 8, 0.7f, speed: 280).Coloured(Jam));
        game.Add(EffectPaths.JamBurst,
            Glow(170, 0.35f).Coloured(Pink),
            Debris(EffectParts.Drop, 12, speed: 460).Coloured(Jam, Pink));

        AddArrival("collect_glow", EffectParts.Splinter, Color.White);
        AddArrival("collect_jelly", EffectParts.Drop, Pink);
        AddArrival("collect_jam", EffectParts.Drop, Jam);
        AddArrival("collect_bear", EffectParts.Star, Gold);
        AddInCanvas("collect_jam_tuowei",
            new EffectLayer(Twinkling(22, 45).Recipe with { LeavesTrail = true }).Coloured(Gold, Pink, Color.White).Solid());

        void AddArrival(string name, string bits, Color color) => AddInCanvas(name,
            Rays(190, 0.5f).Coloured(Gold).Solid(),
            Ring(140, 0.4f).Coloured(Gold).Solid(),
            Flutter(bits, 8, 80).Coloured(color));

        // Passes a null order explicitly, because these effects belong to the target panel and not
        // among the layers of the board.
        void AddInCanvas(string name, params EffectLayer[] layers) =>
            game.AddTemplate(EffectPaths.CollectFolder + name, () => Effect.Build(layers, order: null));
    }

    /// <summary>
    /// The array is captured by the factory and shared by all its nodes, so it must not be changed
    /// after registration.
    /// </summary>
    private static void Add(this GameDefinition game, string path, params EffectLayer[] layers) =>
        game.AddTemplate(path, () => Effect.Build(layers));

    private static void AddPooled(this GameDefinition game, string path, params EffectLayer[] layers) =>
        game.AddTemplate(path, () => Pooled(Effect.Build(layers)));

    /// <summary>
    /// Runs inside the factory, so each node gets a PoolObject of its own.
    /// </summary>
    private static Node Pooled(Node effect) => effect.With(new PoolObject());

    /// <summary>
    /// Builds at the order of piece shadows, which keeps the light beneath the piece it belongs to.
    /// </summary>
    private static void AddBehindPiece(this GameDefinition game, string path, params EffectLayer[] layers) =>
        game.AddTemplate(path, () => Effect.Build(layers, BoardOrder.PieceShadow));
}
