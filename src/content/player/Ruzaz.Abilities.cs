/*
 * Wires the dash, roll, rain and heal to the player. For each, a handler on the player's node is
 * given the button and the shared ability. For all but the rain, behaviours hooked to the figure's
 * animator state of that name do the work while the state plays. These methods need Runner and
 * Figure, so the constructor calls them after both are set.
 */
namespace Orrwn.Content;

public sealed partial class Ruzaz
{
    private DashAbllityHandler AddDash()
    {
        // The hook answers to the animator state that Abilities.Dash starts, so the two names must
        // change together. While the dash lasts it works through the same override variables as a
        // scripted walk, and through the RemoveGravity flag that MoveInAir reads.
        Figure.Hook("Dash", new OnAnimatorDashState
        {
            MoveAmountMultiplier = 28,
            RemoveGavity = PlayerVars.RemoveGravity,
            DisableInput = PlayerVars.DisableInput,
            PlayerSpriteRenderer = PlayerVars.Sprite,
            MoveAmount = PlayerVars.MoveAmount,
            MoveAmountToOverride = PlayerVars.MoveAmountToOverride,
            HorizontalToOverride = PlayerVars.HorizontalToOverride,
            HorizontalAxis = PlayerVars.Horizontal,
            Horizontal = PlayerSteps.ReadInput.Horizontal,
            RunSpeed = PlayerVars.RunSpeed,
        });
        return Node.Add(new DashAbllityHandler
        {
            stateController = Runner,
            abilityButton = InputActions.Dash,
            dashAbility = Abilities.Dash,
            onDash = [Sounds.Dash.Play, Bursts.Splash.AddTo(Figure.Node).Play],
        });
    }

    /// <summary>
    /// Unlike the dash, the roll is given DisableMovement and not RemoveGravity, so it has no hold
    /// over the fall. Nothing is returned, as the constructor keeps no property for it.
    /// </summary>
    private void AddRoll()
    {
        Node.Add(new RollCoolDown { stateController = Runner, abilityButton = InputActions.Roll, rollAbility = Abilities.Roll });
        // The dust has a hook of its own on the same state, so it bursts once on entry, apart from
        // the movement below.
        Figure.Hook("Roll", new EventOnAnimatorStateEnter { onStateEnter = [Bursts.Dust.AddTo(Figure.Node).Play] });
        Figure.Hook("Roll", new OnAnimatorRollState
        {
            MoveAmountMultiplier = 17,
            DisableMovement = PlayerVars.DisableMovement,
            DisableInput = PlayerVars.DisableInput,
            PlayerSpriteRenderer = PlayerVars.Sprite,
            MoveAmount = PlayerVars.MoveAmount,
            MoveAmountToOverride = PlayerVars.MoveAmountToOverride,
            HorizontalToOverride = PlayerVars.HorizontalToOverride,
            HorizontalAxis = PlayerVars.Horizontal,
            Horizontal = PlayerSteps.ReadInput.Horizontal,
            RunSpeed = PlayerVars.RunSpeed,
        });
    }

    private RainAbilityHandler AddRain()
    {
        var drops = Effects.AddRain(Node);
        var patter = drops.Node.AddSource(Sounds.Rain);
        // Starts silent, so no patter is heard before the handler, which receives this source,
        // makes use of it.
        patter.Volume = 0;
        return Node.Add(new RainAbilityHandler
        {
            stateController = Runner,
            abilityButton = InputActions.Rain,
            rainAbility = Abilities.Rain,
            rainParticles = drops,
            rainSound = patter,
            sfx_thunder1 = Sounds.Thunder1,
            sfx_thunder2 = Sounds.Thunder2,
            sfx_thunder3 = Sounds.Thunder3,
            onRain = [Achievements.CalledRain.Execute],
        });
    }

    private void AddHeal()
    {
        Node.Add(new SelectedItemAbilityHandler
        {
            stateController = Runner,
            animator = Figure,
            abilityButton = InputActions.UseItem,
            current = Abilities.Heal,
            coolDownDuration = Abilities.Heal.baseCoolDown,
        });
        // Hook attaches to the animator state, while On answers a cue from the figure. Pressing
        // the button therefore only starts the animation; the hearts come back when the cue
        // arrives, after the charging sound has begun on entry.
        Figure.Hook("Heal", new OnAnimatorHealState { DisableInput = PlayerVars.DisableInput })
            .Hook("Heal", new OnAnimatorStateEnter { onStateEnter = Sounds.HealCharge.AsAction() })
            .On("Heal", Abilities.Heal.Heal);
    }
}
