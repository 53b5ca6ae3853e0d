namespace Zelvor.Game;

/// <summary>Which way a path is meant to be run; a tuning aid that play does not read.</summary>
public enum QV_TranslationMode
{
    Normal = 0,
    Invert = 1,
}
