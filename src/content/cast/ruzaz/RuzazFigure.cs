/*
 * Pins Ruzaz's joints together in Rig, orders her movements in Graph, and puts both on a node
 * through AddTo. The clips come from RuzazMoves, RuzazFighting and RuzazActing, and move the
 * joints by the names given here. Graph decides by itself between standing, walking and running
 * from a speed that the animator must be fed, and by flags such as "Combo" and "InAir"; many other
 * states are entered only when asked for by name. OrMove and ThenSettle add the ways out that
 * several states share.
 */
namespace Orrwn.Content;

/// <summary>How Ruzaz is pinned together, and which movement follows which.</summary>
public static class RuzazFigure
{
    /// <summary>
    /// The key under which the animator holds her speed. Stands, Runs, Walks and the pace of "Walk"
    /// read it; nothing here sets it. It is compared as a size without direction: -5 would count as
    /// standing.
    /// </summary>
    private const string Speed = "HorizontalVelocity";
    private const string Haste = "AnimatorSpeedMultiplier";

    /// <summary>
    /// She is laid out facing positive x, with the eyes at 11, so a pull along negative x streams
    /// the scarf out behind her.
    /// </summary>
    private static readonly Slack Cloth = new(-Vector2.UnitX, Drag: 2.2f, Flutter: 7);
    private static readonly (float, float, float)[] Sole = [(-5, 18, 1), (12, 18, 1)];

    /// <summary>
    /// Legs hang on "body", but arms, head and scarf on "coat": turning the coat bends only the
    /// upper half, turning the body tips all of her. Each thigh's turn of 5 or -5 is cancelled by
    /// its shin, so the shins stand straight at rest. The scarf is a chain, each piece hanging on
    /// the one before, down to the fringe. "mark" has no parent and so keeps its place when "all"
    /// or "body" moves.
    /// </summary>
    public static readonly Rig Rig = new("cast/ruzaz",
        new("mark", null, 0, -55) { Look = Joint.None },
        new("all") { Art = null },
        new("body", "all", 0, -55) { Art = null },
        new("fringe", "scarf3", -16, 0) { Loose = Cloth, Turn = 4 },
        new("scarf3", "scarf2", -16, 0) { Art = "scarf", Loose = Cloth, Turn = 6 },
        new("scarf2", "scarf", -16, 0) { Art = "scarf", Loose = Cloth, Turn = 4 },
        new("scarf", "coat", -11, -40) { Loose = Cloth, Turn = -42 },
        new("sling", "coat", -10, -8) { Art = "bat", Turn = -40, Alpha = 0 },
        new("farLeg", "body", 7, 23) { Art = "thigh", Turn = -5 },
        new("farShin", "farLeg", 0, 13) { Art = "far-shin", Turn = 5, Rests = Sole },
        new("leg", "body", -6, 23) { Art = "thigh", Turn = 5 },
        new("shin", "leg", 0, 13) { Turn = -5, Rests = Sole },
        new("farArm", "coat", 9, -35) { Art = "far-arm", Turn = -18 },
        new("prop", "farHand", 0, 15) { Look = Joint.None, Upright = true, Glows = true },
        new("farHand", "farArm", 0, 13) { Art = "far-hand", Turn = -20 },
        new("coat", "body", 0, 23) { Rests = [(-14, 0, 6), (14, 0, 6), (-12, -32, 8)] },
        new("knot", "head", -3, -46) { Loose = new(-Vector2.UnitY, Drag: 1.2f, Flutter: 1.5f) },
        new("head", "coat", 1, -43) { Turn = -3, Rests = [(1, -23, 26)] },
        new("eyes", "head", 11, -18) { Look = "calm", Blinks = true },
        new("mouth", "head", 12, -7) { Look = "smile" },
        new("towel", "head", 9, -45) { Turn = 12, Alpha = 0 },
        new("collar", "coat", 0, -42),
        new("arm", "coat", -7, -35) { Turn = 16 },
        new("bat", "hand", 0, 15) { Turn = -116, Upright = true },
        new("hand", "arm", 0, 13) { Turn = -14 })
    {
        // The joints are laid out facing right; this turns the figure round, so that it faces left
        // until flipped.
        Mirrored = true,
    };

    /// <summary>
    /// Walking pace is speed / 5 kept within 0.45 and 1.3: speed 5 gives 1, speed 1 gives 0.45
    /// instead of 0.2, speed 8 gives 1.3. "Run" lists "StopRun" before "Idle" as both wait for
    /// Stands, and only a run past 0.6 earns the skid. The first two attacks go on to the next if
    /// "Combo" is set from 0.6 on, else to "Idle". "LookUp" ends when its flag is cleared, while
    /// the "Cutscenes.Force" states ignore the flags and last until she moves or another state is
    /// asked for.
    /// </summary>
    public static readonly AnimatorGraph Graph = new(
        RuzazMoves.Idle.As("Idle").FadeIn(0.16f).OrMove().To("Talk", when: Figures.IsTalking)
            .To("LookUp", when: a => a.Flag("LookUp")).To("LookDown", when: a => a.Flag("LookDown")),
        RuzazMoves.Walk.As("Walk").Paced(a => Math.Clamp(a.Number(Speed) / 5, 0.45f, 1.3f))
            .To("Run", when: Runs).To("Idle", when: Stands),
        RuzazMoves.Run.As("Run").Paced(a => a.Number(Haste))
            .To("StopRun", when: Stands, after: 0.6f).To("Idle", when: Stands).To("Walk", when: Walks),
        RuzazMoves.Turn.As("Turn").FadeIn(0).OrMove(after: 1).Then("Idle"),
        RuzazMoves.StopRun.As("StopRun").FadeIn(0.06f).OrMove().Then("Idle"),
        RuzazMoves.Jump.As("Jump").FadeIn(0).Then("JumpLoop"),
        RuzazMoves.JumpLoop.As("JumpLoop"),
        RuzazMoves.DoubleJump.As("DoubleJump").FadeIn(0).Then("JumpLoop"),
        RuzazMoves.Fall.As("Fall").FadeIn(0.2f),
        RuzazMoves.Land.As("Land").FadeIn(0).OrMove(after: 0.35f).Then("Idle"),
        RuzazMoves.Dash.As("Dash").FadeIn(0),
        RuzazMoves.Roll.As("Roll").FadeIn(0.05f),

        RuzazFighting.Slash.As("Attack").FadeIn(0).To("Attack2", when: Chains, after: 0.6f).Then("Idle"),
        RuzazFighting.Backhand.As("Attack2").FadeIn(0).To("Attack3", when: Chains, after: 0.6f).Then("Idle"),
        RuzazFighting.Smash.As("Attack3").FadeIn(0.05f).Then("Idle"),
        AnimatorState.Blend("AttackUp", by: "BatAttack", (0, RuzazFighting.UpSwing), (2, RuzazFighting.AirSwing))
            .FadeIn(0).ThenSettle(),
        RuzazFighting.BattingStance.As("BattingStance").FadeIn(0.2f).OrMove(),
        RuzazFighting.Heal.As("Heal").ThenSettle(),
        RuzazFighting.Rain.As("Rain").OrMove(after: 0.4f).ThenSettle(),
        RuzazFighting.Hurt.As("Hurt").FadeIn(0).ThenSettle(),
        RuzazFighting.Die.As("Die").FadeIn(0),
        RuzazFighting.DieInAir.As("DieInAir").FadeIn(0),

        RuzazActing.Lying.As("PreWakeUp").FadeIn(0),
        RuzazActing.WakeUp.As("WakeUp").Then("Idle"),
        RuzazActing.PrayIn.As("PrayIn").OrMove(after: 0.3f).Then("Pray"),
        RuzazActing.Pray.As("Pray").OrMove(),
        RuzazActing.PrayOut.As("PrayOut").OrMove().Then("Idle"),
        RuzazActing.LookUp.As("LookUp").FadeIn(0.2f).OrMove().To("Idle", when: a => !a.Flag("LookUp")),
        RuzazActing.LookDown.As("LookDown").FadeIn(0.2f).OrMove().To("Idle", when: a => !a.Flag("LookDown")),
        RuzazActing.LookUp.As("Cutscenes.ForceLookUp").FadeIn(0.4f).OrMove(),
        RuzazActing.LookDown.As("Cutscenes.ForceLookDown").FadeIn(0.4f).OrMove(),
        RuzazMoves.Idle.As("Cutscenes.StopLookUp").FadeIn(0.35f).OrMove().To("Idle", after: 0.05f),
        RuzazMoves.Idle.As("Cutscenes.StopLookDown").FadeIn(0.35f).OrMove().To("Idle", after: 0.05f),
        RuzazActing.HoldUp("drop").As("HoldUpDrop").OrMove(after: 0.3f).Then("Idle"),
        RuzazActing.HoldUp("stones").As("HoldUpStones").OrMove(after: 0.3f).Then("Idle"),
        RuzazActing.LightLamp.As("LightLamp").OrMove(after: 0.6f).Then("Idle"),
        RuzazActing.Sleep.As("Sleep").FadeIn(0.5f).OrMove(),
        RuzazActing.Bathe.As("Bathe").FadeIn(0.4f).OrMove(),
        RuzazActing.Talk.As("Talk").OrMove().To("Idle", when: a => !Figures.IsTalking(a)),
        RuzazActing.Nod.As("Nod").OrMove().Then("Idle"),
        RuzazActing.Startle.As("Startle").OrMove().Then("Idle"),
        RuzazActing.Wave.As("Wave").FadeIn(0.2f).OrMove().To("Idle", after: 5))
    {
        // "Run" takes its pace from this number, so it needs a value before anyone sets one; 1
        // leaves the clip at its own speed.
        Defaults = { [Haste] = 1 },
    };

    /// <summary>Draws Ruzaz standing on the node's origin, facing left until flipped.</summary>
    /// <param name="node">Gets the sprite renderer and the animator.</param>
    /// <param name="ownsBat">The bat is drawn only while this is set.</param>
    public static Animator AddTo(Node node, ScriptableBoolean ownsBat)
    {
        var animator = node.AddFigure(Rig, Graph);
        // Covers both drawings of the bat. Clips choose between hand and back, and this condition
        // comes on top, so without the bat neither is seen, even in a clip that sets
        // sling.alpha=1.
        node.Add(new ShowJointsWhile { Condition = ownsBat, Joints = ["bat", "sling"] });
        var speaker = node.Add(new Speaker { CharacterID = Cast.Ruzaz.Index, Animator = animator });
        // The condition is a lambda over speaker and is asked again whenever needed, so the space
        // is kept only during her talks.
        node.Add(new KeepClear { HalfWidth = Casting.Girth, While = () => speaker.IsInTheTalk, IsSomebody = true });
        return animator;
    }

    private static bool Stands(Animator animator) => animator.Number(Speed) < 0.1f;

    private static bool Runs(Animator animator) => animator.Number(Speed) > 8;

    /// <summary>
    /// Takes all that the other two leave, both limits included: 0.1 and 8 are walking, 0.05 is
    /// standing, 8.5 is running. One of the three holds at any speed, so a state that tests them
    /// all cannot get stuck between.
    /// </summary>
    private static bool Walks(Animator animator) => !Stands(animator) && !Runs(animator);

    private static bool Chains(Animator animator) => animator.Flag("Combo");

    /// <summary>
    /// Lets a state give way to running or walking once "after" has passed, or at once with the
    /// default 0. Runs and Walks exclude each other, so their order does not matter.
    /// </summary>
    private static AnimatorState OrMove(this AnimatorState state, float after = 0) =>
        state.To("Run", when: Runs, after: after).To("Walk", when: Walks, after: after);

    /// <summary>
    /// For acts that may end off the ground: goes to "Fall" if "InAir" is set at the end, and
    /// otherwise on to "Idle", which would have her standing in the air.
    /// </summary>
    private static AnimatorState ThenSettle(this AnimatorState state) =>
        state.To("Fall", when: a => a.Flag("InAir"), after: 1).Then("Idle");
}
