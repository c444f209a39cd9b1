/*
 * Defines the animated gift box and registers it with its burst and its shine as templates, under
 * names that other code can instantiate. The burst is a template of its own, so whoever plays the
 * box has to listen for the "boom" event and spawn it then.
 */
namespace Sugarsail.Game;

/// <summary>The gift box ("lihe") that a milestone's rewards come out of.</summary>
public static class GiftEffects
{
    public const string Gift = "FXPre/UI/fx_ui_lihelingqu/fx_ui_lihelingqu";
    public const string Burst = Gift + "_boom";
    public const string Shine = Gift + "lizi";

    /// <summary>The box's only clip. Its only event is the moment when the lid flies off.</summary>
    public const string Unwrap = "chu";

    /// <summary>
    /// Shared by the event and the peak of the stretch below, so moving it keeps the two together.
    /// </summary>
    private const float Boom = 1;

    /// <summary>
    /// Timeline in seconds: the box pops in by 0.3, shakes until 0.8, squashes until 0.92 and
    /// springs up at Boom. The lid leaves at 0.94, and the fade ends at 1.3, inside the clip's
    /// 1.35.
    /// </summary>
    private static readonly RigDefinition Box = new("UI/DifficultLevelWindow/gift", new Clip(Unwrap, 1.35f)
        .Scale(Clip.Root, (0, 0), (0.2f, 1.1f), (0.3f, 1))
        .Rotate("gift", (0.3f, 0), (0.4f, 8), (0.5f, -8), (0.6f, 10), (0.7f, -10), (0.8f, 0))
        .ScaleY("gift", (0.75f, 1), (0.92f, 0.78f), (Boom, 1.15f), (1.15f, 1))
        .ScaleX("gift", (0.75f, 1), (0.92f, 1.16f), (Boom, 0.92f), (1.15f, 1))
        .MoveY("lid", (0.94f, 0), (1.3f, 260)).Rotate("lid", (0.94f, 0), (1.3f, -35))
        .Fade(Clip.Root, (1.05f, 1), (1.3f, 0))
        .Event(Boom, "boom"));

    internal static void Register(GameDefinition game)
    {
        game.AddTemplate(Gift, () => new Node("", new Rig(Box) { InCanvas = true }));
        game.AddTemplate(Burst, () => new Node("").Containing(Theme.Effect(Theme.ConfettiBurst), Theme.Effect(Theme.SparkleBurst)));
        game.AddTemplate(Shine, () => new Node("").Containing(Theme.Rays(300), Theme.Sparkles(180, 180)));
    }
}
