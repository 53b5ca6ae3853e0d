using System.Diagnostics.CodeAnalysis;

namespace Zelvor.Engine;

/// <summary>The one way to ask whether a kept reference still leads to something: neither null nor destroyed.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsGone: false };
}
