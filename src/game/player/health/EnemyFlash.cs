namespace Orrwn.Game;

/// <summary>Brightens a sprite along a curve of one second.</summary>
public sealed class EnemyFlash : Behaviour
{
    private const string Brightness = "_ColorMultiplier";

    public required ScriptableCurve curve;
    public required SpriteRenderer rend;

    private Routine? flashing;

    public void Flash() => Restart(ref flashing, Shine());

    /// <summary>An enemy that vanishes in mid-flash must not come back white.</summary>
    protected override void OnDisable()
    {
        if (flashing is not null) rend.OwnMaterial.Set(Brightness, 1);
    }

    private IEnumerator<Wait> Shine()
    {
        for (var timer = 0f; timer <= 1; timer += Time.Delta)
        {
            rend.OwnMaterial.Set(Brightness, curve.Curve.At(timer));
            yield return Wait.Frame;
        }

        rend.OwnMaterial.Set(Brightness, 1);
    }
}
