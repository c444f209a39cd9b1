/*
 * Reads the start value when the tween first plays, not when it is created, and writes a linear
 * blend from there to the target.
 */
namespace Sugarsail.Engine;

/// <summary>Tweens a property of up to four numbers.</summary>
internal sealed class PropertyTween<T>(T target, Vector4 to, float duration, Func<T, Vector4> read, Action<T, Vector4> write)
    : TimedTween(target, duration) where T : SceneObject
{
    private readonly T subject = target;
    private Vector4 from;

    protected override void ReadStart() => from = read(subject);

    /// <summary>
    /// At 1 the target itself is written, as the blend could miss it by rounding.
    /// </summary>
    protected override void Apply(float progress) => write(subject, progress == 1 ? to : from + (to - from) * progress);
}
