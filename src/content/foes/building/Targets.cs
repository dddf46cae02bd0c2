namespace Orrwn.Content;

/// <summary>What everything that can be fought has in common.</summary>
public static class Targets
{
    /// <summary>Makes a node a box of an enemy's body, which answers each swing of the bat once.</summary>
    public static Node AsTarget(this Node node, Vector2 size, System.Action hit)
    {
        node.Layer = Layers.Enemies;
        return node.With(
            new BoxCollider { IsTrigger = true, Size = size },
            new OnOverlapEnterTrigger { Tag = Combat.BatTag, useUnscaledDeltaTime = true, ToTrigger = [[hit]] });
    }

    public static EnemyFlash AddHitFlash(this SpriteRenderer sprite, ScriptableCurve curve)
    {
        sprite.Material = Materials.HitFlash();
        return sprite.Node.Add(new EnemyFlash { curve = curve, rend = sprite });
    }

    /// <summary>Makes calls each time that an animator enters a state.</summary>
    public static Animator OnEntering(this Animator animator, string state, params System.Action[] calls) =>
        animator.Hook(state, new EventOnAnimatorStateEnter { onStateEnter = [.. calls] });

    /// <summary>Gives a pooled object a picture, whose cue "Gone" puts the object away.</summary>
    public static Animator AddPassingPicture(this Node node, string? sprite, AnimatorGraph graph) => node.Child("Picture")
        .With(new SpriteRenderer(sprite is null ? null : Sprite.Of(sprite)) { SortingOrder = Ruzaz.SortingOrder + 2 })
        .Add(new Animator { Graph = graph })
        .On("Gone", () => node.Active = false);
}
