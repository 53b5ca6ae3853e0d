/*
 * Turns one record and everything it refers to into a byte array in .NET's binary serialisation
 * format, guided by RecordClass layouts. Write makes a fresh writer, and WriteGraph puts out the
 * header, the library, the root and then whatever waits in the queue. A record or list member puts
 * down only a reference and queues the object itself, so the graph comes out breadth first,
 * without deep recursion. All steps share the id counter and the table of described classes. The
 * order of the writes is the format: moving one shifts everything a reader finds after it.
 */
using System.Collections;
using System.Text;

namespace Zelvor.Game;

/// <summary>Writes a record graph in the binary format that our files share with any conforming record serialiser.</summary>
/// <remarks>Objects are written in the order they are first referred to, each after the object that refers to it.</remarks>
internal sealed class RecordWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string ListClass = "System.Collections.Generic.List`1";
    private const string BaseLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private readonly MemoryStream bytes = new();
    private readonly BinaryWriter output;
    private readonly Queue<Action> pending = [];
    /// <summary>
    /// Maps a class name to the id of the first object written with it, the one that carries the
    /// member names and types.
    /// </summary>
    private readonly Dictionary<string, int> described = [];
    private int nextId = LibraryId + 1;

    /// <summary>
    /// No byte order mark, and invalid text throws: a lone surrogate in a string stops the write
    /// instead of being stored as a replacement character.
    /// </summary>
    private RecordWriter() => output = new BinaryWriter(bytes, new UTF8Encoding(false, true));

    /// <summary>
    /// These numbers go into the file as they stand, as do those of the two enums below, so they
    /// can't be renumbered; the gaps are values that this writer does not emit.
    /// </summary>
    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        ObjectString = 6,
        BinaryArray = 7,
        MemberReference = 9,
        ObjectNull = 10,
        MessageEnd = 11,
        Library = 12,
        ObjectNullMultiple256 = 13,
        ObjectNullMultiple = 14,
        ArraySinglePrimitive = 15,
    }

    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    private enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
        Int64 = 9,
        DateTime = 13,
    }

    public static byte[] Write(RecordClass layout, object root)
    {
        var writer = new RecordWriter();
        writer.WriteGraph(layout, root);
        return writer.bytes.ToArray();
    }

    /// <summary>The name of the base library's list over a record class, or over whole numbers when none is given.</summary>
    private static string ListName(RecordClass? of) =>
        $"{ListClass}[[{(of is null ? $"System.Int32, {BaseLibrary}" : $"{of.Name}, {SaveRecords.Library}")}]]";

    /// <summary>
    /// Ticks stay below 2^62, which leaves the top two bits for the kind: Unspecified adds nothing,
    /// Utc (1) sets bit 62, and Local (2) sets bit 63 and so makes the number negative.
    /// </summary>
    private static long DateBits(DateTime date) => date.Ticks | ((long)date.Kind << 62);

    private void WriteGraph(RecordClass layout, object root)
    {
        Put(Record.Header);
        output.Write(RootId);
        output.Write(-1);
        output.Write(1);
        output.Write(0);

        Put(Record.Library);
        output.Write(LibraryId);
        output.Write(SaveRecords.Library);

        WriteObject(RootId, layout, root);
        // An action may queue more, so this runs until nothing is left. A root whose only
        // references are three records queues ids 3, 4 and 5; a string inside object 3 then takes
        // 6 at once.
        while (pending.TryDequeue(out var next))
            next();

        Put(Record.MessageEnd);
        output.Flush();
    }

    private void WriteObject(int id, RecordClass layout, object record)
    {
        if (!StartClass(id, layout.Name, Record.ClassWithMembersAndTypes, layout.Members.Select(member => member.Name)))
        {
            // All type bytes come first, then all details, then the library. Names, types and
            // values must keep the same member order, since values carry no names.
            foreach (var member in layout.Members)
                output.Write((byte)TypeOf(member.Kind));
            foreach (var member in layout.Members)
                WriteTypeDetail(member);
            output.Write(LibraryId);
        }

        foreach (var member in layout.Members)
            WriteValue(member, member.Get(record));
    }

    /// <summary>Begins a class record; true when the class was described before and this object only points to that.</summary>
    private bool StartClass(int id, string name, Record kind, IEnumerable<string> members)
    {
        // The second list of whole numbers, for example, writes only ClassWithId, its own id and
        // the first list's id; its values follow straight after.
        if (described.TryGetValue(name, out var first))
        {
            Put(Record.ClassWithId);
            output.Write(id);
            output.Write(first);
            return true;
        }

        described[name] = id;
        var names = members.ToList();
        Put(kind);
        output.Write(id);
        output.Write(name);
        output.Write(names.Count);
        names.ForEach(output.Write);
        return false;
    }

    /// <summary>
    /// A new kind needs its case here, in WriteTypeDetail and in WriteValue together: the fallback
    /// would call it Primitive while no detail byte followed.
    /// </summary>
    private static BinaryType TypeOf(MemberKind kind) => kind switch
    {
        MemberKind.String => BinaryType.String,
        MemberKind.Record => BinaryType.Class,
        MemberKind.IntList or MemberKind.RecordList => BinaryType.SystemClass,
        _ => BinaryType.Primitive,
    };

    private void WriteTypeDetail(RecordMember member)
    {
        switch (member.Kind)
        {
            case MemberKind.Int32:
                output.Write((byte)PrimitiveType.Int32);
                break;
            case MemberKind.Int64:
                output.Write((byte)PrimitiveType.Int64);
                break;
            case MemberKind.Boolean:
                output.Write((byte)PrimitiveType.Boolean);
                break;
            case MemberKind.DateTime:
                output.Write((byte)PrimitiveType.DateTime);
                break;
            case MemberKind.Record:
                output.Write(member.Of!.Name);
                output.Write(LibraryId);
                break;
            case MemberKind.IntList or MemberKind.RecordList:
                output.Write(ListName(member.Of));
                break;
        }
    }

    /// <summary>
    /// Unboxing needs the exact type, so a null or a long under Int32 throws. A null string, record
    /// or list reaches the default and becomes ObjectNull.
    /// </summary>
    private void WriteValue(RecordMember member, object? value)
    {
        switch (member.Kind)
        {
            case MemberKind.Int32:
                output.Write((int)value!);
                break;
            case MemberKind.Int64:
                output.Write((long)value!);
                break;
            case MemberKind.Boolean:
                output.Write((bool)value!);
                break;
            case MemberKind.DateTime:
                output.Write(DateBits((DateTime)value!));
                break;
            case MemberKind.String when value is string text:
                Put(Record.ObjectString);
                output.Write(nextId++);
                output.Write(text);
                break;
            case MemberKind.Record when value is not null:
                Refer(id => WriteObject(id, member.Of!, value));
                break;
            case MemberKind.IntList or MemberKind.RecordList when value is ListView list:
                Refer(id => WriteList(id, member.Of, list));
                break;
            default:
                Put(Record.ObjectNull);
                break;
        }
    }

    /// <summary>Writes a reference to an object that follows once those already waiting are written.</summary>
    private void Refer(Action<int> writeObject)
    {
        // Each call takes a new id without looking whether the object has one, so the graph must
        // be a tree: an object referred to twice is written twice, and a cycle would never end.
        var id = nextId++;
        Put(Record.MemberReference);
        output.Write(id);
        pending.Enqueue(() => writeObject(id));
    }

    private void WriteList(int id, RecordClass? of, ListView list)
    {
        if (!StartClass(id, ListName(of), Record.SystemClassWithMembersAndTypes, ["_items", "_size", "_version"]))
        {
            // Type bytes, then details, for _items, _size and _version in that order. No library
            // id closes them, unlike in WriteObject, because the list is a system class.
            output.Write((byte)(of is null ? BinaryType.PrimitiveArray : BinaryType.Class));
            output.Write((byte)BinaryType.Primitive);
            output.Write((byte)BinaryType.Primitive);
            if (of is null)
            {
                output.Write((byte)PrimitiveType.Int32);
            }
            else
            {
                output.Write($"{of.Name}[]");
                output.Write(LibraryId);
            }

            output.Write((byte)PrimitiveType.Int32);
            output.Write((byte)PrimitiveType.Int32);
        }

        // The array may not be shorter than the size written after it: capacity 8 with 5 items
        // gives 8 slots, capacity 2 with 5 items gives 5.
        var capacity = Math.Max(list.Capacity, list.Items.Count);
        Refer(arrayId =>
        {
            if (of is null)
                WriteInts(arrayId, list.Items, capacity);
            else
                WriteRecords(arrayId, of, list.Items, capacity);
        });
        output.Write(list.Items.Count);

        // A list's count of changes, which nothing reads back.
        output.Write(0);
    }

    private void WriteInts(int id, IList items, int capacity)
    {
        Put(Record.ArraySinglePrimitive);
        output.Write(id);
        output.Write(capacity);
        output.Write((byte)PrimitiveType.Int32);
        for (var i = 0; i < capacity; i++)
            output.Write(i < items.Count ? (int)items[i]! : 0);
    }

    private void WriteRecords(int id, RecordClass of, IList items, int capacity)
    {
        const byte Single = 0;

        Put(Record.BinaryArray);
        output.Write(id);
        output.Write(Single);
        output.Write(1);
        output.Write(capacity);
        output.Write((byte)BinaryType.Class);
        output.Write(of.Name);
        output.Write(LibraryId);

        // Empty slots are counted and written as one run before the next element or at the end.
        // Items A, null, B in a capacity of 6 give a reference, one ObjectNull, a reference and a
        // run of 3.
        var nulls = 0;
        for (var i = 0; i < capacity; i++)
        {
            if (i < items.Count && items[i] is { } element)
            {
                WriteNulls(nulls);
                nulls = 0;
                Refer(elementId => WriteObject(elementId, of, element));
            }
            else
            {
                nulls++;
            }
        }

        WriteNulls(nulls);
    }

    private void WriteNulls(int count)
    {
        switch (count)
        {
            case 0:
                return;
            case 1:
                Put(Record.ObjectNull);
                return;
            // One byte holds a run of 2 to 255; from 256 on, the count takes four.
            case < 256:
                Put(Record.ObjectNullMultiple256);
                output.Write((byte)count);
                return;
            default:
                Put(Record.ObjectNullMultiple);
                output.Write(count);
                return;
        }
    }

    private void Put(Record record) => output.Write((byte)record);
}
