/*
 * Registers, under the keys of EffectPaths, what each tile or object sheds. Plain effects are
 * stacks of layers handed to the game definition, some of them pooled; the crate's parts, the fish
 * tin and the pots also need a moving rig, so they are registered as functions that build a node.
 * The layers hold no state and can be shared between copies, whereas each run of such a function
 * makes a new node and a new Rig.
 */
using static Sugarsail.Game.EffectColors;
using static Sugarsail.Game.EffectLayers;

namespace Sugarsail.Game;

// What tiles and board objects shed when they are hit: each breaks into its own stuff.
public static partial class EffectTemplates
{
    private const int IceStages = 4;
    private const int CrateStages = 5;
    /// <summary>
    /// Crates of stages 4 and 5 shed steel shards and gold sparks; stages 1 to 3 shed wooden chips.
    /// </summary>
    private const int FirstIronCrate = 4;

    private static void AddTileEffects(GameDefinition game)
    {
        // Stages count from 1 because the number becomes part of the path.
        for (int stage = 1; stage <= IceStages; stage++)
        {
            // Higher stages give fewer but larger splinters and more dust: stage 1 has 9 splinters
            // at scale 0.9 and no puffs, stage 4 has 6 at scale 1.2 and 3 puffs.
            game.Add(EffectPaths.Ice(stage),
                Glow(140, 0.25f).Coloured(Frost),
                Puffs(stage - 1, 50, 0.6f),
                Debris(EffectParts.Splinter, 10 - stage, 0.8f + stage * 0.1f, speed: 400),
                Sparks(4, 60).Coloured(Frost));
        }

        for (int stage = 1; stage <= CrateStages; stage++)
        {
            // The array type is spelled out because the bracketed lists have no type of their own.
            // Stage 1 throws 10 chips, stages 2 and 3 throw 7.
            EffectLayer[] bits = stage >= FirstIronCrate
                ? [Debris(EffectParts.Shard, 6, 0.7f).Coloured(Steel), Sparks(8, 80).Coloured(Gold)]
                : [Debris(EffectParts.Chip, stage == 1 ? 10 : 7, speed: 400)];
            game.Add(EffectPaths.CrateFolder + EffectPaths.CrateChips(stage), [Puffs(5, 50, 0.65f).Coloured(Cream), .. bits]);
        }

        // The rig gets no particles here, since the chips are registered apart, one template per
        // stage.
        game.AddTemplate(EffectPaths.CrateParts, () => Rigged(BreakingRigs.Crate, []));
        game.Add(EffectPaths.Jelly,
            Ring(120, 0.3f).Coloured(Pink),
            Debris(EffectParts.Drop, 11, 1.1f).Coloured(Pink, Color.Hex(0xe878f0)));
        game.Add(EffectPaths.Net,
            Debris(EffectParts.Rope, 9, 1.1f),
            Debris(EffectParts.Drop, 4, 0.5f).Coloured(Color.Hex(0xff8a4c)));
    }

    private static void AddObjectEffects(GameDefinition game)
    {
        AddBaked(EffectPaths.Wafer(1), Debris(EffectParts.Wafer, 8, 1.1f));
        AddBaked(EffectPaths.Wafer(2), Debris(EffectParts.Shard, 8).Coloured(Cream));
        AddBaked(EffectPaths.Wafer(3), Debris(EffectParts.Shard, 8).Coloured(Pink));
        AddBaked(EffectPaths.Wafer(4), Debris(EffectParts.Shard, 8, 1.1f).Coloured(Cocoa));
        AddBaked(EffectPaths.Cookie(1), Debris(EffectParts.Crumb, 7, 1.5f).Coloured(Biscuit, Biscuit, Cocoa));
        AddBaked(EffectPaths.Cookie(2), Debris(EffectParts.Crumb, 7, 1.3f).Coloured(Cocoa, Cream, Pink));
        game.Add(EffectPaths.Bear, Puffs(9, 70, 0.75f).Coloured(Color.Hex(0xffd6ee), Color.White, Frost), Sparks(5, 70));

        game.AddPooled(EffectPaths.HoneyJar(2),
            Debris(EffectParts.Petal, 4).Coloured(Jam),
            Debris(EffectParts.Drop, 6, 0.7f).Coloured(Honey));
        // Each jet emits along direction 0 and its layer is turned as a whole, so the four quarter
        // turns cover the row and the column both ways. At 110 drops a second for 0.16 seconds, a
        // jet holds about 18 drops. The spread needs the bracketed list.
        game.AddPooled(EffectPaths.HoneyJar(1),
        [
            Ring(220, 0.4f).Coloured(Honey),
            Debris(EffectParts.Shard, 7).Coloured(Cream, Honey),
            .. new float[] { 0, 90, 180, 270 }.Select(HoneyJet),
        ]);

        // Starts 0.1 seconds late, when the tin has already begun to hop.
        EffectLayer[] splash = [Debris(EffectParts.Drop, 8, 0.55f).Coloured(Frost, Rainbow[2]).After(0.1f)];
        game.AddTemplate(EffectPaths.Fish, () => Rigged(BreakingRigs.FishTin, splash));
        AddPot(EffectPaths.DaisyPot, ElementRigs.DaisyPot, petals: Color.White, crock: Color.Hex(0xe8713c));
        AddPot(EffectPaths.TulipPot, ElementRigs.TulipPot, petals: Pink, crock: Frost);

        // Wafers and cookies share the dust and the fine crumbs; only the middle layer differs.
        void AddBaked(string path, EffectLayer pieces) =>
            game.Add(path,
                Puffs(4, 45, 0.55f).Coloured(Cream),
                pieces,
                Debris(EffectParts.Crumb, 8, 0.5f, speed: 420).Coloured(Biscuit));

        void AddPot(string path, RigDefinition rig, Color petals, Color crock)
        {
            // Built once per pot and captured by the function below. The petals wait 0.15 seconds
            // and the crockery 0.25, so the rig moves first and the petals fly before the shards.
            EffectLayer[] layers =
            [
                Flutter(EffectParts.Petal, 12, 105).Coloured(petals, petals, Leaf).After(0.15f),
                Debris(EffectParts.Shard, 5).Coloured(crock).After(0.25f),
            ];
            game.AddTemplate(path, () => Pooled(Rigged(rig, layers)));
        }
    }

    /// <summary>One of the four streams of honey that a broken jar sends along its row and column.</summary>
    private static EffectLayer HoneyJet(float degrees) => new EffectLayer(new ParticleRecipe(EffectParts.Drop)
    {
        Rate = 110,
        Duration = 0.16f,
        Area = new(20, 26),
        Direction = 0,
        Speed = (SweepSpeed * 0.6f, SweepSpeed),
        Lifetime = SweepSeconds,
        Scale = (0.7f, 1.5f),
    }).Coloured(Honey, Gold).Stretched(1, 0.9f).Turned(degrees);

    /// <summary>
    /// The rig joins the particles on one root node, so both are placed and removed together. Both
    /// use the effects order, which Build takes by default.
    /// </summary>
    private static Node Rigged(RigDefinition rig, EffectLayer[] layers) =>
        Effect.Build(layers).With(new Rig(rig) { Order = BoardOrder.Effects });
}
