using System.Collections;

namespace Zelvor.Game;

/// <summary>How a saved record class is laid out in its file: its name, and its members in the order they are written.</summary>
internal abstract class RecordClass(string name)
{
    public string Name { get; } = name;

    public List<RecordMember> Members { get; } = [];

    public abstract object Create();

    public abstract IList CreateList(int capacity);
}

/// <summary>What a member holds, which decides how its value is written.</summary>
internal enum MemberKind
{
    Int32,
    Int64,
    Boolean,
    DateTime,
    String,
    Record,
    IntList,
    RecordList,
}

/// <param name="Of">The class of a record, or of a list's elements.</param>
internal sealed record RecordMember(
    string Name, MemberKind Kind, RecordClass? Of, Func<object, object?> Get, Action<object, object?> Set);

/// <summary>A list as the file keeps it: the elements in use, and the room the list had for more.</summary>
internal sealed record ListView(IList Items, int Capacity);

/// <summary>The layout of one record class of the game, member by member.</summary>
internal sealed class RecordClass<T>(string name) : RecordClass(name)
    where T : class, new()
{
    public override object Create() => new T();

    public override IList CreateList(int capacity) => new List<T>(capacity);

    public RecordClass<T> Int(string member, Func<T, int> get, Action<T, int> set) =>
        Add(member, MemberKind.Int32, null, record => get(record), (record, value) => set(record, (int)value!));

    public RecordClass<T> Long(string member, Func<T, long> get, Action<T, long> set) =>
        Add(member, MemberKind.Int64, null, record => get(record), (record, value) => set(record, (long)value!));

    public RecordClass<T> Bool(string member, Func<T, bool> get, Action<T, bool> set) =>
        Add(member, MemberKind.Boolean, null, record => get(record), (record, value) => set(record, (bool)value!));

    public RecordClass<T> Date(string member, Func<T, DateTime> get, Action<T, DateTime> set) =>
        Add(member, MemberKind.DateTime, null, record => get(record), (record, value) => set(record, (DateTime)value!));

    public RecordClass<T> Text(string member, Func<T, string?> get, Action<T, string?> set) =>
        Add(member, MemberKind.String, null, record => get(record), (record, value) => set(record, (string?)value));

    public RecordClass<T> Record<TMember>(
        string member, RecordClass<TMember> of, Func<T, TMember?> get, Action<T, TMember?> set)
        where TMember : class, new() =>
        Add(member, MemberKind.Record, of, record => get(record), (record, value) => set(record, (TMember?)value));

    public RecordClass<T> Ints(string member, Func<T, List<int>?> get, Action<T, List<int>?> set) =>
        Add(member, MemberKind.IntList, null, record => View(get(record)), (record, value) => set(record, (List<int>?)value));

    public RecordClass<T> List<TElement>(
        string member, RecordClass<TElement> of, Func<T, List<TElement>?> get, Action<T, List<TElement>?> set)
        where TElement : class, new() =>
        Add(member, MemberKind.RecordList, of, record => View(get(record)), (record, value) => set(record, (List<TElement>?)value));

    private static ListView? View<TElement>(List<TElement>? list) => list is null ? null : new ListView(list, list.Capacity);

    private RecordClass<T> Add(
        string member, MemberKind kind, RecordClass? of, Func<T, object?> get, Action<T, object?> set)
    {
        Members.Add(new RecordMember(member, kind, of, record => get((T)record), (record, value) => set((T)record, value)));
        return this;
    }
}
