using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Zelvor.Desktop;

/// <summary>The native window and its OpenGL device.</summary>
internal sealed class Window : Xna.Game
{
    private readonly Xna.GraphicsDeviceManager graphics;
    private Func<bool> frame = () => false;
    private Action? afterFrame;
    private bool closing;

    private Window(bool vsync)
    {
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Display.Width,
            PreferredBackBufferHeight = Display.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = vsync,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Zelvor";
    }

    public View View => new(
        GraphicsDevice.PresentationParameters.BackBufferWidth,
        GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>The player asked for full screen, or for its end. It happens before the next frame is drawn.</summary>
    public bool WantsOtherMode { get; set; }

    /// <exception cref="NoWindowException">There is no display, or no OpenGL.</exception>
    public static Window Open(bool vsync)
    {
        using var quiet = NativeNoise.Muffle();
        NativeNoise.SurviveDisplayErrors();
        if (!Sdl.HasDisplay())
            throw new NoWindowException("no display was found");

        try
        {
            var window = new Window(vsync);
            window.graphics.ApplyChanges();
            return window;
        }
        catch (Exception failure)
        {
            // The library fails in many ways without a usable driver, and none of them says so.
            throw new NoWindowException("no working OpenGL driver was found", failure);
        }
    }

    /// <summary>Draws and presents frames until <paramref name="drawFrame"/> answers false or the window is closed.</summary>
    public void Run(Func<bool> drawFrame, Action? afterFrame = null)
    {
        (frame, this.afterFrame) = (drawFrame, afterFrame);
        base.Run();
    }

    /// <summary>What has been drawn since the last frame was presented.</summary>
    public byte[] ReadPng()
    {
        var info = new SKImageInfo(View.WindowWidth, View.WindowHeight, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var pixels = new byte[info.BytesSize];
        GraphicsDevice.GetBackBufferData(pixels);
        using var image = SKImage.FromPixelCopy(info, pixels);
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>The back buffer as it was last drawn, its lowest row first.</summary>
    public ScreenPixels ReadPixels()
    {
        var (width, height) = (View.WindowWidth, View.WindowHeight);
        var fromTop = new byte[width * height * 4];
        GraphicsDevice.GetBackBufferData(fromTop);
        var fromBottom = new byte[fromTop.Length];
        for (var y = 0; y < height; y++)
            Array.Copy(fromTop, y * width * 4, fromBottom, (height - 1 - y) * width * 4, width * 4);
        return new ScreenPixels(width, height, fromBottom);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (WantsOtherMode)
            graphics.ToggleFullScreen();
        WantsOtherMode = false;
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        closing = closing || !frame();
        if (closing)
            Exit();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        afterFrame?.Invoke();
    }
}
