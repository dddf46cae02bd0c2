namespace Orrwn.Content;

/// <summary>One of the characters whom the notebook lists.</summary>
/// <param name="Index">Their place in the notebook.</param>
/// <param name="Name">What objects and texts are keyed by; not what the player reads.</param>
public sealed record CastMember(int Index, string Name, Rig Rig, AnimatorGraph Graph, Sprite Portrait)
{
    /// <summary>What an animal sounds like at its clips' "Cry" cue.</summary>
    public Sound? Cry { get; init; }
}

public static class Casting
{
    /// <summary>People stand before props and Zaz, and behind Ruzaz.</summary>
    private const int SortingOrder = Ruzaz.SortingOrder - 5;

    /// <summary>How far somebody's figure reaches to either side of their feet, give or take what they hold.</summary>
    public const float Girth = 1;

    /// <summary>
    /// Stands a character on this node, as in <c>town.At("OdenStall").Add(Cast.Cook)</c>. They turn to the player and talk
    /// whenever a line is theirs.
    /// </summary>
    /// <param name="node">Where their feet are.</param>
    /// <param name="member">Who.</param>
    /// <param name="facingLeft">They face right otherwise.</param>
    /// <param name="lantern">Townsfolk can carry one in place of what they usually hold.</param>
    /// <param name="state">What they are doing, when not just standing.</param>
    public static Actor Add(
        this Node node, CastMember member, bool facingLeft = false, bool lantern = false, string? state = null)
    {
        var figure = node.Child(member.Name);
        var animator = figure.AddFigure(member.Rig, member.Graph, SortingOrder);
        if (state is not null) animator.Play(state);
        if (member.Cry is { } cry) animator.On("Cry", figure.AddSource(cry, positional: true).Play);
        figure.Add(new PlayRandomAnimation
        {
            waitingTime = new(4, 12),
            useParameters = true,
            Parameters = [new() { name = "Fidget", type = AnimatorParameter.ValueType.Trigger }],
        });

        node.Add(new HugGround { Ground = LayerMask.Of(Layers.Ground) });
        var actor = node.Add(new Actor
        {
            Sprite = figure.Require<SpriteRenderer>(),
            Animator = animator,
            FlipFacesRight = member.Rig.Mirrored,
        });
        var speaker = node.Add(new Speaker { CharacterID = member.Index, Animator = animator, OnSpeak = [actor.FacePlayer] });
        node.Add(new KeepClear { HalfWidth = Girth, While = () => speaker.IsInTheTalk, IsSomebody = true });
        actor.FacesRight = !facingLeft;
        actor.CarryLantern(lantern);
        return actor;
    }
}
