namespace OrchardKeep.Engine;

sealed class SkeletonClip
{
    public required string Name { get; init; }

    public required float Seconds { get; init; }

    /// <summary>A loop of it begins at a random moment, so that a crowd does not breathe in step.</summary>
    public required bool StartsAnywhere { get; init; }

    public required Dictionary<string, float> Marks { get; init; }

    public required (int Bone, BoneChannel Channel, KeyTrack Track)[] Motions { get; init; }

    /// <summary>The values of these tracks are indices of pictures.</summary>
    public required (int Slot, KeyTrack Track)[] Swaps { get; init; }

    public void AddPose(Span<BonePose> poses, float time, float weight)
    {
        foreach (var (bone, channel, track) in Motions)
            poses[bone][channel] += track.Blend(time) * weight;
    }

    public void SwapPictures(Span<int> shown, float time)
    {
        foreach (var (slot, track) in Swaps)
            shown[slot] = (int)track.Hold(time, beforeFirst: slot);
    }
}
