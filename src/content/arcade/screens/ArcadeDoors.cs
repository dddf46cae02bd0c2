/*
 * Builds one node that holds two doors, a child for each sign and a card for each level, with a
 * single Animator to drive them. Each state of the graph slides the doors and shows at most one
 * sign, finding its targets by the names of the children. The cards start hidden under the "Cards"
 * sign, so one is seen only when it has been made active itself and the "Close" state runs.
 */
namespace Orrwn.Content;

/// <summary>
/// The sliding doors between the arcade's scenes, what is painted on them, and the banners that interrupt play.
/// </summary>
internal static class ArcadeDoors
{
    /// <summary>
    /// Shut and Wide are each door's distance from the middle, so a slide takes both 160 pixels in
    /// half a second.
    /// </summary>
    private const float Shut = 80, Wide = 240, Slide = 0.5f;

    /// <summary>
    /// Must match the names of the children made in AddTo, since the clips look them up.
    /// </summary>
    private static readonly string[] Signs = ["Boot", "Cards", "Ready", "Danger", "Clear", "GameOver"];

    /// <summary>
    /// Clips last 8 seconds, so "until: 9" means that the state never takes its own sign down.
    /// </summary>
    private static readonly AnimatorGraph Graph = new(
        State("Boot", sign: "Boot", until: 9, (0, Shut)),
        State("OpenMainMenu", sign: null, until: 0, (0, Shut), (Slide, Wide)),
        State("Close", sign: "Cards", until: 9, (0, Wide), (Slide, Shut)),
        State("Open", sign: "Ready", until: 2, (0, Shut), (Slide, Wide)),
        State("Danger", sign: "Danger", until: 2, (0, Wide)),
        State("Clear", sign: "Clear", until: 9, (0, Wide)),
        State("GameOver", sign: "GameOver", until: 9, (5.5f, Wide), (6.5f, Shut)));

    /// <returns>The animator of all this, and a card for each level.</returns>
    public static (Animator Doors, Node[] Cards) AddTo(Node tube)
    {
        var doors = tube.Child("Doors");
        // Show names a child after its sprite, which would be the same for both doors; the clips
        // need "Left" and "Right".
        doors.Show("door", "door").Name = "Left";
        doors.Show("door", "door").Scaled(-1, 1).Name = "Right";
        AddBoot(doors.Child("Boot"));
        AddCountdown(doors.Child("Ready"));
        AddDanger(doors.Child("Danger"));
        Banner(doors.Child("Clear"), Color.Hex(0x2540a8)).Words("Cleared", 0, Tube.Gold, large: true);
        Banner(doors.Child("GameOver"), Tube.Night).Words("Over", 0, Tube.Scarlet, large: true);
        var cards = doors.Child("Cards");
        // Made at once and in level order, so each[2] belongs to ArcadeLevels.All[2].
        Node[] each = [.. ArcadeLevels.All.Select((_, index) => AddCard(cards, index))];
        return (doors.Add(new Animator { Graph = Graph, RealTime = true }), each);
    }

    /// <summary>Moves the doors, and shows one of the signs for so many seconds.</summary>
    private static AnimatorState State(string name, string? sign, float until, params (float Time, float Apart)[] doors)
    {
        var clip = Clip.Once(8).On("Right").X(doors).On("Left").X([.. doors.Select(key => (key.Time, -key.Apart))]);
        // Every sign is keyed in every state, so entering one also hides what the last one left
        // up. "Open" has Ready on from 0 to 2 seconds and the other five off throughout.
        return Signs
            .Aggregate(clip, (so, other) => so.On(other).Active((0, other == sign), (until, false)).ScaleY((0, 0), (0.2f, 1)))
            .As(name);
    }

    /// <summary>A coin goes into the slot.</summary>
    private static void AddBoot(Node boot)
    {
        boot.Show("signs", "slot").Scaled(2, 2);
        // The coin drops by 1.2 seconds, then shrinks away from 1.3 to 1.6, with the sound cued in
        // between.
        var fall = Clip.Once(2).Y((0.4f, 130), (1.2f, 4)).Scale((1.3f, 3), (1.6f, 0)).Cue(1.5f, "Drops");
        var coin = boot.Child("Coin").Plays(fall);
        // The spin's animator sits on this child, apart from the one for the fall, which the next
        // line needs to find on the coin.
        coin.Show("items", "gold1 gold2 gold3 gold2", perSecond: 10);
        coin.Require<Animator>().On("Drops", () => rg_AudioManager.PlaySoundEffect(rg_Effect.Credit));
    }

    /// <summary>Fills the wait between the opening of the doors and the first move.</summary>
    private static void AddCountdown(Node ready)
    {
        var digits = Tube.Digits;
        var digit = ready.Show(digits[3], 0, 24, Tube.Gold);
        // Shows 3 until 0.8, 2 until 1.4, then 1 until "Open" hides the sign at 2.
        digit.Node.Scaled(4, 4).Plays(
            Clip.Once(2).Switch((_, sprite) => digit.Sprite = sprite, (0, digits[3]), (0.8f, digits[2]), (1.4f, digits[1])));
    }

    private static void AddDanger(Node danger)
    {
        var banner = Banner(danger, Color.Hex(0xb01e48));
        // One loop shifts the stripes by exactly their spacing of 32, so the jump back is not
        // seen. The row runs on to 192 to fill the gap this opens on the right.
        var stripes = banner.Child("Stripes").Plays(Clip.Loop(0.5f).Steady().X((0, 0), (0.5f, -32)));
        for (var x = -160; x <= 192; x += 32)
        {
            stripes.Show("signs", "hazard", x, 19);
            stripes.Show("signs", "hazard", x, -19);
        }

        banner.Words("Warning", 0, large: true).Blinking(3);
    }

    private static Node Banner(Node sign, Color colour) => sign.Band(24, 36, colour.WithAlpha(0.9f));

    /// <summary>The level's name and its dragon, under as much of the moon as has been won back.</summary>
    private static Node AddCard(Node cards, int index)
    {
        var card = cards.Band(0, 156, Tube.Night);
        card.Active = false;
        card.Band(77, 2, Tube.Gold);
        card.Band(-77, 2, Tube.Gold);
        card.Show(PixelArt.Frame("signs", "moon"), 0, 36, Color.Hex(0x3030a0));
        // Index 0 has no steady shard and blinks shard1; index 2 has shards 1 and 2 steady and
        // blinks shard3. A new level thus needs its own shard frame, as well as a dragon colour
        // and its terms.
        for (var won = 1; won <= index; won++) card.Show("signs", $"shard{won}", 0, 36);
        card.Show("signs", $"shard{index + 1}", 0, 36).Blinking(3);
        card.Show("hare", "run1 run2 run3 run2", -72, 24, perSecond: 10);
        card.Dragon(Dragons.Colours[index], 66, 36, links: 8);
        card.Words($"Levels/{index}/number", -18, Tube.Ice);
        card.Words($"Levels/{index}/name", -42, large: true);
        return card;
    }
}
