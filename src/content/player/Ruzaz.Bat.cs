/*
 * Gives the player the bat: two trigger boxes, a spark for hits, and the handler that starts a
 * swing. A press starts an attack state on the figure, the figure's Strike cue switches one box
 * on, and a delayed call switches it off. A box that meets something hittable shows the spark,
 * shakes the view and briefly freezes time through the timing field, which AddHealth puts in the
 * scene.
 */
namespace Orrwn.Content;

public sealed partial class Ruzaz
{
    private const float StrikeSeconds = 0.12f;
    private const float HitStopSeconds = 0.06f;

    /// <summary>
    /// Hit lasts 0.16 seconds: it grows from 0.9 to 1.5, stays opaque until 0.08, then fades to
    /// nothing and falls back to the invisible Off.
    /// </summary>
    private static readonly AnimatorGraph SparkGraph = new(
        Clip.Still.Fade((0, 0)).As("Off"),
        Clip.Once(0.16f).Scale((0, 0.9f), (0.16f, 1.5f)).Fade((0, 1), (0.08f, 1), (0.16f, 0)).As("Hit").Then("Off"));

    private void AddBat(Node scene)
    {
        // The spark fills these two variables and both hit boxes read them, so one spark serves
        // either box. Its animator runs in real time so that the hit stop does not hold it still.
        var (sparkPlace, sparkAnimator) = (new ScriptableTransform(), new ScriptableAnimator());
        var spark = scene.Child("HitSpark").With(
            new SpriteRenderer(Bursts.Shape("impact")) { SortingLayer = SortingLayer.Effects, Alpha = 0 },
            new Animator { Graph = SparkGraph, RealTime = true },
            new SetTransformReference { Transform = sparkPlace },
            new SetAnimatorReference { Animator = sparkAnimator });
        var sparks = Bursts.HitSparks.AddTo(spark);
        var (thud, thudSource) = (Sounds.Hit1.Varied(Sounds.Hit2), spark.Add(new AudioSource()));

        // Boxes begin inactive, so the bat can hit nothing until a Strike cue.
        Node HitBox(Node node, Vector2 size)
        {
            (node.Tag, node.Layer, node.Active) = (Combat.BatTag, Layers.Bat, false);
            return node.With(new BoxCollider { Size = size, IsTrigger = true }, new BatHitBox
            {
                hitVFXTransform = sparkPlace,
                hitVFXAnimator = sparkAnimator,
                tags = [Combat.HittableTag],
                shakeEvent =
                    [Combat.Jolt.Raise, sparks.Play, () => thud.Play(thudSource), () => timing.TimedFreez(HitStopSeconds)],
            });
        }

        var arm = Node.Child("Bat");
        var holder = arm.Child("Weapon");
        // The front box hangs from the weapon holder, which the handler is given to turn or move.
        // The overhead box hangs from the player's own node instead: 4.2 tall and centred 0.9 up,
        // it reaches from 1.2 below her centre to 3 above.
        var (front, overhead) =
            (HitBox(holder.Child("Front"), new(1.9f, 1.9f)), HitBox(Node.Child("Overhead", y: 0.9f), new(4, 4.2f)));
        var bat = arm.Add(new BatCoolDown
        {
            stateController = Runner,
            abilityButton = InputActions.Attack,
            batAbility = Abilities.Bat,
            weaponHolder = holder,
            abilitySource = arm.Add(new AudioSource()),
            frontHitBoxes = [front],
            upHitBox = overhead,
            sprite = PlayerVars.Sprite,
            upXOffSet = 0.9f,
        });

        // A box is live only while the bat passes through it.
        System.Action endStrike = () => front.Active = overhead.Active = false;
        // The cue is the same for all swings, so the state being played decides which box goes
        // live. Ending a strike clears both boxes and need not know which it was.
        Figure.On("Strike", () =>
        {
            (Figure.IsIn("AttackUp") ? overhead : front).Active = true;
            bat.CallLater(endStrike, StrikeSeconds);
        });

        foreach (var swing in (string[])["Attack", "Attack2", "Attack3", "AttackUp"])
        {
            // Each state gets its own behaviour because isFinalAttack differs: Attack and Attack2
            // may be followed by another swing, Attack3 and AttackUp end the run.
            Figure.Hook(swing, new OnAnimatorAttackState
            {
                isFinalAttack = swing is "Attack3" or "AttackUp",
                DisableInputs = PlayerVars.DisableInput,
                isAttacking = PlayerVars.IsAttacking,
                TargetRigidbody = PlayerVars.Body,
                PlayFall = PlayerSteps.PlayFall,
            });
        }
    }
}
