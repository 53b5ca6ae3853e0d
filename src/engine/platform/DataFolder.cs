namespace Zelvor.Engine;

/// <summary>The folder in which the game keeps what the player changes.</summary>
public sealed class DataFolder(string path)
{
    public string PathOf(string name) => Path.Combine(path, name);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    /// <summary>Writes beside the file and renames, so that an interruption leaves the old file or the new one.</summary>
    public void Replace(string name, ReadOnlySpan<byte> bytes)
    {
        var target = Path.GetFullPath(PathOf(name));
        var draft = target + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        using (var stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, target, overwrite: true);
    }
}
