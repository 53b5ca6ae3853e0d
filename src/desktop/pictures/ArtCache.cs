using Microsoft.Xna.Framework.Graphics;

namespace Zelvor.Desktop;

/// <summary>Keeps the open scene's sheets as textures, as fine as the window needs, making them on other threads.</summary>
internal sealed class ArtCache(AssetFolder assets) : IMediaCache, IDisposable
{
    private const float ScaleStep = 0.25f;
    private const float SmallestScale = 0.5f;
    private const float LargestScale = 3;

    private readonly Dictionary<string, Sheet> sheets = [];
    private Sheet[] wanted = [];
    private float scale = 1;

    /// <summary>The pictures that come while the game runs, read as sheets of their own.</summary>
    public Pictures? Pictures { get; set; }

    public float Progress => wanted.Length == 0 ? 1 : (float)wanted.Count(sheet => sheet.IsReady) / wanted.Length;

    public void Prepare(SceneDefinition scene) => wanted = [.. SheetsOf(scene).Select(Request)];

    public void KeepOnly(SceneDefinition scene)
    {
        foreach (var name in sheets.Keys.Except(SheetsOf(scene)).ToArray())
        {
            sheets.Remove(name, out var sheet);
            sheet!.Atlas?.Dispose();
        }
    }

    /// <summary>Uploads the sheets that are finished, and begins again on those that no longer suit the window's size.</summary>
    public void Update(GraphicsDevice device, float windowScale)
    {
        scale = Math.Clamp(MathF.Ceiling(windowScale / ScaleStep) * ScaleStep, SmallestScale, LargestScale);
        foreach (var (name, sheet) in sheets)
        {
            if (sheet.Reading is { IsCompleted: true } read)
            {
                sheet.Atlas?.Dispose();
                sheet.Atlas = read.Result is { } images ? new Atlas(device, images) : null;
                (sheet.Reading, sheet.IsReady) = (null, true);
            }

            if (sheet is { Reading: null, Atlas: not null } && sheet.Scale != scale)
                BeginReading(name, sheet);
        }
    }

    /// <summary>The sprite's piece; null while it is being made, and for good if it cannot be.</summary>
    public AtlasPiece? Find(Sprite sprite)
    {
        if (!sheets.ContainsKey(sprite.Sheet) && !Pictures.IsPicture(sprite.Sheet))
            Log.Warning($"picture {sprite.Sheet} is not among its scene's art, and shows late");
        if (Request(sprite.Sheet).Atlas is not { } atlas)
            return null;

        if (atlas.Pieces.TryAdd(sprite.Piece, null))
            Log.Error($"picture {sprite.Sheet} has no piece \"{sprite.Piece}\"");
        return atlas.Pieces[sprite.Piece];
    }

    public void Dispose()
    {
        foreach (var sheet in sheets.Values)
            sheet.Atlas?.Dispose();
    }

    private IEnumerable<string> SheetsOf(SceneDefinition scene) => scene.Art.SelectMany(assets.SheetsIn);

    private Sheet Request(string name)
    {
        if (!sheets.TryGetValue(name, out var sheet))
            BeginReading(name, sheets[name] = sheet = new Sheet());
        return sheet;
    }

    private void BeginReading(string name, Sheet sheet)
    {
        var wantedScale = sheet.Scale = scale;
        var picture = Pictures.IsPicture(name) ? Pictures?.FileOf(name) : null;
        sheet.Reading = Task.Run(() => picture is not null ? SheetReader.ReadPicture(name, picture) : SheetReader.Read(assets, name, wantedScale));
    }

    private sealed class Sheet
    {
        public Task<PieceImage[]?>? Reading { get; set; }

        public Atlas? Atlas { get; set; }

        public float Scale { get; set; }

        /// <summary>It has been read once, well or not.</summary>
        public bool IsReady { get; set; }
    }
}
