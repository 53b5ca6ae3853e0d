using System.Text.Json;

namespace Zelvor.Engine;

/// <summary>The read-only files that ship with the game.</summary>
public sealed class AssetFolder(string path)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The folder that the build puts beside the program.</summary>
    public static AssetFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string PathOf(string name) => Path.Combine(path, name);

    /// <summary>The names of the sheets in a folder of the art; or, when it is no folder, that one name.</summary>
    public IEnumerable<string> SheetsIn(string folder) => Directory.Exists(PathOf($"art/{folder}"))
        ? Directory.GetFiles(PathOf($"art/{folder}"), "*.svg")
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}").Order()
        : [folder];

    /// <summary>Reads the JSON resource of that name; one that is missing or malformed is logged and reads as null.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(name + ".json")), Strict)
                ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"resource {name} cannot be read: {failure.Message}");
            return null;
        }
    }
}
