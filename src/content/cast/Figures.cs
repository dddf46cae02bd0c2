namespace Orrwn.Content;

/// <summary>What all rigged figures share.</summary>
public static class Figures
{
    /// <summary>Gives the node a sprite renderer that draws the rig, and an animator that moves it.</summary>
    public static Animator AddFigure(this Node node, Rig rig, AnimatorGraph graph)
    {
        node.Add(new SpriteRenderer { Figure = new Puppet(rig) });
        return node.Add(new Animator { Graph = graph });
    }

    /// <summary>The contact shadow of someone who keeps to the ground; it goes first among the joints.</summary>
    public static Joint Shadow(float size = 1) => new("shadow") { Art = "cast/shadow", Size = size };

    public static bool IsTalking(Animator animator) => animator.Flag("Talking");
}
