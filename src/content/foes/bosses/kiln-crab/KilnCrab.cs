/*
 * Defines the crab's three moves, which BossKind chains into its state machine. Each is joined
 * from shared runs of steps and ends in the same gasp. Of all its steps only Quenched has an open
 * guard, and it is reached only if rain cuts the gasp short; Relight then restores the armour.
 */
using static Quorl.FSMBase.Volley_Action;

namespace Orrwn.Content;

/// <summary>
/// Fired too hard to dent. After every two attacks it must open its kiln for air, and rain then puts it out. Cracked, it
/// pinches twice, breathes a second flame and throws more pots.
/// </summary>
internal sealed class KilnCrab : BossKind
{
    /// <summary>
    /// Each serves both as the warning of an impact and as the timing of its step, so that Claw
    /// strikes just as Raise gives way to Pinch.
    /// </summary>
    private const float ClawSeconds = 0.8f, RelightSeconds = 1.3f;

    private static readonly Template Claw = Hazards.Impact(new(5, 3), warning: ClawSeconds);
    private static readonly Template Flare = Hazards.Impact(new(8, 4), warning: RelightSeconds);
    private static readonly Template Pot = Hazards.Fall("foes/attacks#pot", Bursts.StoneDebris, Sounds.WoodBreak);
    private static readonly Template Flame = Hazards.Wave("foes/attacks#flame", new(1.4f, 1.9f), speed: 13);

    private static readonly Stance_Action Fired = new(Guard.Armoured, Box(6.5f, 0, 6.5f));
    private static readonly Stance_Action Cold = new(Guard.Open, Box(7.5f, 0, 5.5f));

    public override int Health => 40;
    public override Rig Rig => BossFigures.KilnCrab.Rig;
    public override AnimatorGraph Graph => BossFigures.KilnCrab.Moves;
    public override Action Achievement => Achievements.KilnCrab;
    public override int GalleryPicture => 13;
    public override Sprite Gate => Sprite.Of("props/pot-gate");

    protected override Stance_Action Resting(bool enraged) => Fired;

    protected override BossStep[][] Moves(Func<Template, int> pool, bool enraged)
    {
        BossStep[] once =
        [
            Scuttle(shortOfPlayer: 5),
            new("Raise", ClawSeconds, Fired, Face, Tell, new Volley_Action { PoolId = pool(Claw), Ahead = [4.6f] }),
            new("Pinch", 0.6f, Fired, Quake),
        ];
        BossStep[] pinch = enraged ? [.. once, .. once] : once;
        // Enraged, a second entry in Ahead adds a flame 1.1 s after the first, and the step grows
        // by the same 1.1 s, from 1.3 to 2.4.
        BossStep[] breathe =
        [
            Scuttle(shortOfPlayer: 14),
            new("Inhale", 0.85f, Fired, Face, Tell),
            new("Breathe", enraged ? 2.4f : 1.3f, Fired, Sounds.BossCharge.AsAction(),
                new Volley_Action { PoolId = pool(Flame), Ahead = enraged ? [2, 2] : [2], Interval = 1.1f }),
        ];
        // Aims at the player and at 6 to either side. Two salvos make 6 pots and three make 9,
        // within the 12 copies that BossKind pools.
        BossStep salvo = new("Erupt", 1.2f, Fired, Sounds.BossSpit.AsAction(),
            new Volley_Action { PoolId = pool(Pot), Origin = Origins.Player, Ahead = [0, 6, -6] });
        BossStep[] erupt = [new("Stoke", 0.7f, Fired, Face, Tell), .. Enumerable.Repeat(salvo, enraged ? 3 : 2)];
        // Chain lets rain cut in only after 0.6 s. Quenched and Relight then take 3.2 + 1.7 s
        // before the next move; in dry weather the gasp runs its 3.6 s in armour.
        BossStep gasp = new(BossBar.Exposed, 3.6f, Fired, Face, Sounds.Soak.AsAction())
        {
            InRain =
            [
                new("Quenched", 3.2f, Cold, Sounds.Splash.AsAction(),
                    new Volley_Action { PoolId = pool(Bursts.Smoke.Template), Up = 4 }),
                new("Relight", RelightSeconds + 0.4f, Fired, Tell, new Volley_Action { PoolId = pool(Flare) }),
            ],
        };
        return [[.. pinch, .. breathe, gasp], [.. erupt, .. pinch, gasp], [.. breathe, .. erupt, gasp]];

        static BossStep Scuttle(float shortOfPlayer) => Approach("Scuttle", 0.7f, Fired, shortOfPlayer);
    }
}
