namespace Zelvor.Engine;

/// <summary>What the named buttons and axes are made of.</summary>
public sealed class InputMap
{
    public Dictionary<string, Func<Input, bool>> Buttons { get; } = [];

    public Dictionary<string, Func<Input, float>> Axes { get; } = [];
}
