namespace Zelvor.Content;

/// <summary>What the hero's rules reach of his figure: its animator, the pictures that equipment changes, and its points.</summary>
/// <param name="Parts">The body parts by name (<c>cabeca</c>, <c>tronco</c>, … <c>peD</c>) and the bow, <c>arco</c>.</param>
/// <param name="spriteFlecha">The nocked arrow, on <paramref name="PosFlecha"/>, which is hidden until a draw begins.</param>
/// <param name="PosFlecha">The nock, turned along the arrow: where a loosed arrow begins its flight.</param>
/// <param name="pontoMaoD">The fingers of the drawing hand, where the string is pulled.</param>
/// <param name="pChao">A point at the hips, above the ground under his feet.</param>
/// <param name="linha">The drawn string, laid in world points; with none it shows nothing.</param>
public sealed record HeroParts(
    Animator Animator,
    Figure Figure,
    IReadOnlyDictionary<string, SpriteRenderer> Parts,
    SpriteRenderer arcoSprite,
    SpriteRenderer dedosE,
    SpriteRenderer spriteFlecha,
    SceneObject pontoArco1,
    SceneObject pontoArco2,
    SceneObject pontoMaoD,
    SceneObject PosFlecha,
    SceneObject pontoChute,
    SceneObject peE,
    SceneObject peD,
    SceneObject pChao,
    LineRenderer linha);
