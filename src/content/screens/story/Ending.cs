/*
 * Builds the credits over the ferry's journey, as a column in a band on the right that a
 * CreditsRoll runs. The cast bow first, the entries of CreditsScreen follow, and the thanks come
 * last. When the roll has ended, an achievement is executed and a sequence waits five seconds
 * before Leave completes the game and goes to the title.
 */
namespace Orrwn.Content;

/// <summary>The last scene: the ferry goes upriver while the credits roll, and then the title returns.</summary>
public static class Ending
{
    public const string Name = "Ending";

    private const float Width = 820, Lingers = 5;

    public static void Build(Node scene)
    {
        // The ferry keeps to the left, clear of the roll.
        Crossing.AddJourney(scene, Daylight.Spring, speed: 0.36f, lookAhead: 7.6f, withSpirit: false);

        var canvas = scene.AddCanvas("Credits", CanvasOrder.Menus);
        var band = canvas.Child("Band").With(new Box { Size = new(Width, 0), Stretch = Vector2.UnitY }).At(Anchors.Right, -70);
        band.Add(new Image { Color = Palette.Ink.WithAlpha(0.82f) });
        canvas.Hint("Ending/Hurry", 26).Node.Parent!.At(Anchors.BottomLeft, 30, 26);

        var roll = band.Column("Roll", 0).At(Anchors.Centre, 0, -560);
        // With its pivot at the top, the column starts 560 below the centre and hangs down from
        // there however long it gets.
        roll.Require<Box>().Pivot = Anchors.Top;
        roll.Element("Logo", 640, 380).Picture("ui/logo");
        // Puts the first two of the cast at the end, in reverse: A, B, C, D bow as C, D, B, A.
        foreach (var member in Cast.All.Skip(2).Concat(Cast.All.Take(2).Reverse())) AddBow(roll, member);
        roll.Element("Crest", 96, 240).Picture("ui/wave", Palette.Clay);
        foreach (var (term, names) in CreditsScreen.Entries)
        {
            roll.Element("Role", Width - 80, 60).Caption(term, 30, Palette.Aqua);
            roll.Element("Names", Width - 80, 170).Text(null, 38, Palette.Cream, Anchors.Top).Text = names;
        }

        roll.Element("Space", 0, 420);
        var last = roll.Element("Thanks", Width - 120, 200);
        last.Text("Credits/thanks", 56, Palette.Lamp).Font = Fonts.Title;
        last.Element("Lantern", 130, 130).CentredAt(Anchors.Top, 0, 90).With(new Dangle { Degrees = 8 }).Picture("ui/lantern");

        // Waits for the roll's OnEnded to start it.
        var leaving = canvas.Add(new ScriptedSequence { events = [new(Lingers, [Leave])] });
        roll.Add(new CreditsRoll
        {
            Column = roll.Require<Box>(),
            Last = last,
            OnEnded = [Achievements.Credits.Execute, leaving.StartScriptedSequence],
        });
        // Starts the music on the first frame and not while the scene is being built.
        canvas.Add(new OnFirstFrameTrigger { ToTrigger = [[() => RevisedAudioManager.PlayMusic(Music.Ending, 2, 0, false)]] });
    }

    /// <summary>A portrait, on alternate sides, with a name and a word of what became of them.</summary>
    private static void AddBow(Node roll, CastMember member)
    {
        var (side, other) = member.Index % 2 == 0 ? (Anchors.Left, Anchors.Right) : (Anchors.Right, Anchors.Left);
        var row = roll.Element(member.Name, Width - 100, 170);
        var frame = row.Element("Frame", 156, 156).At(side).Picture("ui/disc", Palette.Sand).Node;
        // A portrait on the right is mirrored by a scale of -1.
        frame.Element("Portrait", 130, 140).Picture(member.Portrait).Node.LocalScale = new(side == Anchors.Left ? 1 : -1, 1, 1);
        // Of the row's 720, the frame takes 156 and the words 540, which leaves a gap of 24.
        var words = row.Element("Words", Width - 280, 140).At(other);
        words.Element("Name", Width - 280, 50).At(Anchors.Top).Title($"Cast/{member.Name}/Name", 38, Palette.Lamp, side);
        words.Element("Fate", Width - 280, 84).At(Anchors.Bottom)
            .Text("Ending/" + member.Name, 30, Palette.Cream, side with { Y = 1 });
    }

    private static void Leave()
    {
        Publisher.CompleteGame();
        Scenes.To(SwitchScene_Action.TitleScene).Execute();
    }
}
