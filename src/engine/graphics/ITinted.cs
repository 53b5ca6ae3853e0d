namespace Zelvor.Engine;

/// <summary>Something drawn whose colour can be changed or animated.</summary>
public interface ITinted
{
    Colour Colour { get; set; }
}
