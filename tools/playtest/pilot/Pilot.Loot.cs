namespace Zelvor.Playtest;

/// <summary>The pilot's eye for treasure: a chest whose prompt shows is crouched at and opened, once; a legendary one once its key is held.</summary>
public sealed partial class Pilot
{
    /// <summary>Long enough for the lid to open and what is inside to fall at his feet.</summary>
    private const float LootSeconds = 1.2f;

    private readonly HashSet<SceneObject> tried = [];

    /// <summary>A crouch at the chest whose prompt is up, or null when no untried one is.</summary>
    private IEnumerable<object?>? Loot()
    {
        if (!OnGround)
            return null;

        var chest = stage.Scene.FindAll<BauDrop>().Select(found => (found.Owner, Prompt: found.canvas, Shut: !found.aberto))
            .Concat(stage.Scene.FindAll<BauDropRaro>().Select(found => (found.Owner, Prompt: found.canvasBtn, Shut: !found.aberto && found.chave)))
            .FirstOrDefault(found => found.Shut && found.Prompt is { IsActiveSelf: true } && !tried.Contains(found.Owner));
        if (chest.Owner is null)
            return null;

        tried.Add(chest.Owner);
        return Open();
    }

    private IEnumerable<object?> Open()
    {
        hands.Walk(0);
        hands.Crouch(true);
        for (var waited = 0f; waited < LootSeconds; waited += Clock.Step)
            yield return null;
        hands.Crouch(false);
    }
}
