namespace Orrwn.Game;

/// <summary>Slides its element into place as a group fades in, and away again as it fades out.</summary>
public sealed class SlideWithFade : Behaviour
{
    public required Group Group;

    /// <summary>Where the element is, from its place, while the group is not seen.</summary>
    public Vector2 From = new(0, -48);

    private Vector3 place;

    protected override void OnCreate() => place = Node.LocalPosition;

    protected override void OnAfterFrame() => Node.LocalPosition = place + (From * (1 - Ease.Out.At(Group.Alpha))).WithZ(0);
}

/// <summary>Rocks and bobs its element in real time, so that it moves in a paused game too.</summary>
public sealed class Dangle : Behaviour
{
    public float Degrees;
    public Vector2 Travel;
    public float Period = 2;

    private Vector3 place;

    protected override void OnCreate() => place = Node.LocalPosition;

    protected override void OnAfterFrame()
    {
        if (Group.Opacity(Node) == 0) return;
        var swing = MathF.Sin(Time.RealNow / Period * MathF.Tau);
        Node.LocalAngle = Degrees * swing;
        Node.LocalPosition = place + (Travel * swing).WithZ(0);
    }
}
