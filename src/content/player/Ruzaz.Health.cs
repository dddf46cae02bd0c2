/*
 * Gives the player her health and ties its outcomes to sounds, poses, effects and the shared
 * events in Combat. Damage arrives through Combat's actions, which reach this component by way of
 * Combat.Health. The Health component then invokes the lists set here, according to the kind of
 * damage and whether she survives it.
 */
namespace Orrwn.Content;

public sealed partial class Ruzaz
{
    private const float KnockBackSpeed = 16;

    /// <summary>White at the blow, then glimmering while she cannot be hurt again.</summary>
    private static readonly ScriptableCurve HurtFlash = new()
    {
        Curve = Curve.Linear((0, 2), (0.15f, 1), (0.3f, 1.6f), (0.45f, 1), (0.6f, 1.5f), (0.75f, 1), (0.9f, 1.4f), (1, 1)),
    };

    /// <summary>
    /// Made by the field initialiser, so it exists before the constructor body runs; AddBat's hit
    /// stop uses this same instance.
    /// </summary>
    private readonly TimeManager timing = new();

    private Health AddHealth(Node scene)
    {
        scene.Child("CombatManagers").With(timing, new PhysicsManager
        {
            PlayerLayer = Layers.Player,
            layersThatDamageThePlayer = [Layers.Enemies, Layers.EnemyAttacks],
        });
        Effects.AddHitOverlay(scene);
        Sprite.Material = Materials.HitFlash();
        var flash = Node.Add(new EnemyFlash { curve = HurtFlash, rend = Sprite });
        var sparkle = Bursts.Sparkle.AddTo(Node);
        // Only ordinary damage that she survives sets this off. Special damage raises
        // FellIntoHazard instead, without a push.
        var knockBack = new SetFloat_Action { boolean = PlayerVars.KnockBack, toSet = KnockBackSpeed };

        var health = Node.Add(new Health
        {
            maxHealth = Combat.MaxHealth,
            currentHealth = Combat.CurrentHealth,
            alive = Combat.Alive,
            OnHealthChanged = Combat.HealthChanged,
            IsGrounded = PlayerVars.IsGrounded,
            SurfaceNormal = PlayerVars.SurfaceNormal,
            OnTakeAnyDamage = [flash.Flash, Combat.Jolt.Raise],
            OnTakeAnyDamageNoDie = [Sounds.Hurt.Play, () => Figure.Play("Hurt")],
            OnTakeDamageNoDie = [knockBack.Execute],
            OnTakeSpecialDamageNoDie = [Combat.FellIntoHazard.Raise],
            OnDyingOnAFlat = [() => Figure.Play("Die")],
            OnDyingOnASlope = [() => Figure.Play("DieInAir")],
            OnDyingInTheAir = [() => Figure.Play("DieInAir")],
            OnDie = [Sounds.Death.Play, Combat.Died.Raise],
            OnHeal = [Sounds.Heal.Play, sparkle.Play],
            OnHealthIncrease = [sparkle.Play],
        });
        // Fills Combat.Health; until then Combat.Revive skips restoring hearts.
        Node.Add(new SetHealthReference { Health = Combat.Health });
        // Needs Controller to be set already, so AddHealth has to come after it in the
        // constructor.
        Controller.ScriptableBoolsToReset.Add(Combat.Alive);
        return health;
    }
}
