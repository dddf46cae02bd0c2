namespace Orrwn.Content;

/// <summary>What all rigged figures share.</summary>
public static class Figures
{
    /// <summary>Gives the node a sprite renderer that draws the rig, and an animator that moves it.</summary>
    public static Animator AddFigure(this Node node, Rig rig, AnimatorGraph graph, int sortingOrder = 0)
    {
        node.Add(new SpriteRenderer { Figure = new Puppet(rig), SortingOrder = sortingOrder });
        return node.Add(new Animator { Graph = graph });
    }

    /// <summary>The contact shadow of someone who keeps to the ground; it goes first among the joints.</summary>
    public static Joint Shadow(float size = 1) => new("shadow") { Art = "cast/shadow", Size = size };

    /// <summary>Multiplies a far limb that shares its drawing with the near one.</summary>
    public static Color FarSide => Color.Hex(0xcfc4d6);

    public static bool IsTalking(Animator animator) => animator.Flag("Talking");
}
