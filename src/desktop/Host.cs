using Zelvor.Content;

namespace Zelvor.Desktop;

/// <summary>A stage joined to a window, a sound card and the player's devices.</summary>
public sealed class Host : IDisposable
{
    private readonly ArtCache art = new(AssetFolder.Shipped);
    private readonly SoundCard soundCard = new();
    private readonly Window window;
    private readonly Painter painter;
    private readonly List<Action<ScreenPixels?>> captures = [];

    public Host(GameDefinition game, DataFolder data, int seed, string firstScene, IGamesService? games = null, IAdvertService? adverts = null, bool vsync = true)
    {
        // Pictures and sounds are made on other threads while the window opens.
        Stage = new Stage(game, new Machine(data, seed)
        {
            Media = [art, soundCard],
            OpenWebPage = Browser.Open,
            Games = games ?? new NoGamesService(),
            Adverts = adverts ?? new NoAdvertService(),
            CaptureScreen = captures.Add,
        });
        art.Pictures = Stage.Pictures;
        ZelvorGame.OpenFirst(Stage, firstScene);
        window = Window.Open(vsync);
        painter = new Painter(window.GraphicsDevice, art);
    }

    public Stage Stage { get; }

    /// <summary>Plays in real time until the player quits.</summary>
    public void Play()
    {
        using var events = new WindowEvents(window, Stage.Input.Devices);
        var pads = new Pads(Stage.Input.Devices);
        var pacer = new Pacer();
        soundCard.Open();
        window.Run(Painted(Frames()), afterFrame: pacer.Sleep);

        IEnumerable<DrawList?> Frames()
        {
            while (!Stage.WantsToQuit)
            {
                pads.Poll(window.IsActive);
                for (var due = pacer.TakeFrames(); due > 0; due--)
                    Stage.RunFrame();
                soundCard.Follow(Stage.Audio.Playbacks);
                yield return Stage.Display.Draw();
            }
        }
    }

    /// <summary>For a tool: shows each list, or an empty window for null, at full speed, without sound or input.</summary>
    public void Show(IEnumerable<DrawList?> frames) => window.Run(Painted(frames));

    /// <summary>Draws a list and gives the picture as a PNG file's bytes. Call it from within <see cref="Show"/>.</summary>
    public byte[] Photograph(DrawList list)
    {
        painter.Paint(list, window.View);
        return window.ReadPng();
    }

    /// <summary>Gives the frame just drawn to whoever asked for the screen's pixels, on the stage's next frame.</summary>
    private void HandOverCaptures()
    {
        if (captures.Count == 0)
            return;

        var pixels = window.ReadPixels();
        foreach (var answer in captures)
            Stage.Post(() => answer(pixels));
        captures.Clear();
    }

    public void Dispose()
    {
        Stage.Dispose();
        soundCard.Dispose();
        painter.Dispose();
        art.Dispose();
        window.Dispose();
    }

    private Func<bool> Painted(IEnumerable<DrawList?> frames)
    {
        var next = frames.GetEnumerator();
        return () =>
        {
            art.Update(window.GraphicsDevice, window.View.Scale);
            if (!next.MoveNext())
                return false;

            painter.Paint(next.Current, window.View);
            HandOverCaptures();
            return true;
        };
    }
}
