using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>An egret has made off with the painter's brush.</summary>
public static class PaintersBrush
{
    public static readonly Errand Script = new(nameof(PaintersBrush), number: 3, fromDay: 4)
    {
        [Site.Susuki] = Susuki,
    };

    public static readonly QuestEvent Search = Script.Step(), Return = Script.Step();

    private static readonly Talk Lost = Script.Talk([Cast.Painter, Rovaduva, Cast.Painter, Script.Quest]);
    private static readonly Talk Thumbs = Script.Talk([Cast.Painter]);
    private static readonly Talk Found = Script.Talk(
    [
        Take(Items.Paintbrush), Pose(Cast.Painter, "Cheer"), Cast.Painter, Ask([Cast.Painter], [Cast.Painter]),
        Reward(60), Cast.Painter, Return,
    ]);

    private static void Susuki(Level level)
    {
        Asks(level.Person(Cast.Painter));
        level.Lose(Items.Paintbrush, "Paintbrush", Search);
    }

    /// <summary>Has Lio ask for his brush and take it, wherever the day has him stand.</summary>
    internal static Spot Asks(Person lio) => lio.Says(Found).Says(Lost).Says(Thumbs, () => Search.IsActive);
}
