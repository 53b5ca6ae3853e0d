namespace Zelvor.Game;

/// <summary>Reads and writes the files of the save slots, one record a file.</summary>
internal static class RecordFiles
{
    /// <summary>Far more than any slot's file: a larger one is damage, and is not read into memory.</summary>
    private const int MostBytes = 1 << 20;

    /// <summary>Replaces the file whole; an interruption leaves the old one.</summary>
    /// <exception cref="IOException">It cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static void Write<T>(DataFolder data, string path, T record)
        where T : class, new() => data.Replace(path, RecordBytes.Encode(record));

    /// <summary>The file's record; or a fresh one, with the error that says whether the file was missing or damaged.</summary>
    public static T ReadOrFresh<T>(DataFolder data, string path, string whenMissing, string whenDamaged)
        where T : class, new() => Read<T>(data, path, whenMissing, whenDamaged) ?? new T();

    /// <summary>The file's record, or null with the error.</summary>
    public static T? ReadOrNull<T>(DataFolder data, string path, string whenUnread)
        where T : class, new() => Read<T>(data, path, whenUnread, whenUnread);

    private static T? Read<T>(DataFolder data, string path, string whenMissing, string whenDamaged)
        where T : class, new()
    {
        try
        {
            return RecordReader.Read(data.Read(path, MostBytes), SaveRecords.Of<T>());
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Error(whenMissing);
        }
        catch (Exception damage) when (RecordBytes.IsDamage(damage) || damage is UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"{whenDamaged}: {damage.Message}");
        }

        return null;
    }
}
