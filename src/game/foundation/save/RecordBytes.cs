using System.Runtime.Serialization;
using System.Text;

namespace Zelvor.Game;

/// <summary>Turns the game's records into bytes and back; bytes from outside that are no such record read as null.</summary>
public static class RecordBytes
{
    public static byte[] Encode<T>(T record)
        where T : class, new() => RecordWriter.Write(SaveRecords.Of<T>(), record);

    /// <summary>The record, or null with a line in the log.</summary>
    public static T? Decode<T>(byte[]? bytes)
        where T : class, new()
    {
        if (bytes is null || bytes.Length == 0)
        {
            Log.Warning("Serialization of zero sized array!");
            return null;
        }

        try
        {
            return RecordReader.Read(bytes, SaveRecords.Of<T>());
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            Log.Error("Error when reading stream: " + failure.Message);
            return null;
        }
    }

    /// <summary>Whether a failure to read comes of the bytes themselves, as damage or a record of another kind does.</summary>
    internal static bool IsDamage(Exception failure) => failure is SerializationException or NotSupportedException
        or EndOfStreamException or IOException or DecoderFallbackException or OverflowException or InvalidCastException
        or InvalidOperationException or KeyNotFoundException or FormatException or ArgumentException;
}
