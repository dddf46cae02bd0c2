namespace Orrwn.Content;

/// <summary>
/// The machine round the tube. The tube and the cards beside it always fit the window; a tall window also shows the marquee and
/// the controls, and a wide one the dark of the street.
/// </summary>
internal static class Cabinet
{
    private const float Width = 1920, Height = 1080, MarqueeHeight = 360, DeckHeight = 420;
    private const float CardX = 856, RowHeight = 190;

    /// <summary>More than any window shows.</summary>
    private const float Far = 20_000;

    /// <returns>The cover over the whole window, which is up when the scene begins.</returns>
    public static CanvasGroupFader AddTo(Node scene, Camera camera)
    {
        var cabinet = scene.AddCanvas("Cabinet", CanvasOrder.Hud);
        cabinet.Element("Glass", 1440, 1008).Add(new ViewportFitter { Camera = camera });
        foreach (var side in (int[])[-1, 1])
        {
            Wall(cabinet, side * (Far + Width - 2) / 2, 0, Far, Far, Palette.Ink);
            Wall(cabinet, 0, side * (Far + Height - 2) / 2, Width, Far, Color.Hex(0x3f3470));
        }

        Part(cabinet, "bezel", 0, Height);
        Part(cabinet, "deck", -(Height + DeckHeight) / 2 + 1, DeckHeight);
        AddMarquee(Part(cabinet, "marquee", (Height + MarqueeHeight) / 2 - 1, MarqueeHeight));
        AddPrizes(cabinet);
        AddControls(cabinet);

        var cover =
            scene.AddCanvas("Cover", CanvasOrder.Menus).Child("Cover").With(new Group(), new Image { Color = Palette.Ink });
        return cover.Add(new CanvasGroupFader { useUnscaledDeltaTime = true });
    }

    private static void Wall(Node cabinet, float x, float y, float width, float height, Color colour) =>
        cabinet.Element("Wall", width, height).At(Anchors.Centre, x, y).Add(new Image { Color = colour });

    private static Node Part(Node cabinet, string name, float y, float height) =>
        cabinet.Element(name, Width, height).At(Anchors.Centre, 0, y)
            .With(new Image { Sprite = Sprite.Of("arcade/cabinet/" + name) });

    private static void AddMarquee(Node marquee)
    {
        marquee.Show("signs", "logo-moon", -310, -30).Scaled(4, 4);
        marquee.Show("signs", "logo-hare", 310, -30).Scaled(4, 4);
        marquee.Show("hare", "throw", -750, -120).Scaled(9, 9);
        marquee.Show(Dragons.Part("jade", "bite-level"), 770, -30).Node.Scaled(8, 8);
    }

    private static void AddPrizes(Node cabinet)
    {
        (string Frame, string Term)[] prizes =
            [("chest", "Chest"), ("extra-life", "Life"), ("triple", "Triple"), ("bomb", "Bomb")];
        foreach (var (index, (frame, term)) in prizes.Index())
            Row(cabinet, -CardX, index, term).Show("items", frame, 0, frame == "chest" ? -36 : 0).Scaled(4.5f, 4.5f);
    }

    private static void AddControls(Node cabinet)
    {
        Row(cabinet, CardX, 0, "Run").Text("Arcade/Card/RunButtons", 48).WithButtons().Wraps = false;
        (int Action, string Term)[] buttons =
            [(InputActions.Jump, "Jump"), (InputActions.Attack, "Throw"), (InputActions.PauseMenu, "Pause")];
        foreach (var (index, (action, term)) in buttons.Index()) Row(cabinet, CardX, index + 1, term).ButtonPicture(action);
    }

    /// <summary>Writes one caption of a card, and returns the room above it for a picture.</summary>
    private static Node Row(Node cabinet, float x, int index, string term)
    {
        var y = (1.5f - index) * RowHeight;
        var caption = cabinet.Element(term, 156, 76).At(Anchors.Centre, x, y - 50);
        caption.Text("Arcade/Card/" + term, 28, align: Anchors.Top).Font = Fonts.Strong;
        return cabinet.Element(term + " picture", 150, 70).At(Anchors.Centre, x, y + 32);
    }
}
