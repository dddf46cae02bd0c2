namespace Orrwn.Tests;

public static class Batting
{
    /// <summary>Steps up to the plate and plays a whole practice, watching the ball.</summary>
    /// <param name="letsBy">The pitches not to swing at, counted from 0.</param>
    public static Walkthrough Bat(this Walkthrough you, params int[] letsBy)
    {
        var game = you.WalkTo("Batter").Game.Wait(0.7f).Press(Key.E);
        var (ball, practice) = (game.Find<PitchedBall>(), game.Find<DeruriBatMinigame>());
        for (var pitch = 0; pitch <= practice.numberOfDialogs; pitch++)
        {
            you.ReadUntil(() => ball.IsInPlay);
            game.Until(() => ball.Node.Position.X - you.Pilot.Foot.X < 4);
            if (!letsBy.Contains(pitch)) game.Press(Key.J);
            game.Until(() => !ball.IsInPlay);
        }

        return you.Settle();
    }
}
