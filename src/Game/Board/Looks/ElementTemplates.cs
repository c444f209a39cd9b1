namespace Sugarsail.Game;

/// <summary>The lasting looks that pieces and tiles take on: animated objects, the honey tile, strawberries and portals.</summary>
public static class ElementTemplates
{
    /// <summary>From a cell's centre to its upper edge, where an exit lies; an entrance lies as far below.</summary>
    private const float PortalOffset = 0.37f;

    public static void Register(GameDefinition game)
    {
        // The digit is the type of the jelly over the cherry.
        game.AddTemplate("FXPre/Anim/cherry/fx_cherry1", () => Rigged(ElementRigs.Cherry, "awake"));
        game.AddTemplate("FXPre/Anim/cherry/fx_cherry2", () => Rigged(ElementRigs.Cherry, "asleep"));
        game.AddTemplate("FXPre/Anim/breadmaker/fx_breadmaker", () => Rigged(ElementRigs.Toaster));
        game.AddTemplate("FXPre/Anim/moqiu/fx_moqiu", () => Rigged(ElementRigs.MagicBall, "fx_moqiu_01_static"));
        game.AddTemplate("FXPre/Remove/potting/fx_potting", () => Rigged(ElementRigs.DaisyPot));
        game.AddTemplate("FXPre/Remove/potting/fx_potting_02", () => Rigged(ElementRigs.TulipPot));
        game.AddTemplate("FXPre/Remove/potting/fx_potting_gunzi",
            () => Rigged(ElementRigs.DaisyRail, order: BoardOrder.PieceShadow));
        game.AddTemplate("FXPre/Remove/potting/fx_potting_02_gunzi",
            () => Rigged(ElementRigs.TulipRail, order: BoardOrder.PieceShadow));
        game.AddTemplate("FXPre/Anim/honey/fx_honey", () => Still("Down/honey", BoardOrder.UnderTile).With(new GrowIn()));
        game.AddTemplate(BoardContent.Strawberry, () => Still("Candy/strawberry_1", BoardOrder.Piece));

        // "Chuansongmen" is a portal; pieces come "in" to the board at its exit and go "out" at its entrance.
        AddPortal(game, "in", "Floor/portal_exit", PortalOffset, Color.Hex(0x5fffe0));
        AddPortal(game, "out", "Floor/portal_entrance", -PortalOffset, Color.Hex(0xff9cd2));
    }

    private static Node Rigged(RigDefinition rig, string? loop = null, int order = BoardOrder.Piece) =>
        new("Rig", new Rig(rig, loop) { Order = order });

    private static Node Still(string picture, int order) =>
        new("Picture", new SpriteRenderer(ResManage.Folder + picture) { Order = order });

    private static void AddPortal(GameDefinition game, string end, string picture, float y, Color color)
    {
        string path = "FXPre/Chuansongmen/fx_chuansongmen_" + end;
        var motes = new ParticleRecipe(EffectParts.Spark)
        {
            Rate = 5,
            Area = new(56, 4),
            Direction = y > 0 ? 270 : 90,
            Speed = (15, 35),
            Lifetime = 0.9f,
            Scale = (0.15f, 0.3f),
            Additive = true,
        };
        EffectLayer[] idle = [new EffectLayer(motes).Coloured(color)];
        EffectLayer[] passing =
        [
            EffectLayers.Glow(110, 0.5f).Coloured(color).Stretched(1.1f, 0.5f),
            new EffectLayer(motes with { Rate = 0, Burst = 8, Speed = (40, 120), Lifetime = 0.5f }),
        ];

        game.AddTemplate(path, () => new Node("Portal").Containing(
            Still(picture, BoardOrder.Portal).At(0, y),
            Effect.Build(idle).At(0, y),
            Effect.Build(passing).At(0, y).Hidden().Keep(out var blink)).With(new ChuanSongMen(blink)));
        game.AddTemplate(path + "_light", () => new Node("Light").Containing(Effect.Build(passing).At(0, y)));
    }
}
