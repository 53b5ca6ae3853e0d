namespace Zelvor.Game;

/// <summary>Translates a plain interface text.</summary>
public sealed class TT_getKey : TranslatedText<Label>;
