/*
 * Checks the binary form of the save records against the platform's BinaryFormatter, and how the
 * game's reader treats bytes it cannot use. One sample slot goes through both serialisers in both
 * directions and is compared as JSON text. OurNames lets the formatter match the game's types to
 * the names in the files. The damage test cuts and alters the same sample, and expects null, one
 * logged error for each failed read and modest memory use.
 */
#pragma warning disable SYSLIB0011 // The conforming serialiser is here only to check that files pass between it and us.

using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;

namespace Zelvor.Tests;

public sealed class RecordFormatTests : Sandbox
{
    private const string Library = "Zelvor.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// System.Text.Json leaves public fields out by default. Without this option, a difference in a
    /// field would not show in the compared texts.
    /// </summary>
    private static readonly JsonSerializerOptions Dump = new() { IncludeFields = true };

    /// <summary>
    /// The sample mixes filled and default records, a letter outside ASCII and markup signs in the
    /// name, and a time with a fraction of a second: 1234567 ticks are 123.4567 milliseconds, so
    /// rounding to milliseconds would be noticed.
    /// </summary>
    private static ZelvorSaveData Slot()
    {
        var player = new PlayerData
        {
            slotItemId = [4, 0, 19],
            slotAmount = [1, 0, 3],
            setItemId = [6, 1, 0, 0, 0, 5, 20],
            amountSetConsumivel = 2,
            moeda = 1234,
            level = 7,
            experiencia = 55,
            timeGameplay = 90_061_001,
        };
        var progress = new FaseData
        {
            fases = [new FaseComum(1, "1-1") { chaveT1 = true, liberada = true }, new FaseComum(2, "1-2") { chaveT3 = true }],
            templo = [new FaseTemplo("templo1") { id = 1, levelRef = 18, reliquia = true }, new FaseTemplo()],
            ansiao = [new FaseAnsiao("anciao1") { poder = true }],
        };
        var header = new SlotData { nomeJogador = "Zé <b>", dataSlot = new DateTime(2026, 12, 29, 17, 3, 9, DateTimeKind.Local).AddTicks(1234567) };
        return new ZelvorSaveData(header, player, progress, 2);
    }

    [Fact]
    public void A_conforming_serialiser_reads_our_slot_and_we_read_its()
    {
        var slot = Slot();
        // Without the binder the formatter would use the full .NET names of the game's classes,
        // which differ from those in the files.
        var formatter = new BinaryFormatter { Binder = new OurNames() };

        using var ours = new MemoryStream(ZelvorSaveData.ToByteArray(slot));
        var readByIt = (ZelvorSaveData)formatter.Deserialize(ours);

        using var theirs = new MemoryStream();
        formatter.Serialize(theirs, slot);
        var readByUs = ZelvorSaveData.FromByteArray(theirs.ToArray());

        Assert.Equal(JsonSerializer.Serialize(slot, Dump), JsonSerializer.Serialize(readByIt, Dump));
        Assert.Equal(JsonSerializer.Serialize(slot, Dump), JsonSerializer.Serialize(readByUs, Dump));
        // ToArray returns the whole stream wherever the formatter left its position, so these are
        // the bytes first written.
        Assert.Equal(JsonSerializer.Serialize(slot, Dump), JsonSerializer.Serialize(ZelvorSaveData.FromByteArray(ours.ToArray()), Dump));
        Assert.Equal(DateTimeKind.Local, readByUs!.slotdata!.dataSlot.Kind);
        Assert.Equal(slot.slotdata!.dataSlot.Ticks, readByUs.slotdata.dataSlot.Ticks);
    }

    [Fact]
    public void A_list_is_written_as_long_as_its_room_with_the_count_beside_it()
    {
        // Two numbers in a list with room for 16: the reader must return two elements and also
        // restore the capacity.
        var record = new PlayerData { slotItemId = new List<int>(16) { 3, 4 }, slotAmount = [] };

        var read = PlayerData.FromByteArray(PlayerData.ToByteArray(record))!;

        Assert.Equal([3, 4], read.slotItemId);
        Assert.Equal(16, read.slotItemId!.Capacity);
        Assert.Empty(read.slotAmount!);
        Assert.Empty(read.setItemId);
    }

    [Fact]
    public void No_bytes_are_a_warning_and_a_record_of_another_class_an_error()
    {
        Assert.Null(ZelvorSaveData.FromByteArray([]));
        Assert.Null(ZelvorSaveData.FromByteArray(null));
        AssertLogged("warning: Serialization of zero sized array!", times: 2);

        // The bytes are a sound record of the wrong class. The reader names both classes in the
        // error and returns null, where a cast would throw.
        Assert.Null(PlayerData.FromByteArray(FaseData.ToByteArray(new FaseData())));
        AssertLogged("error: Error when reading stream: A PlayerData was expected, and a FaseData was found.");
    }

    [Fact]
    public void Damaged_bytes_read_as_nothing_without_a_crash_or_a_large_allocation()
    {
        var sound = ZelvorSaveData.ToByteArray(Slot());
        // The fixed seed makes the same damage on each run, so a failure can be repeated.
        var random = new Random(7);
        // Every proper prefix, from one byte to all but the last.
        List<byte[]> damaged = [.. Enumerable.Range(1, sound.Length - 1).Select(length => sound[..length])];
        for (var i = 0; i < 3000; i++)
        {
            var copy = (byte[])sound.Clone();
            // Overwrites one to three bytes. A new value may equal the old or still make a valid
            // record, so these copies are allowed to read.
            for (var flips = random.Next(1, 4); flips > 0; flips--)
                copy[random.Next(copy.Length)] = (byte)random.Next(256);
            damaged.Add(copy);
        }

        // Here the record claims far more elements than bytes follow, so a reader that allocates
        // by the claimed length would show it.
        damaged.Add(WithCountClaimed(sound, int.MaxValue));
        damaged.Add(WithCountClaimed(sound, 100_000));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var unread = damaged.Count(bytes => ZelvorSaveData.FromByteArray(bytes) is null);
        var allocatedPerRead = (GC.GetAllocatedBytesForCurrentThread() - before) / damaged.Count;

        // With n sound bytes there are n - 1 prefixes and two false counts, so at least n + 1
        // reads must fail. How many of the 3000 altered copies fail is left open.
        Assert.InRange(unread, sound.Length + 1, damaged.Count);
        // The limit of 64 KiB is for the mean over all the reads, not for any single one.
        Assert.InRange(allocatedPerRead, 0, 64 * 1024);
        AssertLogged("error: Error when reading stream: ", times: unread);
    }

    /// <summary>The bytes with the length of their first whole-number array changed, and nothing else.</summary>
    private static byte[] WithCountClaimed(byte[] bytes, int length)
    {
        const byte ArraySinglePrimitive = 15, Int32 = 8;

        var copy = (byte[])bytes.Clone();
        // From the record's byte at i, the id takes i + 1 to i + 4, the length i + 5 to i + 8, and
        // the element kind is at i + 9. The loop bound keeps that last byte inside the array.
        for (var i = 0; i + 9 < copy.Length; i++)
        {
            // The record, its id, its length, then the kind of its elements: the bag's, which has room for 3.
            if (copy[i] == ArraySinglePrimitive && copy[i + 9] == Int32 && BitConverter.ToInt32(copy, i + 5) == 3)
            {
                BitConverter.GetBytes(length).CopyTo(copy, i + 5);
                return copy;
            }
        }

        // Throws if the sample no longer has an array of length 3. Returning the bytes unchanged
        // would give the damage test a sound record.
        throw new InvalidOperationException("There is no array of whole numbers to damage.");
    }

    /// <summary>Gives the game's classes the names its files use, as a serialiser of another program would be told to.</summary>
    private sealed class OurNames : SerializationBinder
    {
        private static readonly Type[] Records =
            [typeof(PlayerData), typeof(FaseData), typeof(FaseComum), typeof(FaseTemplo), typeof(FaseAnsiao), typeof(SlotData), typeof(ZelvorSaveData)];

        /// <summary>
        /// Both names start as null, which leaves the formatter's default for types not handled
        /// here. A list of records needs its own case, because the element's name is written inside
        /// the list's.
        /// </summary>
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            (assemblyName, typeName) = (null, null);
            if (Records.Contains(serializedType))
                (assemblyName, typeName) = (Library, serializedType.Name);
            else if (serializedType.IsGenericType && Records.Contains(serializedType.GetGenericArguments()[0]))
                typeName = $"System.Collections.Generic.List`1[[{serializedType.GetGenericArguments()[0].Name}, {Library}]]";
        }

        /// <summary>
        /// The reverse of BindToName, so the two list patterns must stay alike. Other names give
        /// null, and the formatter then resolves them itself.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            Records.FirstOrDefault(record => typeName == record.Name)
            ?? Records.Select(record => typeof(List<>).MakeGenericType(record))
                .FirstOrDefault(list => typeName == $"System.Collections.Generic.List`1[[{list.GetGenericArguments()[0].Name}, {Library}]]");
    }
}
