namespace Zelvor.Engine;

/// <summary>The calls for which the engine keeps a list of components. Each is named after its method.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    OnStart = 1,
    OnSceneLoaded = 2,
    OnStep = 4,
    OnFrame = 8,
    OnAnimate = 16,
    AfterFrame = 32,
    OnSceneClosing = 64,
}
