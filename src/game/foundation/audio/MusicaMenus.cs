namespace Zelvor.Game;

/// <summary>Carries the menu music from one menu to the next, until a level destroys its object.</summary>
public sealed class MusicaMenus : KeptAcrossScenes<MusicaMenus>;
