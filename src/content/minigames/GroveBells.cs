namespace Orrwn.Content;

/// <summary>The four bells of the grove's pavilion, which the bat can ring on any day, and the game played on them.</summary>
public static class GroveBells
{
    /// <summary>How far below its beam the middle of a bell hangs.</summary>
    private const float Drop = 3.3f;

    private static readonly Sound[] Notes = [Sounds.Bell1, Sounds.Bell2, Sounds.Bell3, Sounds.Bell4];
    private static readonly Color[] Rings = [Color.Hex(0xa8f0bc), Color.Hex(0xff9a80), Palette.Lamp, Palette.Aqua];

    private static readonly AnimatorGraph Swinging = new(
        Clip.Loop(4).Turn((0, -0.8f), (2, 0.8f), (4, -0.8f)).As("Hang"),
        Swing(1).As("Right").FromAny(on: env_BellHit.SwingRight).Then("Hang"),
        Swing(-1).As("Left").FromAny(on: env_BellHit.SwingLeft).Then("Hang"));

    /// <summary>Hangs the bells, with a lantern between each two for a row solved. The game waits to be enabled.</summary>
    /// <param name="isWon">Whether the game was won before, so that the lanterns burn.</param>
    public static BellsMinigame AddTo(Level level, Func<bool> isWon)
    {
        var bells = Notes.Select((_, index) => Hang(level, index)).ToArray();
        var lanterns = level.Place.Markers("BellLantern").Select(marker => level.At(marker.Name)).ToArray();
        var node = level.At("BellGame");
        node.AddSource(Sounds.RoundWon);
        node.AddSource(Sounds.TideTrue);
        var game = node.Add(new BellsMinigame
        {
            Enabled = false,
            Delay = 2,
            mainBells = [.. bells.Select(bell => bell.anim)],
            bellRippleEffects = [.. bells.Select(bell => bell.rippleEffect)],
            bellSounds = Notes,
            failSound = Sounds.WrongBell,
            successSequenceParticles = [.. lanterns.Select(lantern => Bursts.Firework.AddTo(level.At(lantern.Name), y: -1.5f))],
        });

        foreach (var bell in bells) bell.minigame = game;
        foreach (var (row, lantern) in lanterns.Index())
        {
            lantern.LocalScale = new(0.5f);
            lantern.AddPicture("inside/lamp#body", level.TintAt("BellGame"));
            var flame = lantern.Add(new Glow { Picture = lantern.AddPicture("inside/lamp#light", Color.White) });
            flame.Picture.CastsShadow = false;
            level.When(() => game.currentSequence > row || isWon(), flame.Light);
        }

        return game;
    }

    private static env_BellHit Hang(Level level, int index)
    {
        var node = level.At($"Bell{index + 1}");
        (node.Layer, node.Tag) = (Layers.Targets, Combat.HittableTag);
        node.Add(new BoxCollider { IsTrigger = true, Size = new(1.4f, 2.2f), Offset = new(0, -Drop) });
        return node.Add(new env_BellHit
        {
            bellIndex = index + 1,
            anim = node.AddPicture($"props/grove-bells#bell{index + 1}", Color.White).Node.Add(new Animator { Graph = Swinging }),
            rippleEffect = Effects.AddRipple(node.Child("Middle", y: -Drop), Rings[index]),
            audioSource = node.AddSource(Notes[index]),
        });
    }

    private static Clip Swing(int side) => Clip.Once(1.5f)
        .Turn((0, 0), (0.16f, 18 * side), (0.52f, -11 * side), (0.88f, 6 * side), (1.2f, -2.5f * side), (1.5f, -0.8f));
}
