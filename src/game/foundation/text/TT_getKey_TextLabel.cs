namespace Zelvor.Game;

/// <summary>Translates a label of either kind, on a canvas or in the world.</summary>
public sealed class TT_getKey_TextLabel : TranslatedText<IText>;
