/*
 * Keeps a JSON object in memory, read once on construction, and serves every get and set from it.
 * A set or removal that alters something marks the object as changed, and only then do SaveIfDue
 * and Save write the whole of it to the file. Trouble with the file is logged rather than thrown,
 * so the values in memory stay usable.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Zelvor.Engine;

/// <summary>Numbers and texts by key, kept between runs in one file of the data folder.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>A dragged slider changes its value every frame; the disk need not hear of each.</summary>
    private const double SecondsBetweenWrites = 0.5;

    /// <summary>
    /// A repeated key makes parsing fail, and the whole file then counts as damaged.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly DataFolder folder;
    private readonly JsonObject values;
    private bool changed;
    private double nextWrite;

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        values = Read(folder);
    }

    /// <summary>A text kept in a data folder's preferences, read before any stage runs there.</summary>
    public static string StoredString(DataFolder folder, string key, string fallback = "") => new Preferences(folder).GetString(key, fallback);

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no number for NaN or infinity, so these are stored as 0.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Removing a key that is absent leaves the mark as it was, so it causes no write.
    /// </summary>
    public void Remove(string key) => changed |= values.Remove(key);

    internal void SaveIfDue(double realNow)
    {
        // After a write at 10.0, a change at 10.1 waits for the first call at 10.5 or later.
        if (!changed || realNow < nextWrite)
            return;

        nextWrite = realNow + SecondsBetweenWrites;
        Save();
    }

    internal void Save()
    {
        if (!changed)
            return;

        // Cleared before the attempt, so a failed write is not repeated every frame but waits for
        // the next change.
        changed = false;
        try
        {
            folder.Replace(FileName, Encoding.UTF8.GetBytes(values.ToString()));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} cannot be written: {failure.Message}");
        }
    }

    private static JsonObject Read(DataFolder folder)
    {
        try
        {
            // A missing file is the normal first run: an empty table and no warning.
            if (folder.Read(FileName) is not { } bytes)
                return [];

            if (!Utf8.IsValid(bytes) || JsonNode.Parse(bytes, documentOptions: Strict) is not JsonObject stored)
                throw new JsonException("It is no table of keys.");

            // Strings are decoded lazily. Writing them out meets a damaged one now rather than in play.
            _ = stored.ToJsonString();
            return stored;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException
            or InvalidOperationException)
        {
            Log.Warning($"{FileName} is damaged, so the defaults are used: {failure.Message}");
            return [];
        }
    }

    /// <summary>
    /// A missing key and a value of another kind both give the fallback, as when a stored text is
    /// asked for as a number.
    /// </summary>
    private T Get<T>(string key, T fallback) =>
        values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        // The comparison must come before the assignment. Setting an equal value again leaves
        // nothing to write.
        changed |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }
}
