namespace Orrwn.Platform;

public enum Heading { Left, Right, Up, Down }

/// <summary>The directions in which the selection may leave a control for the nearest other one.</summary>
[Flags]
public enum Roaming { None = 0, Horizontal = 1, Vertical = 2, Any = Horizontal | Vertical }

/// <summary>An element that can hold the selection.</summary>
public abstract class Control : Behaviour
{
    public bool Interactable = true;
    public bool SelectsOnHover = true;

    /// <summary>Whether the keys and the stick can bring the selection here. The pointer always can.</summary>
    public bool Reachable = true;

    public Roaming Roaming = Roaming.Any;

    /// <summary>Where each direction leads, whatever is nearest.</summary>
    public Control? Left, Right, Up, Down;

    public SceneEvent OnSelected = [];
    public SceneEvent OnDeselected = [];

    /// <summary>Follows <see cref="OnSelected"/> when it was the player who moved the selection here.</summary>
    public SceneEvent OnReached = [];

    public SceneEvent OnPointerEnter = [];
    public SceneEvent OnPointerExit = [];

    public bool IsSelected => Selection.Current.Selected == Node;

    /// <summary>Whether the player can work this now.</summary>
    public bool IsUsable => IsRunning && Interactable && Group.AllowsInteraction(Node);

    public void Select() => Selection.Current.Select(Node);

    /// <summary>Answers a push of the keys or the stick: by default, hands the selection on.</summary>
    public virtual void Move(Heading heading)
    {
        var chosen = heading switch { Heading.Left => Left, Heading.Right => Right, Heading.Up => Up, _ => Down };
        if (chosen is not { IsUsable: true }) chosen = Neighbours.Find(this, heading);
        chosen?.Reach();
    }

    internal void Reach()
    {
        if (IsSelected) return;
        Select();
        OnReached.Invoke();
    }
}
