/*
 * Describes how each record class of a save maps to the file: the class name, then every member's
 * name, kind, getter and setter. RecordWriter walks such a layout to write an object, and Of finds
 * one by its C# type. The fields initialise from top to bottom and some take earlier ones as
 * arguments, so a layout has to stand above those that hold it, and All below them.
 */
namespace Zelvor.Game;

/// <summary>The seven record classes that saves hold, and the only ones that reading a save ever builds.</summary>
internal static class SaveRecords
{
    /// <summary>The library that the files name for the game's records.</summary>
    public const string Library = "Zelvor.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// The member names are literals, so renaming a C# member leaves the file alone, but nameof
    /// ties the stored class name to the C# class: renaming that changes what is written.
    /// </summary>
    public static readonly RecordClass<FaseComum> FaseComum = new RecordClass<FaseComum>(nameof(Game.FaseComum))
        .Text("name", record => record.name, (record, value) => record.name = value)
        .Int("id", record => record.id, (record, value) => record.id = value)
        .Bool("chaveT1", record => record.chaveT1, (record, value) => record.chaveT1 = value)
        .Bool("chaveT2", record => record.chaveT2, (record, value) => record.chaveT2 = value)
        .Bool("chaveT3", record => record.chaveT3, (record, value) => record.chaveT3 = value)
        .Bool("semDano", record => record.semDano, (record, value) => record.semDano = value)
        .Bool("todosIng", record => record.todosIng, (record, value) => record.todosIng = value)
        .Bool("liberada", record => record.liberada, (record, value) => record.liberada = value);

    /// <summary>
    /// The flag is liberado here and liberada in FaseComum; both spellings are names in the file
    /// and must stay.
    /// </summary>
    public static readonly RecordClass<FaseTemplo> FaseTemplo = new RecordClass<FaseTemplo>(nameof(Game.FaseTemplo))
        .Text("name", record => record.name, (record, value) => record.name = value)
        .Bool("reliquia", record => record.reliquia, (record, value) => record.reliquia = value)
        .Int("levelRef", record => record.levelRef, (record, value) => record.levelRef = value)
        .Int("id", record => record.id, (record, value) => record.id = value)
        .Bool("liberado", record => record.liberado, (record, value) => record.liberado = value);

    public static readonly RecordClass<FaseAnsiao> FaseAnsiao = new RecordClass<FaseAnsiao>(nameof(Game.FaseAnsiao))
        .Text("name", record => record.name, (record, value) => record.name = value)
        .Bool("poder", record => record.poder, (record, value) => record.poder = value);

    /// <summary>
    /// The setters turn a null list into an empty one, so a save that holds a null here still gives
    /// a list to loop over.
    /// </summary>
    public static readonly RecordClass<FaseData> FaseData = new RecordClass<FaseData>(nameof(Game.FaseData))
        .List("fases", FaseComum, record => record.fases, (record, value) => record.fases = value ?? [])
        .List("templo", FaseTemplo, record => record.templo, (record, value) => record.templo = value ?? [])
        .List("ansiao", FaseAnsiao, record => record.ansiao, (record, value) => record.ansiao = value ?? []);

    /// <summary>
    /// Of the three lists, setItemId alone turns null into an empty list; slotItemId and slotAmount
    /// take a null as it comes.
    /// </summary>
    public static readonly RecordClass<PlayerData> PlayerData = new RecordClass<PlayerData>(nameof(Game.PlayerData))
        .Ints("slotItemId", record => record.slotItemId, (record, value) => record.slotItemId = value)
        .Ints("slotAmount", record => record.slotAmount, (record, value) => record.slotAmount = value)
        .Ints("setItemId", record => record.setItemId, (record, value) => record.setItemId = value ?? [])
        .Int("amountSetConsumivel", record => record.amountSetConsumivel, (record, value) => record.amountSetConsumivel = value)
        .Int("moeda", record => record.moeda, (record, value) => record.moeda = value)
        .Int("level", record => record.level, (record, value) => record.level = value)
        .Int("experiencia", record => record.experiencia, (record, value) => record.experiencia = value)
        .Long("timeGameplay", record => record.timeGameplay, (record, value) => record.timeGameplay = value);

    public static readonly RecordClass<SlotData> SlotData = new RecordClass<SlotData>(nameof(Game.SlotData))
        .Text("nomeJogador", record => record.nomeJogador, (record, value) => record.nomeJogador = value)
        .Date("dataSlot", record => record.dataSlot, (record, value) => record.dataSlot = value);

    /// <summary>
    /// The three record setters store a null as it is, and RecordWriter writes a null record as
    /// ObjectNull.
    /// </summary>
    public static readonly RecordClass<ZelvorSaveData> ZelvorSaveData = new RecordClass<ZelvorSaveData>(nameof(Game.ZelvorSaveData))
        .Int("slotID", record => record.slotID, (record, value) => record.slotID = value)
        .Record("slotdata", SlotData, record => record.slotdata, (record, value) => record.slotdata = value)
        .Record("playerdata", PlayerData, record => record.playerdata, (record, value) => record.playerdata = value)
        .Record("fasedata", FaseData, record => record.fasedata, (record, value) => record.fasedata = value);

    /// <summary>The layout of a record class of the game.</summary>
    public static RecordClass<T> Of<T>()
        where T : class, new() => (RecordClass<T>)All.Single(layout => layout is RecordClass<T>);

    /// <summary>
    /// Of searches this list with Single, which throws when a layout is missing or listed twice, so
    /// a new one goes in here once. Above the layouts, the list would hold nulls, as static fields
    /// initialise in textual order.
    /// </summary>
    private static readonly RecordClass[] All = [FaseComum, FaseTemplo, FaseAnsiao, FaseData, PlayerData, SlotData, ZelvorSaveData];
}
