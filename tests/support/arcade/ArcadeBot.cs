namespace Orrwn.Tests;

/// <summary>
/// Plays the arcade game by the keyboard alone. Every other frame it looks at the screen, tries out each short run of key
/// presses in its head, and begins the best. It leans on no seed, and after a game over it puts in another coin.
/// </summary>
public sealed class ArcadeBot(TestGame game)
{
    private const int MostCoins = 6;
    private const int TurnFrames = 2;
    private const float Patience = 20;

    private readonly Dictionary<Node, ArcadeTerrain> terrains = [];
    private readonly ArcadeForecast forecast = new();
    private readonly Random whim = new(1);
    private int threwOnGroundAt = int.MinValue / 2;
    private (int Score, float At) lastGain;

    public static rg_GameManager Manager => rg_GameManager.Instance!;
    public static rg_PlayerController Hero => rg_PlayerController.Instance!;

    public static bool IsAtTitle =>
        rg_GameManager.Instance is { mainMenu.Active: true, startingLevel: false } && Selection.Current.Enabled
        && Manager.fadeAnimator.IsIn("OpenMainMenu");

    /// <summary>The games that have been started.</summary>
    public int Coins { get; private set; }

    /// <summary>From the title, or the moments before it, to the first frame of play. Skips the story's intro.</summary>
    /// <param name="mode">"Story" or "Endless".</param>
    public ArcadeBot Start(string mode)
    {
        Coins++;
        game.Until(() => IsAtTitle).Choose(mode + " button");
        game.Until(() => Manager.levelStarted || Manager.cutsceneAnimator.IsIn("Intro"));
        if (!Manager.levelStarted) game.Press(Key.Backspace).Until(() => Manager.levelStarted);
        return this;
    }

    /// <summary>From the title through the story's ending and back to the title.</summary>
    public ArcadeBot WinStory()
    {
        Win("Story", () => Manager.cutsceneAnimator.IsIn("Ending"));
        game.Until(() => IsAtTitle, within: 40);
        return this;
    }

    /// <summary>Starts game after game until one gets as far as a goal.</summary>
    public ArcadeBot Win(string mode, Func<bool> goal)
    {
        for (var tries = 0; tries < MostCoins; tries++)
            if (Start(mode).PlayUntil(goal)) return this;
        throw new InvalidOperationException($"The arcade's {mode} was lost {MostCoins} times over.");
    }

    /// <returns>False if the game was over first.</returns>
    public bool PlayUntil(Func<bool> goal, float within = 1500)
    {
        for (var deadline = Time.RealNow + within; !goal() && !IsAtTitle; TakeTurn())
            Assert.True(
                Time.RealNow < deadline, $"The arcade is stuck in level {Manager.Level}, before wave {Manager.waveToSpawnNext}.");
        game.Release(Key.Left, Key.Right, Key.Space, Key.J);
        return goal();
    }

    /// <summary>From the title back to where the player came from.</summary>
    public void Leave() =>
        game.Until(() => IsAtTitle).Choose("Leave button").Until(() => Stage.SceneName != rg_GameManager.SceneName);

    /// <summary>Decides once, and plays the two frames that follow.</summary>
    public void TakeTurn()
    {
        if (!rg_GameManager.GameplayInputEnabled)
        {
            game.Release(Key.Left, Key.Right, Key.Space, Key.J).Frames(TurnFrames);
            return;
        }

        var plan = Decide();
        for (var frame = 0; frame < TurnFrames; frame++)
        {
            var throws = frame == 0 && plan.Throw != 0;
            Set(Key.Left, plan.WayAt(frame) < 0);
            Set(Key.Right, plan.WayAt(frame) > 0);
            Set(Key.J, throws);

            // The button must have been up before it can jump again.
            Set(Key.Space, plan.JumpsAt(frame) || (plan.HoldsJump(frame) && Hero.rb.Velocity.Y > 1));
            game.Frames(1);
            if (throws && Hero.isGrounded) threwOnGroundAt = Time.Frame;
        }
    }

    private ArcadePlan Decide()
    {
        var screen = Manager.levelScreens[Manager.Level - 1];
        var terrain = terrains.GetValueOrDefault(screen) ?? (terrains[screen] = new ArcadeTerrain(screen, Hero));
        forecast.Look();
        var now = new HareModel
        {
            X = Hero.Node.Position.X,
            Y = Hero.Node.Position.Y,
            Rise = Hero.rb.Velocity.Y,
            IsGrounded = Hero.isGrounded && Hero.rb.Velocity.Y < 1,
            Rooted = threwOnGroundAt + HareModel.RootedFrames - Time.Frame,
        };
        var toGoal = terrain.FramesTo(forecast.Errands);
        var throws = ((int[])[-1, 1]).Where(side => forecast.WouldHit(now.X, now.Y, 0, side) && CanFace(side, now)).Prepend(0);

        // When nothing has come of its plans for a long while, it tries worse ones until something does.
        if (Manager.score != lastGain.Score) lastGain = (Manager.score, Time.RealNow);
        var restlessness = MathF.Max(Time.RealNow - lastGain.At - Patience, 0) % Patience * 3;
        return throws.SelectMany(ArcadePlan.All)
            .MinBy(plan => Cost(plan, now, terrain, toGoal) + whim.NextSingle() * restlessness);
    }

    private static bool CanFace(int side, HareModel hare) => Hero.rend.FlipX == side < 0 || hare.Rooted <= 1;

    /// <summary>
    /// Safety comes first, then a throw that hits, then the chance of one, and last getting nearer to an errand.
    /// </summary>
    private float Cost(ArcadePlan plan, HareModel hare, ArcadeTerrain terrain, float[] toGoal)
    {
        float danger = 0, chance = 0, distance = 200;
        for (var frame = 0; frame < ArcadeForecast.Horizon; frame++)
        {
            hare.Advance(plan, frame, terrain);
            if (hare.IsGrounded) distance = MathF.Min(distance, frame * 0.5f + toGoal[terrain.SpotAt(hare.X, hare.Y)]);
            if (frame % 2 == 0) continue;
            danger += forecast.DangerAt(hare.X, hare.Y, frame) * (1.1f - (float)frame / ArcadeForecast.Horizon);
            if (chance == 0 && frame % 4 == 1 && forecast.WouldHit(hare.X, hare.Y, frame, side: 0)) chance = 30 - frame;
        }

        return danger * 100 - (plan.Throw != 0 ? 25 : 0) - chance * 0.5f + distance + (plan.JumpAt >= 0 ? 1 : 0);
    }

    private void Set(Key key, bool held) => _ = held ? game.Hold(key) : game.Release(key);
}

public static class ArcadeVisits
{
    /// <summary>From anywhere on Town's street, on day 3 or later, to the title of the cabinet's game.</summary>
    public static ArcadeBot EnterArcade(this Walkthrough you)
    {
        you.WalkTo("Arcade").Game.Wait(0.7f).Press(Key.E).Until(() => ArcadeBot.IsAtTitle);
        return new ArcadeBot(you.Game);
    }

    /// <summary>Goes to the cabinet, wins its story, and stands before it again.</summary>
    public static Walkthrough ClearArcade(this Walkthrough you)
    {
        you.EnterArcade().WinStory().Leave();
        return you.Settle();
    }
}
