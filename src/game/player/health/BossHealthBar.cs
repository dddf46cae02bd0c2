/*
 * Keeps its own count of the boss's health and draws it as two bars. Show fills both and
 * subscribes to the enemy's hits; each hit lowers the count and restarts Drain, which slides the
 * red bar, then the grey one, and hides everything at zero.
 */
namespace Orrwn.Game;

/// <summary>A boss's health as a red bar, with a grey one that trails it to show what the last hit took.</summary>
public sealed class BossHealthBar : Behaviour
{
    public required Canvas canvas;
    public required EnemyHeath enemyHeath;
    public required Image redBar, grayBar;
    public required CanvasGroupFader fader;
    public Curve curve = Curve.SmoothRise;
    public float duration = 1;

    private int currentHealth;
    private Routine? draining;

    public void Show()
    {
        draining?.Stop();
        canvas.Enabled = true;
        fader.FadeIn(0.4f);
        redBar.Fill = grayBar.Fill = 1;
        currentHealth = enemyHeath.maxHealth;
        // Removing a handler that is absent does no harm, so showing the bar twice still leaves a
        // single subscription.
        enemyHeath.TakeDamageDelegate -= TakeDamage;
        enemyHeath.TakeDamageDelegate += TakeDamage;
    }

    public void Hide(float fadeDuration)
    {
        fader.FadeOut(fadeDuration);
        enemyHeath.TakeDamageDelegate -= TakeDamage;
    }

    public void TakeDamage(int amount)
    {
        currentHealth -= amount;
        Restart(ref draining, Drain());
    }

    private IEnumerator<Wait> Drain()
    {
        yield return Wait.For(Slide(redBar));
        yield return Wait.For(Slide(grayBar));
        if (currentHealth <= 0) Hide(1);
    }

    private IEnumerator<Wait> Slide(Image bar)
    {
        // Each slide starts from the bar's present fill, so a hit in mid-slide causes no jump. The
        // cast avoids whole-number division: 3 of 4 gives 0.75.
        var (from, to) = (bar.Fill, Maths.Clamp01((float)currentHealth / enemyHeath.maxHealth));
        for (var t = 0f; t <= 1; t += Time.Delta / duration)
        {
            bar.Fill = Maths.Lerp(from, to, curve.At(t));
            yield return Wait.Frame;
        }

        // The loop may step past 1 without landing on it, so the end value is set outright.
        bar.Fill = to;
    }
}
