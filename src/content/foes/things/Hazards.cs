namespace Orrwn.Content;

/// <summary>Attacks that are objects of their own for a moment, for pools.</summary>
public static partial class Hazards
{
    /// <summary>The unseen reach of a blow that a figure is shown dealing.</summary>
    public static Template Blow(Vector2 size, float seconds = 0.15f) => new(nameof(Blow), node =>
    {
        AddHarm(node, size, Vector2.Zero);
        node.AddPassingPicture(null, new(Clip.Once(seconds).Cue(seconds, "Gone").As("Live")));
    });

    private static BoxCollider AddHarm(Node node, Vector2 size, Vector2 offset)
    {
        node.Layer = Layers.EnemyAttacks;
        return node.With(new Harm { Hurt = Combat.Hurt }).Add(new BoxCollider { IsTrigger = true, Size = size, Offset = offset });
    }
}
