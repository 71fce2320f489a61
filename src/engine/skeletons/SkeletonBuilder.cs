/*
 * Builds a figure in an order that matters: bones first, since clips, slots and bounds find them
 * by name; then clips, whose swaps add pictures to the shared list; then the sprites and skins
 * that need that list complete. Known turns a failed search into an exception, and the static
 * Build rethrows the expected kinds as InvalidDataException with the figure's name. An instance
 * holds the lists of one build.
 */
using System.Text.Json;

namespace OrchardKeep.Engine;

/// <summary>Turns the names of a figure's file into indices and sprites, and refuses any that leads nowhere.</summary>
sealed class SkeletonBuilder(SkeletonFile file, Func<string, Sprite?> findSprite)
{
    const string SwapChannel = "show";
    const string NoPicture = "none";

    readonly string[] slots = file.Slots ?? [];
    /// <summary>
    /// Slot names come first, so a slot and its own picture share an index, which drawing relies
    /// on; pictures named only by swaps follow.
    /// </summary>
    readonly List<string> pictures = [.. file.Slots ?? []];
    readonly List<SkeletonData.Bone> bones = [];

    public static SkeletonData Build(string name, Func<string, string?> findText, Func<string, Sprite?> findSprite)
    {
        try
        {
            return new SkeletonBuilder(SkeletonFile.Read(name, findText), findSprite).Build(name);
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException or KeyNotFoundException)
        {
            throw new InvalidDataException($"Skeleton {name}: {error.Message}", error);
        }
    }

    static int Known(int index, string kind, string name) =>
        index >= 0 ? index : throw new KeyNotFoundException($"There is no {kind} {name}.");

    SkeletonData Build(string name)
    {
        // BoneIndex sees only the bones added so far, so the file must list a parent before its
        // children; otherwise the build fails.
        foreach (var (bone, parent) in file.Bones)
            AddBone(bone, parent is null ? -1 : BoneIndex(parent));

        var clips = file.Clips.ToDictionary(entry => entry.Key, entry => BuildClip(entry.Key, entry.Value));
        // ToDictionary has already run every BuildClip, so the list now holds all swap pictures.
        // Resolving sprites earlier would leave swap indices beyond the end of the array.
        var own = pictures.Select(OwnSprite).ToArray();
        return new SkeletonData
        {
            Name = name,
            Bones = [.. bones],
            Slots = [.. slots.Select(slot => new SkeletonData.Slot(BoneIndex(slot), file.NoFlash?.Contains(slot) != true))],
            Pictures = own,
            Clips = clips,
            Skins = file.Skins.ToDictionary(skin => skin.Key, skin => new SkeletonSkin(own, skin.Value.Select(SkinChange))),
            Bounds = slots.Zip(own).Aggregate(default(Rect), (bounds, slot) => Include(bounds, slot.First, slot.Second)),
        };
    }

    void AddBone(string name, int parent)
    {
        var start = parent < 0 ? Vector2.Zero : bones[parent].Position;
        // An explicit place wins, then the place of the sprite named like the bone, then the
        // parent's own position. Position counts from the figure's origin and the offset from the
        // parent: a bone at (10, 30) under one at (10, 20) gets (0, 10).
        var position = file.At.TryGetValue(name, out var at) ? new Vector2(at) : FindSprite(name)?.SheetPosition ?? start;
        bones.Add(new SkeletonData.Bone(name, parent, position, position - start));
    }

    SkeletonClip BuildClip(string name, SkeletonFile.ClipEntry entry)
    {
        List<(int, BoneChannel, KeyTrack)> motions = [];
        List<(int, KeyTrack)> swaps = [];
        foreach (var (target, keys) in entry.Keys)
        {
            if (target.Split('.') is not [var part, var channel])
                throw new FormatException($"\"{target}\" is not of the form bone.channel.");
            // A swap targets a slot and its keys store picture indices as floats; any other
            // channel targets a bone and must name a BoneChannel, in any case.
            if (channel == SwapChannel)
                swaps.Add((Known(Array.IndexOf(slots, part), "slot", part), new KeyTrack(keys, picture => AddPicture(picture))));
            else
                motions.Add((BoneIndex(part), Enum.Parse<BoneChannel>(channel, ignoreCase: true), new(keys, KeyTrack.Number)));
        }

        // A missing, zero or negative length is refused, as looping playback takes the time modulo
        // Seconds.
        return new SkeletonClip
        {
            Name = name,
            Seconds = entry.Seconds is > 0 and var seconds ? seconds : throw new FormatException($"Clip {name} has no length."),
            StartsAnywhere = entry.StartsAnywhere ?? false,
            Marks = entry.Marks,
            Motions = [.. motions],
            Swaps = [.. swaps],
        };
    }

    int AddPicture(string name)
    {
        // Repeated names share one index, and indices handed out stay valid because the list only
        // grows.
        if (!pictures.Contains(name))
            pictures.Add(name);
        return pictures.IndexOf(name);
    }

    // A slot of a shared rig may stay empty: not every hero has wings.
    Sprite? OwnSprite(string picture) =>
        file.Sprites.TryGetValue(picture, out var sprite) ? GetSprite(sprite)
        : picture == NoPicture ? null
        : slots.Contains(picture) ? FindSprite(picture)
        : GetSprite(picture);

    (int, Sprite) SkinChange(KeyValuePair<string, string> change) =>
        (Known(pictures.IndexOf(change.Key), "picture", change.Key), GetSprite(change.Value));

    /// <summary>
    /// Zip stops after the last slot, so pictures known only from swaps do not widen the bounds,
    /// nor does an empty slot.
    /// </summary>
    Rect Include(Rect bounds, string slot, Sprite? sprite)
    {
        if (sprite is null)
            return bounds;
        var at = bones[BoneIndex(slot)].Position;
        return new Rect(Vector2.Min(bounds.Min, at + sprite.Local.Min), Vector2.Max(bounds.Max, at + sprite.Local.Max));
    }

    int BoneIndex(string name) => Known(bones.FindIndex(bone => bone.Name == name), "bone", name);

    /// <summary>
    /// On sheet "hero", "arm" becomes "hero/arm", while a name with a slash is used as it stands.
    /// </summary>
    Sprite? FindSprite(string name) => findSprite(name.Contains('/') ? name : $"{file.Sheet}/{name}");

    Sprite GetSprite(string name) => FindSprite(name) ?? throw new KeyNotFoundException($"There is no sprite {name}.");
}
