namespace Sugarsail.Engine;

/// <summary>Works out where a rig's bones are. Only drawing needs that, so a headless game never pays for it.</summary>
internal sealed class RigPose
{
    private const int Channels = (int)Clip.Channel.Alpha + 1;

    private readonly Skeleton skeleton;

    /// <summary>Slot 0 is the whole rig, and slot i + 1 is bone i.</summary>
    private readonly Dictionary<string, int> slots = new() { [Clip.Root] = 0 };

    private readonly float[] rest;
    private readonly float[] values;
    private readonly float[] blended;
    private readonly (Matrix3x2 Matrix, float Alpha)[] placed;

    public RigPose(Skeleton skeleton, RigDefinition definition)
    {
        this.skeleton = skeleton;
        placed = new (Matrix3x2, float)[skeleton.Bones.Count + 1];
        rest = new float[placed.Length * Channels];
        for (int slot = 0; slot < placed.Length; slot++)
        {
            var bone = slot == 0 ? null : skeleton.Bones[slot - 1];
            slots[bone?.Name ?? Clip.Root] = slot;
            ReadOnlySpan<float> atRest = [0, 0, 0, 1, 1, bone is { Hidden: true } ? 0 : 1];
            atRest.CopyTo(rest.AsSpan(slot * Channels));
        }
        values = [.. rest];
        blended = [.. rest];

        foreach (string unknown in definition.Clips.SelectMany(clip => clip.Tracks, (_, track) => track.Bone).Except(slots.Keys))
            Logger.Error($"The rig '{skeleton.Path}' has no bone '{unknown}'.");
    }

    public void Sample(Clip? clip, float time) => Sample(clip, time, values);

    /// <summary>Mixes another clip's pose into the sampled one. Opacity is left alone, so that faces swap cleanly.</summary>
    public void Blend(Clip clip, float time, float weight)
    {
        Sample(clip, time, blended);
        for (int i = 0; i < values.Length; i++)
        {
            if (i % Channels != (int)Clip.Channel.Alpha)
                values[i] = float.Lerp(values[i], blended[i], weight);
        }
    }

    public void Draw(Painter painter, float unitsPerPixel)
    {
        bool additive = painter.Additive;
        placed[0] = Place(0, Vector2.Zero, (Matrix3x2.CreateScale(unitsPerPixel), 1));
        for (int i = 0; i < skeleton.Bones.Count; i++)
        {
            var bone = skeleton.Bones[i];
            var (matrix, alpha) = placed[i + 1] = Place(i + 1, bone.Offset, placed[bone.Parent + 1]);
            painter.Additive = additive || bone.Additive;
            if (bone.Sprite is not null)
                painter.Draw(bone.Sprite, matrix, Color.White.WithAlpha(alpha));
        }
    }

    private void Sample(Clip? clip, float time, float[] into)
    {
        rest.CopyTo(into, 0);
        if (clip is null)
            return;

        foreach (var track in clip.Tracks)
        {
            if (slots.TryGetValue(track.Bone, out int slot))
                into[slot * Channels + (int)track.Channel] = track.Curve.Evaluate(time);
        }
    }

    private (Matrix3x2, float) Place(int slot, Vector2 offset, (Matrix3x2 Matrix, float Alpha) parent)
    {
        var position = offset + new Vector2(Value(Clip.Channel.X), Value(Clip.Channel.Y));
        var scale = new Vector2(Value(Clip.Channel.ScaleX), Value(Clip.Channel.ScaleY));
        return (Maths.Place(position, Value(Clip.Channel.Rotation), scale) * parent.Matrix, Value(Clip.Channel.Alpha) * parent.Alpha);

        float Value(Clip.Channel channel) => values[slot * Channels + (int)channel];
    }
}
