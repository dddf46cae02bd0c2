namespace Orrwn.Game;

/// <summary>Somebody who stands about in a place, with the few stage directions that scene events give them.</summary>
public sealed class Actor : Behaviour
{
    public required SpriteRenderer Sprite;
    public required Animator Animator;

    /// <summary>For a figure that faces left until it is flipped.</summary>
    public bool FlipFacesRight;

    public float WalkSpeed = 3;

    private Routine? walk;

    public bool FacesRight
    {
        get => Sprite.FlipX == FlipFacesRight;
        set => Sprite.FlipX = value == FlipFacesRight;
    }

    public void Play(string state) => Animator.Play(state);

    public void CarryLantern(bool value) => Animator.Set("Lantern", value);

    public void Face(Node other) => FacesRight = other.Position.X > Node.Position.X;

    public void FacePlayer()
    {
        if (PlayerController.Instance is { } player) Face(player.Node);
    }

    /// <summary>Walks along x to another object, in place of any walk under way.</summary>
    public void WalkTo(Node goal, System.Action? arrived = null) => Restart(ref walk, Walk(goal, arrived));

    private IEnumerator<Wait> Walk(Node goal, System.Action? arrived)
    {
        var x = goal.Position.X;
        Face(goal);
        Play("Walk");
        while (Math.Abs(x - Node.Position.X) > 0.01f)
        {
            Node.Position = Node.Position with { X = Maths.Approach(Node.Position.X, x, WalkSpeed * Time.Delta) };
            yield return Wait.Frame;
        }

        Play("Idle");
        arrived?.Invoke();
    }
}
