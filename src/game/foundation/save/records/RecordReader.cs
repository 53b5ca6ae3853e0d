/*
 * Turns stored bytes back into game records in two stages: the decoder parses them into plain
 * records without loading any type they name, then a layout says which members to take and which
 * objects to build. Reading starts at the root and recurses through nested records and lists,
 * checking each class name against the layout. Both kinds of list pass one shared check before
 * their elements are copied.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Zelvor.Game;

/// <summary>Reads a record graph of the game from outside bytes, building nothing but the game's own record classes.</summary>
internal static class RecordReader
{
    /// <summary>More entries than any list of ours holds: a longer one is damage, not to be allocated.</summary>
    public const int MostEntries = 4096;

    private const string ListClass = "System.Collections.Generic.List`1";

    /// <exception cref="SerializationException">The bytes are not a record of that class.</exception>
    public static T Read<T>(byte[] bytes, RecordClass<T> layout)
        where T : class, new()
    {
        using var stream = new MemoryStream(bytes, writable: false);
        var root = NrbfDecoder.Decode(stream, leaveOpen: false);
        return (T)ReadObject(root as ClassRecord, layout)!;
    }

    private static object? ReadObject(ClassRecord? record, RecordClass layout)
    {
        if (record is null)
            return null;
        // The name is compared without its assembly, and a mismatch stops the whole read.
        if (record.TypeName.FullName != layout.Name)
            throw new SerializationException($"A {layout.Name} was expected, and a {record.TypeName.FullName} was found.");

        // Members are fetched by name, so their order in the bytes does not matter, and one the
        // layout does not list is ignored.
        var read = layout.Create();
        foreach (var member in layout.Members)
            member.Set(read, ReadMember(record, member));
        return read;
    }

    /// <summary>
    /// The last arm takes RecordList, but a kind added to the enum without its own arm would land
    /// there too.
    /// </summary>
    private static object? ReadMember(ClassRecord record, RecordMember member) => member.Kind switch
    {
        MemberKind.Int32 => record.GetInt32(member.Name),
        MemberKind.Int64 => record.GetInt64(member.Name),
        MemberKind.Boolean => record.GetBoolean(member.Name),
        MemberKind.DateTime => record.GetDateTime(member.Name),
        MemberKind.String => record.GetString(member.Name),
        MemberKind.Record => ReadObject(record.GetClassRecord(member.Name), member.Of!),
        MemberKind.IntList => ReadInts(record.GetClassRecord(member.Name)),
        _ => ReadRecords(record.GetClassRecord(member.Name), member.Of!),
    };

    private static List<int>? ReadInts(ClassRecord? list)
    {
        if (list is null)
            return null;

        var (items, count) = Open<int>(list, "System.Int32");
        var elements = items.GetArray();
        // The capacity is the stored array's full length, so a list of 5 in an array of 8 comes
        // back with room for 8, which the layout's ListView reports again on writing.
        var read = new List<int>(items.Length);
        for (var i = 0; i < count; i++)
            read.Add(elements[i]);
        return read;
    }

    private static object? ReadRecords(ClassRecord? list, RecordClass of)
    {
        if (list is null)
            return null;

        var (items, count) = Open<SerializationRecord>(list, of.Name);
        var elements = items.GetArray();
        var read = of.CreateList(items.Length);
        // Slots from the count onward are spare room and may be null; a null before it is damage.
        for (var i = 0; i < count; i++)
            read.Add(ReadObject(elements[i] as ClassRecord, of) ?? throw new SerializationException("A list holds an empty entry."));
        return read;
    }

    /// <summary>The element array of a stored list and its count, once both are known to be sound.</summary>
    private static (SZArrayRecord<T> Items, int Count) Open<T>(ClassRecord list, string elementClass)
    {
        if (!IsListOf(list.TypeName, elementClass))
            throw new SerializationException($"A list of {elementClass} was expected, and a {list.TypeName.FullName} was found.");

        var items = list.GetArrayRecord("_items") as SZArrayRecord<T>
            ?? throw new SerializationException("A list's elements are not an array of the kind it names.");
        var count = list.GetInt32("_size");
        // This must precede GetArray and CreateList, which allocate by the claimed length: 4096
        // entries pass, 4097 do not.
        if (items.Length > MostEntries || count < 0 || count > items.Length)
            throw new SerializationException($"A list claims {count} of {items.Length} entries.");
        return (items, count);
    }

    /// <summary>
    /// GetGenericTypeDefinition throws on a type that is not a constructed generic, so that test
    /// comes first.
    /// </summary>
    private static bool IsListOf(TypeName type, string elementClass) =>
        type.IsConstructedGenericType
        && type.GetGenericTypeDefinition().FullName == ListClass
        && type.GetGenericArguments() is [var element]
        && element.FullName == elementClass;
}
