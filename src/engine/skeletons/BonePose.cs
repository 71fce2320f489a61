using System.Runtime.CompilerServices;

namespace OrchardKeep.Engine;

/// <summary>What a clip can key on a bone. Each is a departure from the setup pose, so 0 changes nothing.</summary>
enum BoneChannel
{
    X,
    Y,

    /// <summary>Degrees counter-clockwise.</summary>
    Angle,

    /// <summary>0.1 is a tenth larger.</summary>
    Grow,

    /// <summary>Wider and lower by this share; below 0 it stretches.</summary>
    Squash,

    /// <summary>Wider alone.</summary>
    Widen,

    /// <summary>At 1 the bone's own slot is invisible. Children do not fade with it.</summary>
    Fade,
}

[InlineArray((int)BoneChannel.Fade + 1)]
struct BonePose
{
    float first;

    public float this[BoneChannel channel]
    {
        readonly get => ((ReadOnlySpan<float>)this)[(int)channel];
        set => ((Span<float>)this)[(int)channel] = value;
    }

    public readonly Matrix3x2 ToMatrix(Vector2 offset)
    {
        var (angle, size, squash) = (this[BoneChannel.Angle], 1 + this[BoneChannel.Grow], this[BoneChannel.Squash]);
        var (sin, cos) = angle == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(angle));
        var (width, height) = (size * (1 + squash + this[BoneChannel.Widen]), size * (1 - squash));
        var (x, y) = (offset.X + this[BoneChannel.X], offset.Y + this[BoneChannel.Y]);
        return new Matrix3x2(cos * width, sin * width, -sin * height, cos * height, x, y);
    }
}
