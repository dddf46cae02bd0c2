/*
 * Builds the bell from a rope, a bell and three tongues on one yoke, so that a single animator
 * swings them together. The tongues stay hidden until the given condition holds or Hang brings one
 * in. Toll and Peal start clips of that animator, whose Stroke cues restart the ripple, while the
 * bell's sounds are timed separately to match those cues.
 */
namespace Orrwn.Content;

/// <summary>The great bell in its tower, with the silt that lies heaped beneath it until it has rung.</summary>
public sealed class TideBell
{
    private const string Art = "props/tide-bell#";
    private const int Heaps = 4;

    /// <summary>From the bell's crown down to its tongues.</summary>
    private const float Depth = 6.1f;

    /// <summary>
    /// Toll ends at -0.4, the angle at which Hang begins, so the bell passes into its idle sway
    /// without a jump.
    /// </summary>
    private static readonly AnimatorGraph Swinging = new(
        Clip.Loop(6).Turn((0, -0.4f), (3, 0.4f)).As("Hang"),
        Swing.As("Toll").Then("Hang"),
        Clip.Loop(1.8f).Turn((0, 0), (0.45f, 9), (1.35f, -9), (1.8f, 0)).Cue(0.45f, "Stroke").Cue(1.35f, "Stroke").As("Peal"));

    private readonly Level level;
    private readonly Animator swing;
    private readonly Node ripple;
    private readonly Node[] tongues;

    /// <param name="level">The belfry.</param>
    /// <param name="hasTongues">Whether they are in it when the scene begins.</param>
    public TideBell(Level level, Func<bool> hasTongues)
    {
        this.level = level;
        Node = level.At("TideBell");
        var yoke = Node.Child("Yoke");
        var tint = level.TintAt("TideBell");
        yoke.AddPicture(Art + "rope", tint, Props.SortingOrder - 2);
        yoke.AddPicture(Art + "bell", tint);
        tongues = [.. ((string[])["green", "red", "yellow"]).Select(AddTongue)];
        level.When(hasTongues, () => Array.ForEach(tongues, tongue => tongue.Active = true));

        ripple = Effects.AddRipple(Node.Child("Mouth", y: -4), Palette.Aqua.WithAlpha(0.35f));
        ripple.LocalScale = new(3);
        swing = yoke.Add(new Animator { Graph = Swinging });
        // The tuple assigns from left to right, so the ripple goes off and on again at each
        // stroke, even if it was still active.
        swing.On("Stroke", () => (ripple.Active, ripple.Active) = (false, true));

        Node AddTongue(string colour)
        {
            var tongue = yoke.AddPicture(Art + colour, Color.White, Props.SortingOrder - 1).Node;
            tongue.Active = false;
            return tongue;
        }
    }

    public Node Node { get; }

    public IEnumerable<Node> Silt => Enumerable.Range(1, Heaps).Select(number => level.Place.Picture("Silt" + number));

    private static Clip Swing =>
        Clip.Once(3).Turn((0, 0), (0.3f, 8), (1, -6), (1.7f, 3.5f), (2.4f, -1.5f), (3, -0.4f)).Cue(0.3f, "Stroke");

    /// <summary>A tongue floats up from Ruzaz's hands to its place, and sounds its note.</summary>
    public void Hang(int index)
    {
        var tongue = tongues[index];
        // A tongue hangs Depth below its own origin, so the origin starts 7.6 above the player to
        // put the tip 1.5 above. The tween then shrinks this offset to zero.
        var start = level.Player.Node.Position - Node.Position + Vector3.UnitY * (Depth + 1.5f);
        tongue.Active = true;
        Sounds.Spirit.Play();
        Tween.Start(tongue, 1, 0, 1.1f, share => tongue.LocalPosition = start * share, Ease.InOut).Finished = () =>
        {
            ((Sound[])[Sounds.Bell1, Sounds.Bell2, Sounds.Bell3])[index].Play();
            Bursts.Sparkle.AddTo(Node, 1.5f * (index - 1), -Depth).Play();
        };
    }

    /// <summary>One stroke.</summary>
    public void Toll()
    {
        swing.Play("Toll", from: 0);
        // The delay equals the time of the first Stroke cue in Swing.
        swing.CallLater(Sounds.TideToll.Play, 0.3f);
    }

    /// <summary>The whole tune.</summary>
    public void Peal()
    {
        swing.Play("Peal", from: 0);
        swing.CallLater(Sounds.TideTrue.Play, 0.45f);
        // Peal would loop on, so this ends it after eight rounds of 1.8 seconds, at the angle 0
        // from which Toll starts.
        swing.CallLater(() => swing.Play("Toll", from: 0), 14.4f);
    }
}
