namespace Orrwn.Content;

/// <summary>The sheets under <c>art/arcade</c>, as sprites and as flip-books.</summary>
internal static class PixelArt
{
    public const float PixelsPerUnit = 16;

    public static Sprite Frame(string sheet, string frame) => Sprite.Of($"arcade/{sheet}#{frame}");

    /// <param name="frames">Their names, with spaces between.</param>
    public static Sprite[] Frames(string sheet, string frames) => [.. frames.Split(' ').Select(frame => Frame(sheet, frame))];

    public static Clip Once(string sheet, float perSecond, string frames) => Clip.Frames(perSecond, Frames(sheet, frames));

    public static Clip Loop(string sheet, float perSecond, string frames) => Once(sheet, perSecond, frames).Looped();

    /// <summary>Gives a node a sprite renderer, and an animator for it.</summary>
    public static SpriteRenderer Animate(this Node node, AnimatorGraph graph, DrawOrder order)
    {
        node.Add(new Animator { Graph = graph });
        return node.Add(new SpriteRenderer { SortingOrder = (int)order });
    }

    public static AnimatorGraph Alone(this Clip clip) => new(clip.As("Play"));
}

/// <summary>What lies over what in the arcade's world. A dragon's links take the places just below its head's.</summary>
internal enum DrawOrder { Backdrop, Weather, Ledges, Chests, Items, Enemies, Dragons = 500, Hero, Shots, Effects }
