namespace Zelvor.Playtest;

/// <summary>Photographs the bag in a level: an item's pop-up, a drag under way, and the hero dressed by it.</summary>
/// <remarks>The bag is filled by hand before the pictures, as a shop or a chest would fill it; everything after goes through the pointer.</remarks>
internal static class BagShow
{
    private const string Level = "1-1";

    /// <summary>A helmet, an armour, a bow, potions and a finer helmet than the one worn.</summary>
    private static readonly int[] Kit = [1, 2, 6, 19, 19, 20, 13, 12];

    public static void Take(Trial trial, string file)
    {
        trial.InWindow(Level, Script);

        IEnumerable<DrawList?> Script(Host host)
        {
            var stage = host.Stage;
            Wait(stage, 1);
            var inventory = stage.Scene.FindAll<PainelInventory>().Single();
            JogadorStatus.instance.level = 3;
            inventory.setItenList[(int)Item.ItemType.elmo] = inventory.database.getItemByID(7)!;
            foreach (var id in Kit)
                inventory.addItemID(id);

            Click(stage, Place(stage, "CanvasJogo/AbreMenuItens"));
            Click(stage, Place(stage, "Slot 4"));
            Save(host, file, "info");
            yield return null;

            Press(stage, Place(stage, "Slot 0"), Place(stage, "Slot 0") + new Vector2(-160, 60));
            Save(host, file, "drag");
            yield return null;

            Release(stage, Place(stage, "set/elmo"));
            Click(stage, Place(stage, "Slot 3"));
            Save(host, file, "worn");
        }
    }

    private static Vector2 Place(Stage stage, string path)
    {
        var found = path.Contains('/') ? stage.Scene.Find(path) : stage.Scene.FindAll<SlotScript>().Single(slot => slot.Owner.Name == path).Owner;
        return (found ?? throw new ArgumentException($"Nothing is at {path}.")).Get<UiRect>().ScreenArea.Centre;
    }

    private static void Click(Stage stage, Vector2 at)
    {
        stage.Input.Devices.SetPointer(at, down: true);
        Wait(stage, 0.1f);
        stage.Input.Devices.SetPointer(at, down: false);
        Wait(stage, 0.4f);
    }

    private static void Press(Stage stage, Vector2 from, Vector2 to)
    {
        stage.Input.Devices.SetPointer(from, down: true);
        Wait(stage, 0.1f);
        for (var step = 1; step <= 10; step++)
        {
            stage.Input.Devices.MovePointer(Vector2.Lerp(from, to, step / 10f));
            Wait(stage, 0.03f);
        }
    }

    private static void Release(Stage stage, Vector2 at)
    {
        stage.Input.Devices.MovePointer(at);
        Wait(stage, 0.1f);
        stage.Input.Devices.SetPointer(at, down: false);
        Wait(stage, 1);
    }

    private static void Wait(Stage stage, float seconds)
    {
        var end = stage.Time.RealNow + seconds;
        while (stage.Time.RealNow < end)
            stage.RunFrame();
    }

    private static void Save(Host host, string file, string moment)
    {
        var path = Path.ChangeExtension(file, null) + "-" + moment + ".png";
        File.WriteAllBytes(path, host.Photograph(host.Stage.Display.Draw()));
    }
}
