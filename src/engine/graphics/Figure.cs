namespace Zelvor.Engine;

/// <summary>Makes everything drawn below it one thing, tinted together, whose pieces never mingle with another's.</summary>
public sealed class Figure : Drawable;
