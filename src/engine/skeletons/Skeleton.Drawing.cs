/*
 * Poses the figure anew on each draw: clips add to a pose per bone, poses become world matrices,
 * swaps pick a picture per slot, and slots are then added in order. Nothing computed here is kept
 * between draws.
 */
namespace OrchardKeep.Engine;

public sealed partial class Skeleton
{
    Matrix3x2 ArtToWorld => Matrix3x2.CreateScale(ArtScale) * Object.ToWorld;

    protected internal override bool MayShowIn(in Rect view) => view.Overlaps(Data.Reach.Transform(ArtToWorld));

    protected internal override void Draw(DrawList list)
    {
        var (bones, slots) = (Data.Bones, Data.Slots);
        Span<BonePose> poses = stackalloc BonePose[bones.Length];
        Span<Matrix3x2> transforms = stackalloc Matrix3x2[bones.Length];
        Span<int> shown = stackalloc int[slots.Length];

        // With 0.02 of the 0.08 seconds left, the old clip weighs 0.25 and the new one 0.75.
        var fading = fadeLeft / CrossFadeSeconds;
        if (fading > 0)
            fadingClip?.AddPose(poses, fadingTime, fading);
        clip?.AddPose(poses, time, 1 - fading);

        var figure = ArtToWorld;
        // A parent's index is lower than its child's, so its matrix is ready here.
        for (var i = 0; i < bones.Length; i++)
            transforms[i] = poses[i].ToMatrix(bones[i].Offset) * (bones[i].Parent < 0 ? figure : transforms[bones[i].Parent]);

        // The picture list begins with the slots' own pictures, so slot i shows picture i unless
        // swapped.
        for (var i = 0; i < slots.Length; i++)
            shown[i] = i;
        clip?.SwapPictures(shown, time);

        var paint = Paint;
        for (var i = 0; i < slots.Length; i++)
        {
            if (pictures[shown[i]] is not { } sprite)
                continue;
            var fade = poses[slots[i].Bone][BoneChannel.Fade];
            var own = fade > 0 ? paint.Tinted(new Color(1, 1, 1, 1 - fade)) : paint;
            list.Add(sprite, transforms[slots[i].Bone], slots[i].Flashes ? own : own with { Flash = default });
        }
    }
}
