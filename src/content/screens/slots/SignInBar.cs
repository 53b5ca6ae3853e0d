/*
 * Builds the upper right corner of the slot screen and returns the GPGS_Login that answers its
 * clicks. Build lays out the sign-in plank, the player's name below it and three tiles to its
 * left, then hands their labels, image and objects to one GPGS_Login. AddSignPlank and AddTile
 * make planks of the same make, and both rely on AddSkin for the hover, pressed and focus looks.
 */
namespace Zelvor.Content;

/// <summary>The slot screen's corner for the games service: the sign-in plank, the player's name, and the buttons of the service's screens.</summary>
public static class SignInBar
{
    private const float PlankWidth = 190;
    private const float TileWidth = 72;
    private const float Gap = 8;

    /// <summary>From the screen's upper right corner to the middle of the plank.</summary>
    private static readonly Vector2 Corner = new(-(PlankWidth / 2) - 24, -44);

    private static readonly Lettering Name = Kit.Caption with { Size = 24, ShrinkTo = 16, Alignment = new Vector2(1, 0.5f) };

    public static GPGS_Login Build(SceneObject canvas)
    {
        var (sign, caption, face) = AddSignPlank(canvas);
        // The box spans the plank, the gap and the first tile, 190 + 8 + 72 = 270 pixels, and its
        // middle lies 40 further left, so its right edge stays flush with the plank's. The
        // lettering is aligned right to match.
        var name = canvas.AddBox("player", new Vector2(PlankWidth + TileWidth + Gap, 30), Corner + new Vector2(-(TileWidth + Gap) / 2, -48), Vector2.One);
        var nameLabel = name.Add(new Label(Name) { Colour = Kit.Cream });

        // The tiles need the login for their clicks and the login needs the tiles, so the lambdas
        // capture this variable and read it only when clicked. It has to be assigned before a
        // click can arrive.
        GPGS_Login login = null!;
        var achievements = AddTile(canvas, "achievements", 1, "icon-trophy", () => login.ShowAchiviements());
        var saves = AddTile(canvas, "saved_games", 2, "icon-saves", () => login.ShowSelectUI());
        var board = AddTile(canvas, "leaderboard", 3, "icon-board", () => login.ShowLeaderboard());
        login = canvas.Add(new GPGS_Login
        {
            textButton = caption,
            textNamePlayer = nameLabel,
            btnImage = face,
            achiviements = achievements,
            jogosSalvos = saves,
            leaderboard = board,
            somCerto = SlotSounds.SignedIn,
            somErro = SlotSounds.SignInFailed,
        });
        // A method group binds to its object at once, unlike the lambdas above, so this has to
        // wait until the login exists.
        sign.Clicked = login.ButtonOnSignIn;
        return login;
    }

    /// <summary>A pale plank, so that the colour of the look reads clearly on it.</summary>
    private static (Button Button, Label Caption, Image Face) AddSignPlank(SceneObject canvas)
    {
        const float FaceHeight = 4;

        var root = canvas.AddBox("signin", new Vector2(PlankWidth, Kit.ButtonHeight), Corner, Vector2.One);
        var button = root.Add(new Button());
        var face = root.AddFill("face");
        var wood = face.Add(new Image(ServiceScreens.Piece("plank")) { Border = new Vector2(32, 0) });
        AddSkin(root, button, wood);
        var caption = face.AddBox("caption", new Vector2(PlankWidth - 48, 44), new Vector2(0, FaceHeight)).Add(new Label(Kit.Caption with { Size = 30 }) { Colour = Kit.Cream });
        return (button, caption, wood);
    }

    /// <summary>A small plank with an icon, the nth to the left of the sign-in plank.</summary>
    private static SceneObject AddTile(SceneObject canvas, string name, int place, string icon, Action clicked)
    {
        // Tiles count from 1. The first lies 95 + 8 + 36 = 139 pixels left of the plank's middle,
        // and each further place adds 80, a tile and a gap.
        var offset = Corner - new Vector2((PlankWidth / 2) + Gap + (TileWidth / 2) + ((place - 1) * (TileWidth + Gap)), 0);
        var root = canvas.AddBox(name, new Vector2(TileWidth, Kit.ButtonHeight), offset, Vector2.One);
        var button = root.Add(new Button { Clicked = clicked });
        var face = root.AddFill("face");
        AddSkin(root, button, face.Add(new Image(ServiceScreens.Piece("plank")) { Border = new Vector2(32, 0) }));
        face.AddBox("icon", new Vector2(44), new Vector2(0, 4)).Add(new Image(ServiceScreens.Piece(icon)));
        return root;
    }

    /// <summary>
    /// The face must already hang from root under that name, since the focus mark is added to it.
    /// </summary>
    private static void AddSkin(SceneObject root, Button button, Image wood)
    {
        root.Add(new WidgetSkin(button, wood)
        {
            Hovered = ServiceScreens.Piece("plank-hover"),
            Pressed = ServiceScreens.Piece("plank-pressed"),
            FocusMark = root.FindChild("face")!.AddFill("focus", new Vector2(-7)).Add(new Image(Kit.Piece("focus")) { Border = new Vector2(24) }),
        });
    }
}
