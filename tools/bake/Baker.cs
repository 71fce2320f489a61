/*
 * Bakes sprites, audio and a test configuration in parallel, each from its own source folder.
 * Every source passes through ForEachSource, which turns exceptions into entries of the shared
 * error list and lets the other sources continue. Expensive results go through the cache, and
 * finished files go to the output. Stale files are removed only at the end of a run without
 * errors.
 */
using System.Collections.Concurrent;

namespace OrchardKeep.Bake;

/// <summary>Turns the text sources under one folder into the files that the game loads.</summary>
public sealed class Baker(string sourceFolder, string outputFolder, string cacheFolder)
{
    readonly ConcurrentBag<SourceError> errors = [];
    readonly OutputFolder output = new(outputFolder);
    readonly BakeCache cache = new(Path.Combine(cacheFolder, "results"));

    /// <returns>The first mistake of every faulty source.</returns>
    public IReadOnlyList<SourceError> Run()
    {
        // Also creates the cache folder itself, which must exist before the lock file can be
        // opened in it.
        Directory.CreateDirectory(Path.Combine(cacheFolder, "results"));
        // Held until Run returns, so the clean-up below is covered too.
        using var turn = WaitForTurn();

        Parallel.Invoke(BakeArt, BakeAudio, BakeTestConfig);
        // A faulty source has not marked its files as written or used, so dropping the rest now
        // would delete its last good results.
        if (errors.IsEmpty)
        {
            output.DropUnwritten();
            cache.DropUnused();
        }
        return [.. errors.OrderBy(error => error.File, StringComparer.Ordinal)];
    }

    void BakeArt()
    {
        var sprites = new ConcurrentDictionary<string, BakedSprite> { [BakedSprite.White.Path] = BakedSprite.White };
        var succeeded = ForEachSource("art", "*.svg", (name, text) =>
        {
            // Done before the cache key is made, so a change in a linked sheet also changes the
            // key.
            text = LinkedSheets.Embed(text, Path.GetDirectoryName(Path.Combine(sourceFolder, "art", name))!);
            var baked = cache.GetOrBake($"{name}\n{text}", () => BakedSprite.Save(new Sheet(name, text).Bake()));
            foreach (var sprite in BakedSprite.Load(baked))
            {
                if (!sprites.TryAdd(sprite.Path, sprite))
                    throw new SourceException($"There is already a sprite \"{sprite.Path}\".");
            }
        });
        // The atlas is packed from all sprites together; after a mistake the previous one stays
        // rather than losing some.
        if (succeeded)
            Atlas.Write(AtlasPacker.Pack(sprites.Values), output);
    }

    void BakeAudio()
    {
        // Songs and sounds are all baked with the band, so it is read first and a mistake in it
        // stops the audio. Without a band file the empty one is used.
        var band = new Band("");
        if (!ForEachSource("music", "band.instruments", (_, text) => band = new Band(text)))
            return;

        var clips = new ConcurrentDictionary<string, BakedClip>();
        Parallel.Invoke(
            () => ForEachSource("music", "*.song", (name, text) => Add($"Music/{name}", text, Song.Bake)),
            () => ForEachSource("sounds", "*.sound", (name, text) => Add($"Sounds/{name}", text, SoundRecipe.Bake)));
        output.Write("audio/manifest.bin", BakedClip.Manifest(clips));

        void Add(string path, string text, Func<string, Band, BakedClip> bake)
        {
            // The band's source is part of the key, so editing an instrument bakes every clip
            // again.
            clips[path] = BakedClip.Load(cache.GetOrBake($"{band.Source}\n{path}\n{text}", () => bake(text, band).Save()));
            output.Write($"audio/{path}.wav", clips[path].Wave);
        }
    }

    void BakeTestConfig() => ForEachSource("ConfigsTest", "GameConfig.patch.json", (_, patch) =>
    {
        // Read inside the callback, so a missing or broken release configuration is reported
        // against the patch file.
        var release = File.ReadAllText(Path.Combine(sourceFolder, "Configs", "GameConfig.json"));
        output.Write("ConfigsTest/GameConfig.json", ConfigPatch.Apply(release, patch));
    });

    /// <summary>Hands over each file's text and its path within the folder, without the extension.</summary>
    /// <returns>Whether all of them were free of mistakes.</returns>
    bool ForEachSource(string folder, string pattern, Action<string, string> bake)
    {
        var root = Path.GetFullPath(Path.Combine(sourceFolder, folder));
        // A missing folder counts as one without mistakes.
        if (!Directory.Exists(root))
            return true;

        var succeeded = true;
        var files = Directory.GetFiles(root, pattern, SearchOption.AllDirectories);
        Parallel.ForEach(Partitioner.Create(files, loadBalance: true), file =>
        {
            try
            {
                bake(Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'), File.ReadAllText(file));
            }
            catch (Exception failure)
            {
                errors.Add(new SourceError(file, (failure as SourceException)?.Line ?? 1, failure.Message));
                succeeded = false;
            }
        });
        return succeeded;
    }

    /// <summary>Two builds of one checkout, say an editor's and a terminal's, bake one after the other.</summary>
    FileStream WaitForTurn()
    {
        // Tries again every 100 ms, 1200 times or about two minutes, after which the IOException
        // reaches the caller.
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return File.Open(Path.Combine(cacheFolder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < 1200)
            {
                Thread.Sleep(100);
            }
        }
    }
}
