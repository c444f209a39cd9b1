namespace Sugarsail.Engine;

/// <summary>
/// A named animation of a rig's bones. Each verb takes either values spread evenly over the clip or (seconds, value) keys,
/// and flows through them. What a clip does not key stays at rest. The bone <see cref="Root"/> is the whole rig.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    public const string Root = "";

    private readonly List<Track> tracks = [];
    private readonly List<(float Time, string Name)> events = [];

    internal enum Channel
    {
        X,
        Y,
        Rotation,
        ScaleX,
        ScaleY,
        Alpha,
    }

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Whether anything changes while it plays.</summary>
    public bool Moves => tracks.Exists(track => track.Curve.Keys.Any(key => key.Time < seconds && key.Value != track.Curve.Evaluate(0))
        || track.Curve.Evaluate(seconds) != track.Curve.Evaluate(0));

    internal List<Track> Tracks => tracks;

    internal List<(float Time, string Name)> Events => events;

    /// <summary>Pixels to the right of the bone's rest.</summary>
    public Clip MoveX(string bone, params float[] values) => MoveX(bone, Curve.Spread(values, seconds));

    public Clip MoveX(string bone, params (float, float)[] keys) => Add(bone, Channel.X, Curve.Smooth(keys));

    /// <summary>Pixels above the bone's rest.</summary>
    public Clip MoveY(string bone, params float[] values) => MoveY(bone, Curve.Spread(values, seconds));

    public Clip MoveY(string bone, params (float, float)[] keys) => Add(bone, Channel.Y, Curve.Smooth(keys));

    /// <summary>Degrees anticlockwise.</summary>
    public Clip Rotate(string bone, params float[] values) => Rotate(bone, Curve.Spread(values, seconds));

    public Clip Rotate(string bone, params (float, float)[] keys) => Add(bone, Channel.Rotation, Curve.Smooth(keys));

    /// <summary>Turns at a steady speed, so that whole turns loop without a hitch.</summary>
    public Clip Spin(string bone, float degrees) => Add(bone, Channel.Rotation, Curve.Linear((0, 0), (seconds, degrees)));

    public Clip Scale(string bone, params float[] values) => ScaleX(bone, values).ScaleY(bone, values);

    public Clip Scale(string bone, params (float, float)[] keys) => ScaleX(bone, keys).ScaleY(bone, keys);

    public Clip ScaleX(string bone, params float[] values) => ScaleX(bone, Curve.Spread(values, seconds));

    public Clip ScaleX(string bone, params (float, float)[] keys) => Add(bone, Channel.ScaleX, Curve.Smooth(keys));

    public Clip ScaleY(string bone, params float[] values) => ScaleY(bone, Curve.Spread(values, seconds));

    public Clip ScaleY(string bone, params (float, float)[] keys) => Add(bone, Channel.ScaleY, Curve.Smooth(keys));

    /// <summary>The opacity of the bone and its children.</summary>
    public Clip Fade(string bone, params float[] values) => Fade(bone, Curve.Spread(values, seconds));

    public Clip Fade(string bone, params (float, float)[] keys) => Add(bone, Channel.Alpha, Curve.Smooth(keys));

    /// <summary>Shows a bone between two times, or throughout, and hides it otherwise.</summary>
    public Clip Show(string bone, float from = 0, float to = float.MaxValue) => Fade(bone, (from, 0), (from, 1), (to, 1), (to, 0));

    /// <summary>Hides a bone between two times, or throughout, and shows it otherwise.</summary>
    public Clip Hide(string bone, float from = 0, float to = float.MaxValue) => Fade(bone, (from, 1), (from, 0), (to, 0), (to, 1));

    /// <summary>Raises <see cref="Rig.EventRaised"/> at a time.</summary>
    public Clip Event(float time, string eventName)
    {
        events.Add((time, eventName));
        return this;
    }

    private Clip Add(string bone, Channel channel, Curve curve)
    {
        tracks.Add(new Track(bone, channel, curve));
        return this;
    }

    internal readonly record struct Track(string Bone, Channel Channel, Curve Curve);
}
