namespace Zelvor.Engine;

/// <summary>Shows a graphic only while another is switched off, as the outline of what belongs in an empty cell.</summary>
/// <param name="absent">The graphic that is stood in for.</param>
/// <param name="shown">The graphic that takes its place.</param>
public sealed class StandIn(Graphic absent, Graphic shown) : Component
{
    protected internal override void AfterFrame() => shown.Enabled = !absent.Enabled;
}
