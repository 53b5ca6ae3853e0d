namespace Zelvor.Game;

/// <summary>Reads and writes the files of the save slots, one record a file.</summary>
internal static class RecordFiles
{
    /// <summary>Far more than any slot's file: a larger one is damage, and is not read into memory.</summary>
    private const int MostBytes = 1 << 20;

    /// <summary>Why a file gave no record.</summary>
    public enum Failure
    {
        None,
        Missing,
        Damaged,
    }

    /// <summary>Replaces the file whole; an interruption leaves the old one.</summary>
    /// <exception cref="IOException">It cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static void Write<T>(DataFolder data, string path, T record)
        where T : class, new() => data.Replace(path, RecordBytes.Encode(record));

    /// <summary>The file's record, or null and the reason, with the failure's message.</summary>
    public static T? Read<T>(DataFolder data, string path, out Failure failure, out string reason)
        where T : class, new()
    {
        try
        {
            var record = RecordReader.Read(data.Read(path, MostBytes), SaveRecords.Of<T>());
            (failure, reason) = (Failure.None, "");
            return record;
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            (failure, reason) = (Failure.Missing, missing.Message);
        }
        catch (Exception damage) when (RecordBytes.IsDamage(damage) || damage is UnauthorizedAccessException or InvalidDataException)
        {
            (failure, reason) = (Failure.Damaged, damage.Message);
        }

        return null;
    }
}
