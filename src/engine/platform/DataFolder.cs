namespace Zelvor.Engine;

/// <summary>The folder in which the game keeps what the player changes.</summary>
public sealed class DataFolder(string path, Disk? disk = null)
{
    private readonly Disk disk = disk ?? Disk.Real;

    public string PathOf(string name) => Path.Join(path, name);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    /// <summary>The file's bytes, refusing to take in more than a limit from a file that may have been tampered with.</summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="InvalidDataException">It is larger than the limit.</exception>
    public byte[] Read(string name, int mostBytes)
    {
        using var file = disk.Open(PathOf(name));
        if (file.Length > mostBytes)
            throw new InvalidDataException($"{name} holds {file.Length} bytes, more than the {mostBytes} it may.");

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public bool HasFolder(string name) => disk.HasFolder(PathOf(name));

    public void CreateFolder(string name) => disk.CreateFolder(PathOf(name));

    /// <summary>Removes the folder with all it holds; a folder that is not there is no error.</summary>
    public void DeleteFolder(string name)
    {
        if (disk.HasFolder(PathOf(name)))
            disk.DeleteFolder(PathOf(name));
    }

    /// <summary>Writes beside the file and renames, so that an interruption leaves the old file or the new one.</summary>
    public void Replace(string name, ReadOnlySpan<byte> bytes)
    {
        var target = Path.GetFullPath(PathOf(name));
        var draft = target + ".new";
        disk.CreateFolder(Path.GetDirectoryName(target)!);
        try
        {
            using (var stream = disk.Create(draft))
            {
                disk.Write(stream, bytes);
                disk.Flush(stream);
            }

            disk.Move(draft, target);
        }
        catch (Exception) when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }
}
