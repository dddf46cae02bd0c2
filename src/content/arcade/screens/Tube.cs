namespace Orrwn.Content;

/// <summary>Puts things on the arcade's screen, in its own pixels from its middle, y up. All of it moves in real time.</summary>
internal static class Tube
{
    /// <summary>Where feet stand in the meadow of the title and the cutscenes.</summary>
    public const float MeadowGround = -84;

    private static readonly Dictionary<char, Sprite> Letters = ReadLetters();

    public static Color Night => Color.Hex(0x1a1030);
    public static Color Gold => Color.Hex(0xffe14d);
    public static Color Ice => Color.Hex(0x7fefff);
    public static Color Scarlet => Color.Hex(0xff3b4e);

    public static Sprite[] Digits => [.. "0123456789".Select(digit => Letters[digit])];

    /// <summary>A child that shows a sprite, with the sprite's pivot at the given place.</summary>
    public static Image Show(this Node parent, Sprite sprite, float x = 0, float y = 0, Color? tint = null)
    {
        var box = new Box { Size = sprite.Bounds.Size * PixelArt.PixelsPerUnit, Pivot = -sprite.Bounds.Min / sprite.Bounds.Size };
        return parent.Child(sprite.Name, x, y).With(box).Add(new Image { Sprite = sprite, Color = tint ?? Color.White });
    }

    /// <summary>A child that shows a frame of a sheet, or several of the same size in turn.</summary>
    public static Node Show(this Node parent, string sheet, string frames, float x = 0, float y = 0, float perSecond = 4)
    {
        var sprites = PixelArt.Frames(sheet, frames);
        var image = parent.Show(sprites[0], x, y);
        if (sprites.Length == 1) return image.Node;
        return image.Node.Plays(Clip.Loop(sprites.Length / perSecond)
            .Switch((_, sprite) => image.Sprite = sprite, [.. sprites.Select((sprite, index) => (index / perSecond, sprite))]));
    }

    public static Image Letter(this Node parent, char letter, float x, float y, Color tint) =>
        parent.Show(Letters[letter], x, y, tint);

    /// <summary>Digits from right to left, the first at the given place.</summary>
    public static Image[] Number(this Node parent, int digits, float x, float y, Color tint) =>
        [.. Enumerable.Range(0, digits).Select(place => parent.Letter('0', x - 8 * place, y, tint))];

    /// <summary>One centred line, from the arcade's terms. It has room for 38 letters, or 19 large ones.</summary>
    public static Node Words(this Node parent, string term, float y, Color? tint = null, bool large = false)
    {
        var zoom = large ? 2 : 1;
        var line = parent.Element(term, 310, 18 * zoom).At(Anchors.Centre, 0, y);
        var label = line.Caption("Arcade/" + term, 13 * zoom, tint ?? Color.White);
        label.Shadow = Night;
        return line.With(new PixelLettering { Letters = Letters, Scale = PixelArt.PixelsPerUnit * zoom });
    }

    /// <summary>A child of plain colour, as wide as the screen.</summary>
    public static Node Band(this Node parent, float y, float height, Color colour) =>
        parent.Element("Band", Arcade.Resolution.X, height).At(Anchors.Centre, 0, y).With(new Image { Color = colour });

    public static Node Plays(this Node node, Clip clip) => node.With(new Animator { Graph = clip.Alone(), RealTime = true });

    public static Node Scaled(this Node node, float x, float y)
    {
        node.LocalScale = new(x, y, 1);
        return node;
    }

    /// <summary>Makes a node come and go, so many times a second.</summary>
    public static Node Blinking(this Node node, float perSecond)
    {
        var group = node.Add(new Group());
        return node.Plays(Clip.Loop(1 / perSecond).Switch((_, alpha) => group.Alpha = alpha, (0, 1f), (0.7f / perSecond, 0f)));
    }

    public static Node Moon(this Node parent, float x, float y)
    {
        var moon = parent.Child("Moon", x, y);
        moon.Show("signs", "halo").Plays(Clip.Loop(3).Drive<Image>((halo, alpha) => halo.Alpha = alpha, (0, 0.4f), (1.5f, 0.9f)));
        moon.Show("signs", "moon");
        return moon;
    }

    /// <summary>A dragon that swims on the spot, facing left, with its head at the node.</summary>
    public static Node Dragon(this Node parent, string colour, float x = 0, float y = 0, int links = 9)
    {
        var dragon = parent.Child("Dragon", x, y);
        for (var place = links; place >= 0; place--)
        {
            var part = dragon.Show(Dragons.Part(colour, place == 0 ? "head-level" : place < links ? "link-level" : "tail-level"));
            var (along, lag) = (place == 0 ? 0 : place * 8 + 3, place * 0.7f);
            part.Node.Plays(Clip.Loop(1.4f).Steady().Drive(
                (node, phase) => node.LocalPosition = new(along, MathF.Round(6 * MathF.Sin(phase - lag)), 0),
                (0, 0), (1.4f, MathF.Tau)));
        }

        return dragon;
    }

    private static Dictionary<char, Sprite> ReadLetters()
    {
        (char Letter, string Frame)[] frames =
        [
            .. "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789".Select(letter => (letter, $"{letter}")),
            ('.', "stop"), (',', "comma"), ('!', "exclamation"), ('¡', "exclamation-turned"), ('?', "question"),
            ('¿', "question-turned"), ('\'', "apostrophe"), ('’', "apostrophe"), ('-', "hyphen"), (':', "colon"),
            ('×', "times"), ('\u0300', "grave"), ('\u0301', "acute"), ('\u0302', "circumflex"), ('\u0303', "tilde"),
            ('\u0308', "diaeresis"), ('\u0327', "cedilla"),
        ];
        return frames.ToDictionary(each => each.Letter, each => PixelArt.Frame("letters", each.Frame));
    }
}
