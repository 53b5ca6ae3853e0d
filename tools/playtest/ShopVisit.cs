namespace Zelvor.Playtest;

/// <summary>Walks into a shop with a hero who has coins and a level, and photographs what a customer sees at each step.</summary>
internal static class ShopVisit
{
    /// <summary>The hero of the visit: level 6, 400 coins, the forest's first helmet worn, and a bag all but full.</summary>
    private static PlayerData Customer() => new()
    {
        level = 6,
        experiencia = 40,
        moeda = 400,
        setItemId = [6, 1, 0, 0, 0, 0, 0],
        slotItemId = [.. Enumerable.Repeat(3, 23), 0],
        slotAmount = [.. Enumerable.Repeat(1, 24)],
    };

    /// <summary>Saves PNGs into the folder: the welcome, a ware shown and tried on, a refusal, a sale, and a group change.</summary>
    /// <param name="portuguese">Shows the shop in Brazilian Portuguese.</param>
    public static void Take(Trial trial, string shop, string folder, bool portuguese)
    {
        Directory.CreateDirectory(folder);
        trial.InWindow(shop, Script);

        IEnumerable<DrawList?> Script(Host host)
        {
            var stage = host.Stage;
            Progress.WonUpTo(stage, "2-8");
            SystemSaveGame.playerData = Customer();
            if (portuguese)
                TT_Manager.instance.ChangeLanguage(Linguas.LinguaLocal.Portugues);
            var load = stage.Scene.Load(shop);
            while (!load.IsDone)
            {
                stage.RunFrame(0);
                yield return null;
            }

            Wait(1.5f);
            Photograph("welcome");

            // The groups' reveal is over; the first ware of the highest group is shown, and the hero wears it.
            Click("Slot 2");
            Wait(0.8f);
            Photograph("shown");
            Click("InfoItensVenda/shop_buy");
            Wait(0.6f);
            Photograph("refused");

            Click("Slot 1");
            Wait(0.3f);
            Click("grupo1");
            Wait(0.1f);
            Photograph("revealing");
            Wait(1.5f);
            Click("Slot 1");
            Wait(0.4f);
            Click("InfoItensVenda/shop_buy");
            Wait(0.35f);
            Photograph("sold");
            Wait(1.2f);

            Click("AbreMenuItens");
            Wait(0.6f);
            Photograph("bag");

            void Wait(float seconds)
            {
                var until = stage.Time.RealNow + seconds;
                while (stage.Time.RealNow < until)
                    stage.RunFrame();
            }

            void Click(string path)
            {
                if (stage.Scene.Find(path)?.Find<UiRect>() is not { } rect)
                {
                    Log.Error($"nothing to click at {path}");
                    return;
                }

                var point = rect.ScreenArea.Centre;
                stage.Input.Devices.SetPointer(point, down: true);
                stage.RunFrame();
                stage.RunFrame();
                stage.Input.Devices.SetPointer(point, down: false);
                stage.RunFrame();
            }

            void Photograph(string name)
            {
                var file = Path.Combine(folder, $"{shop}-{name}{(portuguese ? "-pt" : "")}.png");
                File.WriteAllBytes(file, host.Photograph(stage.Display.Draw()));
            }
        }
    }
}
