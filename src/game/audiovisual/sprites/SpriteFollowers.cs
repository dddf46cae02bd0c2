namespace Orrwn.Game;

/// <summary>Keeps its object's mask in the shape, and the facing, of a sprite.</summary>
#pragma warning disable CS8981 // The name is the one that scenes know it by.
public sealed class updatemask : Behaviour
#pragma warning restore CS8981
{
    public required SpriteRenderer sprite;
    public bool flipBaseOnSprite = true;

    protected override void OnAfterFrame()
    {
        if (flipBaseOnSprite) Node.LocalScale = new Vector3(sprite.FlipX ? -1 : 1, 1, 1);
        if (Node.Get<SpriteMask>() is { } mask) (mask.Sprite, mask.Figure) = (sprite.Sprite, sprite.Figure);
    }
}

/// <summary>Shows on its object whatever another renderer shows.</summary>
public sealed class SpriteUpdatedFromDifferentRenderer : Behaviour
{
    public required SpriteRenderer referenceSpriteRenderer;

    protected override void OnAfterFrame()
    {
        var thisRend = Node.Require<SpriteRenderer>();
        (thisRend.Sprite, thisRend.Figure) = (referenceSpriteRenderer.Sprite, referenceSpriteRenderer.Figure);
    }
}

public sealed class CopyOrderInLayer : Behaviour
{
    public required SpriteRenderer target;

    public void Copy() => Node.Require<SpriteRenderer>().SortingOrder = target.SortingOrder;
}

/// <summary>Sorts its object's mesh among the sprites. An unknown layer name means the default layer.</summary>
public sealed class MeshSortingLayer : Behaviour
{
    public string sortingLayerName = "";
    public int sortingOrder;

    protected override void OnFirstFrame()
    {
        var mesh = Node.Require<MeshRenderer>();
        mesh.SortingLayer = Enum.TryParse(sortingLayerName, out SortingLayer layer) ? layer : SortingLayer.Default;
        mesh.SortingOrder = sortingOrder;
    }
}

/// <summary>Lets scene events give an animator another graph.</summary>
public sealed class SetAnimator : Behaviour
{
    public required Animator animator;

    public void SetOverride(AnimatorGraph controller) => SetNewAnimator(controller);

    public void SetNewAnimator(AnimatorGraph controller) => animator.Graph = controller;
}
