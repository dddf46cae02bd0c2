namespace Orrwn.Game;

/// <summary>Blinks in, throws as many aimed shurikens as it is strong, and blinks out.</summary>
public sealed class rg_NinjaEnemy : rg_Enemy
{
    /// <summary>The share of its coming for which it cannot be hit yet, and of its going for which it still can.</summary>
    private const float Blur = 1 / 7f;

    /// <summary>The colours of the second strength.</summary>
    public required ChangeSpriteColorViaShader colorScript;

    /// <summary>Seconds to come in, at the first strength and at the others.</summary>
    public float spawnTime = 1, spawnTimeLevel2 = 0.6f;

    public float attackTime = 1, postAttackTime = 1, disappearTime = 1;

    public enum ninjaState { Disappear, Appear, Attack, PostAttack }

    public ninjaState currentState { get; private set; }

    public override void SetEnemyLevel(int level)
    {
        base.SetEnemyLevel(level);
        if (level == 2) colorScript.SwapColors();
        else colorScript.SwapColorsBack();
    }

    protected override IEnumerator<Wait> Live()
    {
        col.Enabled = false;
        while (true)
        {
            Relocate();
            Enter(ninjaState.Appear, "Spawn");
            Sound(rg_Effect.NinjaBlinks);
            while (IsBefore(spawnTime * Blur)) yield return Wait.Frame;
            col.Enabled = true;
            while (IsBefore(enemyLevel == 1 ? spawnTime : spawnTimeLevel2)) yield return Wait.Frame;

            for (var thrown = 0; thrown < enemyLevel; thrown++)
            {
                Enter(ninjaState.Attack, "Attack");
                Sound(rg_Effect.EnemyThrows);
                Launch(Game.GetEnemyShuriken(), Node.Position + Chest, TowardsPlayer);
                while (IsBefore(attackTime / enemyLevel)) yield return Wait.Frame;
            }

            Enter(ninjaState.PostAttack);
            while (IsBefore(postAttackTime)) yield return Wait.Frame;

            Enter(ninjaState.Disappear, "Despawn");
            while (IsBefore(disappearTime * Blur)) yield return Wait.Frame;
            Sound(rg_Effect.NinjaBlinks);
            col.Enabled = false;
            while (IsBefore(disappearTime)) yield return Wait.Frame;
        }
    }

    private void Enter(ninjaState state, string? look = null)
    {
        currentState = state;
        BeginState(look);
    }
}
