/*
 * Puts the map page together: a scroll view whose content is the island's picture, with the halo,
 * the gull and the level buttons as its descendants. Being inside the content, they scroll and
 * scale with the picture. InitMap adds the buttons later, beside the halo and the gull, and so has
 * to bring the gull to the front again.
 */
namespace Sugarsail.Game;

public sealed partial class MyMapManager
{
    /// <summary>
    /// At 1.25 rings a second, each living 1.6 seconds, about two are visible at a time.
    /// </summary>
    private static readonly ParticleRecipe Ripples = new(EffectParts.Ring)
    {
        Burst = 1,
        Rate = 1.25f,
        Lifetime = 1.6f,
        ScaleOverLife = Curve.Linear(0.3f, 0.95f),
        AlphaOverLife = Curve.Linear(1, 0.9f, 0),
    };

    internal static Node Build()
    {
        var map = new MyMapManager
        {
            scrollRect = new MyMapScrollRect(),
            mapBtnPrefab = new Template("mapBtn", MapItem.Build),
            objNewLevelEffect = MapEffects.NewLevel,
            skeletonGraphic = new Rig(GullRig.Definition, GullRig.Stand) { InCanvas = true, BlendSeconds = 0.2f },
        };
        map.scrollRect.Scrolled += map.OnValaueChange;
        map.scrollRect.Content = IslandPicture.Build().Keep(out map.mapBgImg).Containing(
            new Node("levels").Anchored(Anchor.BottomLeft).Keep(out map.mapBtnParent).Containing(
                new Node("halo").Keep(out map.halo).Containing(Theme.Glow(210), Theme.Effect(Ripples)),
                new Node("gull", map.skeletonGraphic).Keep(out map.birdRtf)));
        return new Node("levelMap", map.scrollRect, map).Stretched().Containing(map.scrollRect.Content);
    }
}
