/*
 * Describes the looks of line blasts, bombs, merged pairs and colour balls as lists of layers,
 * each list stored under a path. The Add methods are called from Register and show nothing
 * themselves: they make the layers once, and a template's factory later builds a node from them.
 * Sizes are in pixels and times in seconds. Blast sizes are derived from Cell, and blast delays
 * from Fuse, so that the picture keeps step with the pieces as they go.
 */
using static Sugarsail.Game.EffectColors;
using static Sugarsail.Game.EffectLayers;

namespace Sugarsail.Game;

// The effects of special candies, alone and in pairs.
public static partial class EffectTemplates
{
    /// <summary>
    /// The width of a board cell in pixels. GameManage.CellSize is the same width in world units,
    /// 0.76, so the two must change together: layer sizes and speeds use this one, layer offsets
    /// the other.
    /// </summary>
    private const float Cell = 76;

    /// <summary>Pixels a second: a line blast takes a cell every 0.05 seconds, and its head keeps pace.</summary>
    private const float SweepSpeed = Cell / 0.05f;

    /// <summary>
    /// At SweepSpeed, 76 / 0.05 = 1520 pixels a second, a head covers 684 pixels in this time,
    /// which is nine cells from the centre.
    /// </summary>
    private const float SweepSeconds = 0.45f;

    /// <summary>A bomb takes its neighbours this long after it fires.</summary>
    private const float Fuse = 0.16f;

    private static void AddBlastEffects(GameDefinition game)
    {
        game.AddPooled(EffectPaths.Line, [.. Sweep(0)]);
        // Lanes -1, 0 and 1 make a band three cells high. The spread runs the lazy Sweep sequence
        // here, so what is stored is a finished array.
        game.AddPooled(EffectPaths.TripleLine, [.. Sweep(-1), .. Sweep(0), .. Sweep(1)]);
        game.AddPooled(EffectPaths.Blast, Explosion(cells: 3, Fuse));
        // Half the fuse: this blast bursts after 0.08 seconds, the smaller one after 0.16.
        game.AddPooled(EffectPaths.BigBlast, Explosion(cells: 5, Fuse / 2));
        // Pulsing gets no time limit here, unlike in AddPair, so the light goes on for as long as
        // the effect is kept.
        game.AddBehindPiece(EffectPaths.WaitingBomb,
            Pulsing(Rays(190, 0.5f)).Coloured(Gold),
            Pulsing(Glow(170, 0.3f)).Coloured(Rainbow[5]));
        game.AddBehindPiece(EffectPaths.WaitingSquare, Pulsing(Ring(140, 0.4f)), Pulsing(Glow(170, 0.3f)).Coloured(Gold));
    }

    /// <summary>Two comets that leave the centre to the right and to the left, over a band of light.</summary>
    /// <param name="lane">The row that they fly along, counted from the effect's own.</param>
    private static IEnumerable<EffectLayer> Sweep(int lane)
    {
        var head = new ParticleRecipe(EffectParts.Arrow) { Burst = 1, Direction = 0, Speed = SweepSpeed, Lifetime = SweepSeconds };
        // Speeds run from 200 up to that of the head, and drag slows the sparks further, so they
        // are strewn behind it and never overtake it.
        var wake = Sparks(10, 1).Recipe with { Direction = 0, Area = new(0, 60), Speed = (200, SweepSpeed), Drag = 2.5f };
        // Copied from the head so that speed and lifetime stay equal; the streak then keeps its
        // 100 pixels behind the arrow all the way.
        var tail = head with
        {
            Pictures = [EffectParts.Streak],
            Scale = 2.2f,
            Radius = -100,
            AlphaOverLife = Curve.Linear(0, 0.9f, 0.9f, 0.9f, 0),
        };

        EffectLayer[] comet =
        [
            new EffectLayer(tail).Tinted(),
            new EffectLayer(head with { Scale = 1.1f }).Tinted(),
            new EffectLayer(head with { Scale = 0.65f, Radius = 6 }),
            new EffectLayer(wake),
        ];
        // The comet is described once, flying right, and its copy turned by 180 degrees flies
        // left, so a change to it shows on both sides.
        EffectLayer[] layers =
        [
            Glow(100, 0.5f).Stretched(20, 1.7f).Tinted(),
            Glow(100, 0.35f).Stretched(18, 0.45f),
            .. comet,
            .. comet.Select(layer => layer.Turned(180)),
            Flash(120, 0.2f),
        ];
        // This replaces a layer's offset and does not add to it, so an offset set on a layer above
        // would be lost. Lane 1 gives 0.76 world units.
        return layers.Select(layer => layer with { Offset = new(0, lane * GameManage.CellSize) });
    }

    /// <summary>
    /// The closing ring takes up the delay, and the other layers start together when it ends, so
    /// the delay must match the moment at which the pieces go. Sizes and counts grow with the
    /// cells: 3 cells give a size of 228, a ring of about 331 and 12 puffs; 5 cells give 380, 551
    /// and 20.
    /// </summary>
    private static EffectLayer[] Explosion(int cells, float delay)
    {
        float size = cells * Cell;
        var fire = Rainbow[5];
        return
        [
            Closing(size * 1.1f, delay).Coloured(Gold),
            Glow(size * 1.9f, 0.45f).Coloured(fire).After(delay),
            Puffs(cells * 4, size * 0.55f, cells * 0.36f).Coloured(Cream, Color.White, Gold).After(delay),
            Flash(size * 1.15f, 0.26f).Coloured(Gold).After(delay),
            Flash(size * 0.75f, 0.22f).After(delay),
            Ring(size * 1.45f, 0.42f).Coloured(Gold).After(delay),
            Streaks(cells * 4, size * 0.85f).Coloured(Gold, Color.White).After(delay),
            Flutter(EffectParts.Star, cells * 3, size * 0.7f).Coloured(Rainbow).After(delay),
        ];
    }

    private static void AddPairEffects(GameDefinition game)
    {
        AddPair(EffectPaths.LinePairLight, EffectPaths.LinePairBoom, size: 190);
        AddPair(EffectPaths.SmallPairLight, EffectPaths.SmallPairBoom, size: 230);
        AddPair(EffectPaths.BigPairLight, EffectPaths.BigPairBoom, size: 290);
        game.Add(EffectPaths.SmallPairLine,
            Pulsing(Glow(100, 0.25f), 0.35f).Coloured(Gold).Stretched(3, 0.5f),
            Inrush(130, 0.3f, 50));
        game.Add(EffectPaths.BigPairLine,
            Pulsing(Glow(100, 0.25f), 0.4f).Coloured(Gold).Stretched(3.6f, 0.7f),
            Inrush(190, 0.42f, 70));

        // One size scales both effects: 190 gives the light rays of 190 and a glow of 152, and the
        // boom rays of 304.
        void AddPair(string light, string boom, float size)
        {
            // The light ends by itself: a pair's carrier may stay on the board for a second blast.
            const float Meeting = 0.55f;
            game.AddBehindPiece(light,
                Pulsing(Rays(size, 0.4f), Meeting).Coloured(Gold),
                Pulsing(Glow(size * 0.8f, 0.3f), Meeting).Tinted("fx_candy_compose_zi_light_01"));
            game.Add(boom,
                Rays(size * 1.6f, 0.4f).Coloured(Gold),
                Flash(size, 0.24f).Coloured(Gold),
                Flash(size * 0.6f, 0.2f),
                Sparks(14, size * 0.6f));
        }
    }

    private static void AddBallEffects(GameDefinition game)
    {
        game.Add(EffectPaths.BallBirth,
            Rays(300, 0.6f).Coloured(Gold),
            Ring(220, 0.45f),
            Flutter(EffectParts.Star, 12, 120).Coloured(Rainbow));
        game.AddBehindPiece(EffectPaths.BallAura, Pulsing(Rays(150, 2.4f)).Coloured(Gold), Twinkling(48, 4));
        game.Add(EffectPaths.BallEnd,
            Glow(260, 0.35f),
            Ring(260, 0.45f).Coloured(Gold),
            Debris(EffectParts.Shard, 18, speed: 520).Coloured(Rainbow));
        AddCaster(EffectPaths.BallLight, EffectPaths.BallHit, Gold);
        AddCaster(EffectPaths.MagicLight, EffectPaths.MagicHit, Magic);

        // The sparks start at 0.2 seconds, shortly before the closing ring ends at 0.25, so no
        // pause shows between them.
        game.Add(EffectPaths.BallPairSwap, Closing(320, 0.25f), Sparks(16, 130).Coloured(Rainbow).After(0.2f));
        game.Add(EffectPaths.BallPairCharge,
            Pulsing(Rays(480, 0.5f), 0.8f).Coloured(Rainbow),
            Pulsing(Closing(560, 0.4f), 0.65f).Coloured(Rainbow),
            Inrush(300, 0.8f, 90).Coloured(Rainbow));

        // The rings cross the board a cell every 0.1 seconds, as the pieces go.
        var wave = Ring(Cell * 20, 1).Recipe with { ScaleOverLife = Curve.Linear(0.05f, 1) };
        // Where keeps the colours at even places, and the Select after it counts afresh, so the
        // rings start at 0, 0.09 and 0.18 seconds and so on, not at double steps.
        game.Add(EffectPaths.BallPairEnd,
        [
            Glow(900, 0.4f).Coloured(Gold),
            Rays(1300, 0.9f).Coloured(Gold),
            .. Rainbow.Where((_, i) => i % 2 == 0).Select((color, i) => new EffectLayer(wave).Coloured(color).After(i * 0.09f)),
            Flash(420, 0.3f).Coloured(Gold),
            Flash(260, 0.26f),
            Flutter(EffectParts.Star, 50, 460).Coloured(Rainbow),
        ]);

        // Both casters share this shape and differ only in colour. The light pulses without a
        // limit, while the ring of a hit is held to 1.2 seconds.
        void AddCaster(string light, string hit, Color color)
        {
            game.AddBehindPiece(light,
                Pulsing(Rays(300, 0.6f)).Coloured(color),
                Pulsing(Glow(220, 0.4f)).Coloured(color),
                Twinkling(80, 24));
            game.Add(hit, Glow(120, 0.3f), Pulsing(Ring(104, 0.4f), 1.2f).Coloured(color), Sparks(4, 55));
        }
    }
}
