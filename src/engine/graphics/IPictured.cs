namespace Zelvor.Engine;

/// <summary>Something drawn whose sprite can be changed or animated.</summary>
public interface IPictured
{
    Sprite? Sprite { get; set; }
}
