namespace Orrwn.Game;

/// <summary>Makes its box as wide as a child's, and a little more.</summary>
public sealed class FitInChild : Behaviour
{
    public required Box child;
    public float extraWidth;

    public void Fit()
    {
        var box = Node.Require<Box>();
        box.Size.X += child.Extent.X + extraWidth - box.Extent.X;
    }
}

/// <summary>Lets scene events size and move a box.</summary>
public sealed class SetRect : Behaviour
{
    public required Box rectTransform;

    public void SetSize(float side) => rectTransform.Size = new Vector2(side);

    public void SetXPosition(float x) => rectTransform.Position = rectTransform.Position with { X = x };

    public void SetYPosition(float y) => rectTransform.Position = rectTransform.Position with { Y = y };
}

public sealed class UI_RectTransformScaler : Behaviour
{
    public void ChangeScale(float scale) => Node.LocalScale = new Vector3(scale, scale, 1);
}

/// <summary>Puts the corners of a box back on its first frame, and then destroys its own object.</summary>
public sealed class RectTransformReset : Behaviour
{
    private Box? rectTransform;
    private Vector2 offsetMin, offsetMax;

    public void Init(Box box, float minX, float minY, float maxX, float maxY) =>
        (rectTransform, offsetMin, offsetMax) = (box, new(minX, minY), new(maxX, maxY));

    protected override void OnFrame()
    {
        rectTransform?.SetCorners(offsetMin, offsetMax);
        Node.Destroy();
    }
}
