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
            currentState = ninjaState.Appear;
            anim.Play("Spawn");
            Sound(rg_Effect.NinjaBlinks);
            yield return Pass(spawnTime * Blur);
            col.Enabled = true;
            yield return Pass(enemyLevel == 1 ? spawnTime : spawnTimeLevel2, sinceLast: true);

            currentState = ninjaState.Attack;
            for (var thrown = 0; thrown < enemyLevel; thrown++)
            {
                anim.Play("Attack", from: 0);
                Sound(rg_Effect.EnemyThrows);
                Launch(Game.GetEnemyShuriken(), Node.Position + Chest, TowardsPlayer);
                yield return Pass(attackTime / enemyLevel);
            }

            currentState = ninjaState.PostAttack;
            yield return Pass(postAttackTime);

            currentState = ninjaState.Disappear;
            anim.Play("Despawn");
            yield return Pass(disappearTime * Blur);
            Sound(rg_Effect.NinjaBlinks);
            col.Enabled = false;
            yield return Pass(disappearTime, sinceLast: true);
        }
    }
}
