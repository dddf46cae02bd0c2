namespace Orrwn.Game;

// The score, the combo that multiplies it, and the lives that it earns.
public sealed partial class rg_GameManager
{
    /// <summary>What any hit is worth before the multiplier.</summary>
    public const int HitPoints = 10;

    public required int scoreForExtraLife;

    /// <summary>World seconds within which the next hit carries a combo on.</summary>
    public float timeForCombo = 3;

    private int remainingScoreForExtraLife;
    private float remainingTimeForCombo;

    public int score { get; private set; }
    public int highScore { get; private set; }
    public int combo { get; private set; }
    public float multiplier { get; private set; } = 1;

    public void AddScore(int points, bool applyMultiplier)
    {
        var award = applyMultiplier ? (int)MathF.Round(points * ExtendCombo()) : points;
        score += award;
        remainingScoreForExtraLife -= award;
        if (remainingScoreForExtraLife <= 0)
        {
            remainingScoreForExtraLife += scoreForExtraLife;
            rg_AudioManager.PlaySoundEffect(rg_Effect.ExtraLife);
            Hero.AddLives(1);
        }

        rg_UIGameplayOverlay.SetScore(score);
        if (score > highScore) rg_UIGameplayOverlay.SetHighScore(highScore = score);
    }

    /// <summary>Ends the combo on the next frame in which world time runs.</summary>
    public void DropCombo()
    {
        remainingTimeForCombo = 0.01f;
        rg_UIGameplayOverlay.HideCombo();
    }

    public void ResetScore()
    {
        (score, multiplier, remainingScoreForExtraLife) = (0, 1, scoreForExtraLife);
        rg_UIGameplayOverlay.ResetScore();
    }

    private float ExtendCombo()
    {
        multiplier = 1 + 0.1f * combo++;
        remainingTimeForCombo = timeForCombo;
        if (combo > 1) rg_UIGameplayOverlay.SetCombo(combo, multiplier);
        return multiplier;
    }

    private void RunCombo()
    {
        if (remainingTimeForCombo <= 0) return;
        remainingTimeForCombo -= WorldDelta;
        if (remainingTimeForCombo > 0) return;
        (combo, multiplier) = (0, 1);
        rg_UIGameplayOverlay.HideCombo();
    }
}
