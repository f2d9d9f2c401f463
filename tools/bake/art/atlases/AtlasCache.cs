/*
 * Bakes the atlases that have no file in the cache folder, then loads the pages of all of them
 * from there, so fresh and cached pages take the same path. A file's name is the digest of its
 * atlas, so a change leads to another name and never to an outdated hit. Store and Load must agree
 * on the order of fields.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace FiveBanners.Bake;

/// <summary>Keeps atlases under a digest of what they show, so that an edit redraws only the ones it touches.</summary>
internal sealed class AtlasCache(BakeContext context)
{
    public AtlasPage[] Bake(List<Atlas> atlases)
    {
        Directory.CreateDirectory(context.CacheFolder);
        // Empty atlases are left out, as they have no page to draw. Two atlases with the same
        // digest would make ToDictionary throw.
        var files = atlases.Where(atlas => atlas.Cuttings.Count > 0).ToDictionary(FileOf);
        try
        {
            var missing = files.Keys.Where(file => !File.Exists(file));
            // Hands out one atlas at a time, so that none waits behind a slow one while another
            // worker is idle.
            var oneByOne = Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(oneByOne, file => Store(file, files[file].Bake()));
        }
        catch (AggregateException errors) when (errors.Flatten().InnerException is ContentException fault)
        {
            // The parallel loops wrap what they throw; unwrapped, the first fault reaches the user
            // as file, line and reason.
            throw fault;
        }

        // Also clears partial files of interrupted runs. The list must hold all atlases, since the
        // files of any others are deleted.
        foreach (var unused in Directory.GetFiles(context.CacheFolder).Except(files.Keys)) File.Delete(unused);
        return [.. files.Keys.SelectMany(Load)];
    }

    private static void Store(string file, AtlasPage[] pages)
    {
        // Under its real name only when whole, in case the bake is interrupted.
        var partial = file + ".part";
        using (var writer = new BinaryWriter(File.Create(partial)))
        {
            foreach (var page in pages)
            {
                writer.Write(page.Name);
                writer.Write(page.Png.Length);
                writer.Write(page.Png);
                writer.Write(page.IndexEntry.Length);
                writer.Write(page.IndexEntry);
            }
        }

        File.Move(partial, file, overwrite: true);
    }

    private static IEnumerable<AtlasPage> Load(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        // Arguments are evaluated from left to right, so the PNG is read before the index entry,
        // as Store wrote them.
        while (reader.BaseStream.Position < reader.BaseStream.Length)
            yield return new AtlasPage(reader.ReadString(), ReadBlock(), ReadBlock());

        byte[] ReadBlock() => reader.ReadBytes(reader.ReadInt32());
    }

    private string FileOf(Atlas atlas)
    {
        // The code digest is part of the key, so a change to the baking code redraws everything.
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(context.CodeDigest + atlas.Fingerprint));
        return Path.Combine(context.CacheFolder, Convert.ToHexString(digest));
    }
}
