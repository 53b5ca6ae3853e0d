namespace Zelvor.Engine;

/// <summary>The few things the game does to files, one call each, so that a test can make any of them fail.</summary>
public class Disk
{
    public static Disk Real { get; } = new();

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual bool HasFolder(string path) => Directory.Exists(path);

    public virtual void DeleteFolder(string path) => Directory.Delete(path, recursive: true);

    public virtual FileStream Create(string path) => File.Create(path);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual FileStream Open(string path) => File.OpenRead(path);
}
