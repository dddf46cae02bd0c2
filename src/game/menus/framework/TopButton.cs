/*
 * Keeps a tab's selected state and its look in step. A click does not select the tab but hands it
 * to targetMenu, which decides. Select and Deselect both go through Switch, which records the
 * state, invokes the event and starts the animation of size and material blend.
 */
namespace Orrwn.Game;

/// <summary>A menu that is told which of its tabs was clicked.</summary>
public interface IMenuHandler
{
    void SetSelected(TopButton button);
}

/// <summary>A tab that grows, and blends its images' materials, when it is chosen.</summary>
public sealed class TopButton : Behaviour, IClickTarget
{
    private const string blendID = "_Blend";

    public Menu? targetMenu;
    public bool selected;
    public Image[] baseImages = [];
    public float duration = 0.2f;
    public Curve curve = Curve.SmoothRise;
    public Vector3 selectedSize = new(1.2f);
    public Vector3 deselectedSize = Vector3.One;
    public SceneEvent onSelect = [], onDeselect = [];

    public void Select()
    {
        // Choosing the chosen tab again must not repeat the event or the animation.
        if (selected) return;
        Selection.Current.Select(Node);
        Switch(true, onSelect);
    }

    public void Deselect()
    {
        if (selected) Switch(false, onDeselect);
    }

    void IClickTarget.Click() => (targetMenu as IMenuHandler)?.SetSelected(this);

    protected override void OnCreate() => SetBlend(0);

    protected override void OnDestroy() => SetBlend(0);

    private void Switch(bool on, SceneEvent switched)
    {
        selected = on;
        switched.Invoke();
        // Two animations at once would both write the size and blend.
        StopAllRoutines();
        StartRoutine(Animate(on));
    }

    private IEnumerator<Wait> Animate(bool on)
    {
        for (var timer = 0f; timer <= 1;)
        {
            // The timer is raised before it is used, so the last step can pass 1: with a duration
            // of 0.2 and frames of 0.06 seconds it reads 0.3, 0.6, 0.9, 1.2.
            timer += Time.Delta / duration;
            var blend = curve.At(timer);
            Show(on ? blend : 1 - blend);
            yield return Wait.Frame;
        }

        // Lands exactly on the end state, whatever the last step gave.
        Show(on ? 1 : 0);
    }

    private void Show(float blend)
    {
        Node.LocalScale = Maths.Lerp(deselectedSize, selectedSize, blend);
        SetBlend(blend);
    }

    private void SetBlend(float blend)
    {
        foreach (var image in baseImages) image.Material?.Set(blendID, blend);
    }
}
