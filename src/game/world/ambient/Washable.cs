namespace Orrwn.Game;

/// <summary>Something that slumps while the player calls rain near it, and stays so between showers.</summary>
public sealed class Washable : Behaviour
{
    /// <summary>Its flag "Wet" is set while the rain is on it.</summary>
    public required Animator Animator;

    public required RainAbilityHandler Rain;
    public float Reach = 9;
    public float Seconds = 1.8f;
    public SceneEvent OnWet = [], OnWashed = [];

    private float washed;
    private bool isWet;

    protected override void OnFrame()
    {
        var wasWet = isWet;
        isWet = washed < 1 && Rain.isRaining && Vector3.Distance(Rain.Node.Position, Node.Position) < Reach;
        Animator.Set("Wet", isWet);
        if (!isWet) return;
        if (!wasWet) OnWet.Invoke();
        washed = Maths.Approach(washed, 1, Time.Delta / Seconds);
        Node.LocalScale = new(1 + washed * 0.3f, 1 - washed * 0.85f, 1);
        if (washed == 1) OnWashed.Invoke();
    }
}
