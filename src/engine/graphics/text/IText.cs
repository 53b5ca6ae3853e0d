namespace Zelvor.Engine;

/// <summary>A label of either kind: on a canvas or in the world.</summary>
public interface IText : ITinted
{
    string Text { get; set; }
}
