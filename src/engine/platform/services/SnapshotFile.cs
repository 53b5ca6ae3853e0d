/*
 * Turns one saved game into a single block of bytes and back, with a marker and a format number in
 * front. ToBytes writes the fields in a fixed order and checks no limits, so the caller must keep
 * to the constants below. FromBytes reads the same order and reports content it refuses as
 * InvalidDataException, which the folder service treats as a damaged saved game.
 */
using System.Text;

namespace Zelvor.Engine;

/// <summary>One saved game of the folder service in one file: its version, its played time and date, its description,
/// its cover picture and its bytes, so that replacing the file replaces all of them at once.</summary>
internal sealed record SnapshotFile(long Version, TimeSpan Played, DateTime Modified, string Description, byte[]? Cover, byte[] Data)
{
    public const int MostDataBytes = 1 << 20, MostCoverBytes = 8 << 20, MostDescriptionChars = 512;

    private const uint Magic = 0x504E535A;
    private const int Format = 1;

    /// <summary>
    /// Stands for a saved game that has no file; version 0 marks it, since the service's first
    /// write of a game gives 1.
    /// </summary>
    public static SnapshotFile Empty { get; } = new(0, TimeSpan.Zero, DateTime.MinValue, "", null, []);

    /// <summary>
    /// The order and widths must match FromBytes exactly; a change to either needs another Format,
    /// or older files would be misread.
    /// </summary>
    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(Format);
            writer.Write(Version);
            writer.Write(Played.Ticks);
            writer.Write(Modified.ToUniversalTime().Ticks);
            writer.Write(Description);
            // A length of -1 means no cover, which keeps null distinct from an empty array of
            // length 0.
            writer.Write(Cover?.Length ?? -1);
            writer.Write(Cover ?? []);
            writer.Write(Data.Length);
            writer.Write(Data);
        }

        return stream.ToArray();
    }

    /// <summary>The saved game the bytes hold, checked whole.</summary>
    /// <exception cref="InvalidDataException">They hold no saved game, or one with a part out of bounds.</exception>
    public static SnapshotFile FromBytes(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
            if (reader.ReadUInt32() != Magic || reader.ReadInt32() != Format)
                throw new InvalidDataException("It is no saved game of this service.");

            var version = reader.ReadInt64();
            var played = Bounded(reader.ReadInt64(), 0, TimeSpan.MaxValue.Ticks, "played time");
            // Ticks outside this range would make the DateTime constructor throw
            // ArgumentOutOfRangeException, which the catch below does not translate.
            var modified = Bounded(reader.ReadInt64(), DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks, "date");
            var description = reader.ReadString();
            if (description.Length > MostDescriptionChars)
                throw new InvalidDataException("Its description is too long.");

            // The length is checked before ReadBytes uses it, so a damaged number cannot ask for a
            // huge array.
            var coverLength = (int)Bounded(reader.ReadInt32(), -1, MostCoverBytes, "cover");
            var cover = coverLength < 0 ? null : reader.ReadBytes(coverLength);
            var data = reader.ReadBytes((int)Bounded(reader.ReadInt32(), 0, MostDataBytes, "data"));
            if ((cover is not null && cover.Length != coverLength) || reader.BaseStream.Position != bytes.Length)
                throw new InvalidDataException("Its length does not match what it holds.");

            // The ticks were written in UTC, and marking them so lets ToLocalTime convert them
            // rightly for the list.
            return new SnapshotFile(version, TimeSpan.FromTicks(played), new DateTime(modified, DateTimeKind.Utc), description, cover, data);
        }
        catch (Exception failure) when (failure is EndOfStreamException or FormatException)
        {
            // EndOfStreamException comes from a number or text cut short, FormatException from a
            // malformed length before the description.
            throw new InvalidDataException("It ends before what it holds.", failure);
        }
    }

    /// <summary>
    /// Both ends are allowed. The int casts on its results lose nothing, as the limits given there
    /// fit an int.
    /// </summary>
    private static long Bounded(long value, long least, long most, string what) =>
        value >= least && value <= most ? value : throw new InvalidDataException($"Its {what} is out of bounds.");
}
