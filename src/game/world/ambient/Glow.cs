namespace Orrwn.Game;

/// <summary>A flame, a lit pane or a halo. It wavers a little while it burns, and swells or dies away when switched.</summary>
public sealed class Glow : Behaviour
{
    private const float SwitchSeconds = 0.6f;
    private const float Waver = 0.07f;

    public required SpriteRenderer Picture;
    public bool IsLit;

    private float fullAlpha;
    private float strength;
    private float phase;

    public void Light() => IsLit = true;

    public void PutOut() => IsLit = false;

    protected override void OnCreate() => (fullAlpha, phase) = (Picture.Alpha, Node.Position.X * 7);

    protected override void OnFirstFrame() => strength = IsLit ? 1 : 0;

    protected override void OnFrame()
    {
        strength = Maths.Approach(strength, IsLit ? 1 : 0, Time.Delta / SwitchSeconds);
        if (Picture.Enabled != strength > 0) Picture.Enabled = strength > 0;
        Picture.Alpha = fullAlpha * strength * (1 - Waver + Waver * MathF.Sin(phase + Time.Now * 2.3f));
    }
}
